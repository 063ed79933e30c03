namespace Game;

/// <summary>
/// A loose body that is driven along until a bin takes it back. What it does to the player is up to its other components.
/// </summary>
public sealed class PhysicTrap : RecyclableObject
{
    internal RigidBody body = null!;
    internal Vector3 additionForce;

    public void ResetPosition(Transform spawnPoint)
    {
        (Transform.Position, Transform.Rotation) = (spawnPoint.Position, spawnPoint.Rotation);
        body.Velocity = body.Spin = Vector3.Zero;
    }

    public void SetAdditionFoce(Vector3 force) => additionForce = force;

    protected override void OnPhysicsStep() => body.AddForce(additionForce * Time.PhysicsStep);
}
