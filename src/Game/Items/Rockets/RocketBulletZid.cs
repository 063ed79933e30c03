/*
 * Tracks the boss's attack point as it moves and, on coming within damageRange, damages the boss,
 * bursts and goes back to the pool.
 */
namespace Game;

/// <summary>A rocket that homes on the boss and takes one of its hit points.</summary>
public sealed class RocketBulletZid : HomingRocket
{
    private BossZid attackingBoss = null!;

    /// <summary>
    /// A null boss fails this pattern too, and the base class then recycles the rocket without
    /// damage or explosion.
    /// </summary>
    protected override bool HasLivingTarget => attackingBoss is { IsDestroyed: false, IsAlive: true };

    protected override Vector3 Goal => attackingBoss.AttackPoint.Position;

    public void Launch(BossZid boss, Transform shootPoint)
    {
        attackingBoss = boss;
        LiftOff(shootPoint);
    }

    public void DealDamage(BossZid boss)
    {
        boss.TakeDamage();
        Explode();
    }

    public void Explode()
    {
        AudioManager.Ins.PlaySFX(explodeSound);
        Recycle();
        PoolObjects.Spawn(damageEffect, Transform.Position);
    }

    protected override void Arrive() => DealDamage(attackingBoss);
}
