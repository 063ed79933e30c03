namespace Game;

/// <summary>Takes back the physics traps that roll into it.</summary>
public sealed class PhysicTrapRecyleBin : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Get<PhysicTrap>()?.Recycle();
}
