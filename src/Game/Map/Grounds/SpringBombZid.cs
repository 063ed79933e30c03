namespace Game;

/// <summary>A spring that blows up when landed on, and is back after a revive.</summary>
public sealed class SpringBombZid : SpringZid
{
    internal RecyclableObject explosionPrefab = null!;

    public override void OnPlayerLanded(PlayerZid player)
    {
        Spring(player);
        PoolObjects.Spawn(explosionPrefab, Transform.Position);
        SceneObject.SetActive(false);
    }

    protected override void OnStart() => PlayerZid.OnRevive += Reappear;

    protected override void OnDestroy() => PlayerZid.OnRevive -= Reappear;

    private void Reappear() => SceneObject.SetActive(true);
}
