/*
 * Spawns its item at the start, highlighted and in its free pose, then hands it to the player at
 * the first stay and hides its own object.
 */
namespace Game;

/// <summary>An item lying in the world, which the player takes by touching it.</summary>
public sealed class ItemCreatorZid : Component, IPlayerStayTriggerZid
{
    internal Transform itemParent = null!;
    internal ItemDataZid itemData = null!;

    public ItemZid? createdItem { get; private set; }

    public bool IsCollected { get; private set; }

    public void OnPlayerStay(PlayerZid player)
    {
        // createdItem is null until OnStart has run, and IsCollected keeps it from being handed
        // over twice.
        if (IsCollected || createdItem is null)
            return;

        player.Collect(createdItem, jump: false);
        IsCollected = true;
        SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        createdItem = PoolObjects.Spawn(itemData.Prefab);
        createdItem.Rest(highlight: true);
        createdItem.Free(itemParent);
    }
}
