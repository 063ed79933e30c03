/*
 * Contact with the player starts a delivery: the player plays an attack, the held item jumps to
 * the consume point, and Consume records it and ticks its icon. The record in data is the source
 * of truth, and neededItems is a copy refreshed from it on Init and after each item. Subclasses
 * extend Init and Consume, calling the base first, and use Interactable to hold off throws.
 */
namespace Game;

/// <summary>An obstacle that the player clears by bringing it the items of its record, one throw at a time.</summary>
public abstract class CollectItemObstacleZid : Component, IPlayerStayTriggerZid
{
    private const float JumpTime = 0.3f;
    private const float JumpPower = 2;

    internal ObstacleDataZid data = null!;
    internal Transform iconParent = null!;
    internal List<Transform> iconSlots = [];
    internal ItemIconZid iconPrefab = null!;
    internal Transform consumePoint = null!;

    private readonly List<ItemIconZid> icons = [];
    private List<ItemDataZid> neededItems = [];

    public bool needConsume => neededItems.Count > 0;

    /// <summary>A delivery is under way.</summary>
    public bool consuming { get; private set; }

    public abstract bool Interactable { get; }

    public virtual void OnPlayerStay(PlayerZid player)
    {
        // Contact repeats while the player stays, so consuming keeps a second delivery from
        // starting. Storage is asked last, once everything else allows a throw.
        if (!consuming && needConsume && Interactable && player.IsAlive && player.CanAction && player.Storage.HoldIfContain(neededItems))
            Run(Deliver(player));
    }

    public virtual void Init() => InitIcon();

    public virtual void Consume(ItemDataZid item)
    {
        data.Consume(item);
        neededItems = data.NeededItems();
        GetIcon(item)?.Check();
    }

    public void InitIcon()
    {
        neededItems = data.NeededItems();
        if (!needConsume)
        {
            iconParent.SceneObject.SetActive(false);
            return;
        }

        // Zip stops at the shorter list: five items with three slots show three icons.
        foreach (var (item, slot) in data.Datas.Zip(iconSlots))
        {
            var icon = Template.Copy(iconPrefab, slot);
            icon.SetData(item);
            icon.ToggleCheck(data.IsConsumed(item.ID));
            (icon.Transform.LocalPosition, icon.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
            icons.Add(icon);
        }
    }

    /// <summary>
    /// Null when the item got no icon, as when there were fewer slots than items.
    /// </summary>
    public ItemIconZid? GetIcon(ItemDataZid item) => icons.Find(icon => icon.Data.HasSameID(item));

    protected override void OnStart() => Init();

    private IEnumerator<Wait> Deliver(PlayerZid player)
    {
        consuming = true;
        var hasStruck = false;
        player.Action(ActionType.Attack, consumePoint, () => hasStruck = true, null);

        // An action can end without ever striking: cancelled, or with the model that played it.
        while (!hasStruck && !player.CanAction)
            yield return Wait.Frame;

        // Storage is asked again because its contents may have changed during the action.
        if (hasStruck && player.Storage.HoldIfContain(neededItems))
        {
            Take(player.Storage.PopHolding()!);
        }
        else
        {
            player.Storage.StoreAllInBackpack();
            consuming = false;
        }
    }

    private void Take(ItemZid item)
    {
        item.Transform.SetParent(Transform);
        item.Mover.Jump(consumePoint.Position, JumpTime, JumpPower, () =>
        {
            item.Recycle();
            Consume(item.Data);
            // Cleared only after Consume has refreshed neededItems, so the next throw is checked
            // against the new list.
            consuming = false;
        });
    }
}
