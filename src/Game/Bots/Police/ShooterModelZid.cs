/*
 * Turns to a point and plays the attack animation, whose callback spawns the bullet, then turns
 * back to the rotation kept in OnStart.
 */
namespace Game;

/// <summary>A figure that stays where it is and shoots when told to.</summary>
public sealed class ShooterModelZid : Component
{
    internal Transform shootPoint = null!;
    internal CharacterModelZid model = null!;
    internal BasicBulletZid bulletPrefab = null!;
    internal AudioClip? shootSound;

    private Quaternion rootQuaternion;

    public void Shoot(Vector3 pos, Action? finish)
    {
        AudioManager.Ins.PlayDelaySFX(shootSound, 0.1f);
        Transform.CharacterLook(pos);
        model.Animator.Action(ActionType.Attack, callback: () => SpawnBullet(pos), finish: () =>
        {
            finish?.Invoke();
            // Comes after finish, so a turn made there is overwritten.
            Transform.Rotation = rootQuaternion;
        });
    }

    public void SpawnBullet(Vector3 target) => bulletPrefab.FireCopy(Transform.Parent, shootPoint, target);

    protected override void OnStart() => rootQuaternion = Transform.Rotation;
}
