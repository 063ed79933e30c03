namespace Game;

/// <summary>A police bot whose shove comes from afar, with a bullet to show for it.</summary>
public sealed class ShooterPoliceZid : PoliceBotZid
{
    internal BasicBulletZid bulletPrefab = null!;
    internal Transform shootPoint = null!;

    /// <param name="finish">Not called: this shot has no animation to wait for.</param>
    public void Shoot(Vector3 pos, Action? finish) => SpawnBullet(pos);

    public void SpawnBullet(Vector3 target) => bulletPrefab.FireCopy(Transform.Parent, shootPoint, target);

    protected override void OnAttackPlayer(PlayerZid player) => SpawnBullet(player.Transform.Position + Vector3.Up);
}
