namespace Game;

/// <summary>A nasty surprise: it goes off at the first touch after its chest has opened.</summary>
public sealed class ChestBombItemZid : ChestItemZid, IPlayerStayTriggerZid
{
    internal RecyclableObject boomEffect = null!;

    public bool isExploded { get; private set; }

    public void OnPlayerStay(PlayerZid player)
    {
        if (!isActivated || isExploded)
            return;

        isExploded = true;
        player.TakeDamage(Transform, "");
        PoolObjects.Spawn(boomEffect, Transform.Position);
        SceneObject.SetActive(false);
    }
}
