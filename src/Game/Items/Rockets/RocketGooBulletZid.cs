/*
 * Launch copies the player's position, so later movement does not shift the goal. Reaching that
 * point only bursts the rocket; harm goes through DealDamage, and a trigger contact with something
 * not tagged as the player bursts it with its sound.
 */
namespace Game;

/// <summary>A rocket that flies to where the player stood when it was launched, and bursts on anything else in its way.</summary>
public sealed class RocketGooBulletZid : HomingRocket
{
    private const float LingerSeconds = 0.2f;

    private PlayerZid attackingBoss = null!;
    private Vector3 followPoint;

    /// <summary>
    /// Although the goal is fixed, the player's death in mid-flight still recycles the rocket
    /// without a burst.
    /// </summary>
    protected override bool HasLivingTarget => attackingBoss.IsAlive;

    protected override Vector3 Goal => followPoint;

    public void Launch(PlayerZid player, Transform shootPoint)
    {
        (attackingBoss, followPoint) = (player, player.Transform.Position);
        LiftOff(shootPoint);
    }

    public void DealDamage(PlayerZid player)
    {
        player.TakeDamage(Transform, "");
        Explode(sound: null);
    }

    protected override void Arrive() => Explode(sound: null);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isLaunched && other.SceneObject.Tag != Tags.Player)
            Explode(explodeSound);
    }

    private void Explode(AudioClip? sound)
    {
        // Halts the flight and makes further trigger contacts do nothing during the 0.2 seconds
        // before the rocket is recycled.
        isLaunched = false;
        AudioManager.Ins.PlaySFX(sound);
        PoolObjects.Spawn(damageEffect, Transform.Position);
        Tween.RealDelay(this, LingerSeconds, Recycle);
    }
}
