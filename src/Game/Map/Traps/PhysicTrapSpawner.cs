/*
 * Whenever the cooldown fires, it draws a wave size, picks that many different slots and sends a
 * pooled trap from each along the force direction.
 */
namespace Game;

/// <summary>Lets loose waves of physics traps from slots drawn at random.</summary>
public sealed class PhysicTrapSpawner : Component
{
    internal List<Transform> spawnSlots = [];
    internal FixedCooldownTimer cooldownTimer = null!;
    internal PhysicTrap trapPrefab = null!;
    internal List<int> trapQuantities = [];
    internal float additionForce;
    internal Transform forceDirection = null!;

    protected override void OnUpdate()
    {
        if (!cooldownTimer.Call())
            return;

        foreach (var slot in spawnSlots.RandomElements(trapQuantities.RandomElement(), allowRepeat: false))
        {
            var trap = PoolObjects.Spawn(trapPrefab, Transform.Parent)!;
            // A reused trap can still carry the velocity and spin of its last run, which this
            // clears.
            trap.ResetPosition(slot);
            trap.SetAdditionFoce(forceDirection.Forward * additionForce);
        }
    }
}
