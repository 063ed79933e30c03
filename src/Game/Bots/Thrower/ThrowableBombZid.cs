namespace Game;

/// <summary>A lobbed bomb, whose landing place is marked while it flies.</summary>
public sealed class ThrowableBombZid : RecyclableObject
{
    internal float explosionRange;
    internal float jumpForce;
    internal float pushForce;
    internal RecyclableObject explosionPrefab = null!;
    internal AudioClip? throwSound;
    internal AudioClip? explosionSound;
    internal RecyclableObject targetEffectPrefab = null!;

    private RecyclableObject? targetEffect;
    private PlayerZid? targetPlayer;
    private Tween? flight;
    private Tween? tumble;

    public void Attack(PlayerZid player, string ownerId, Vector3 position, float time, Action? finish)
    {
        targetPlayer = player;
        GameplayManagerZid.OnPlacePlayer += Disarm;
        targetEffect = PoolObjects.Spawn(targetEffectPrefab, Transform.Parent);
        targetEffect.Transform.Position = position;
        AudioManager.Ins.PlaySFX(throwSound);

        Transform.CharacterLook(position);
        tumble = Transform.TweenAngles(new(90, Transform.Angles.Y, 0), time).Eased(Ease.Linear);
        flight = Transform.TweenJump(position, jumpForce, time).Eased(Ease.Linear).OnComplete(() =>
        {
            finish?.Invoke();
            DealDamage(ownerId);
            Explode();
        });
    }

    public void DealDamage(string ownerId) => targetPlayer?.CatchBlast(Transform, explosionRange, ownerId, pushForce);

    public void Explode()
    {
        AudioManager.Ins.PlayDelaySFX(explosionSound, 0.1f);
        PoolObjects.Spawn(explosionPrefab, Transform.Position);
        Disarm();
    }

    // A bomb that burst in mid-air must not land later, from the pool or from somebody's hand.
    public override void OnRecycled()
    {
        flight?.Kill();
        tumble?.Kill();
        GameplayManagerZid.OnPlacePlayer -= Disarm;
    }

    public void DrawGizmos() => DebugLines.Sphere(Transform.Position, explosionRange, Color.Red);

    protected override void OnUpdate()
    {
        if (targetPlayer is { IsAlive: false })
            Explode();
    }

    protected override void OnDestroy() => GameplayManagerZid.OnPlacePlayer -= Disarm;

    /// <summary>Also what becomes of a bomb thrown at a player who has since been put somewhere else: it goes without a sound.</summary>
    private void Disarm()
    {
        targetPlayer = null;
        targetEffect?.Recycle();
        targetEffect = null;
        Recycle();
    }
}
