namespace Tests;

/// <summary>Builds the solids and capsules that physics tests are made of.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static BoxCollider Box(Vector3 at, Vector3 size, Vector3 angles = default, bool isTrigger = false)
    {
        var box = Spawn(new BoxCollider { Size = size, IsTrigger = isTrigger }, at);
        box.Transform.Angles = angles;
        return box;
    }

    /// <summary>Its top is at height 0.</summary>
    protected static BoxCollider Floor(float thickness = 1) => Box(new(0, -thickness / 2, 0), new(120, thickness, 120));

    protected static CapsuleController Capsule(Vector3 feet) =>
        Spawn(new CapsuleController { Radius = 0.4f, Height = 1.8f, Center = new(0, 0.9f, 0) }, feet);
}
