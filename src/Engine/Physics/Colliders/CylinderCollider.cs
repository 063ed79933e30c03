/*
 * Measures a cylinder by stretching a unit core that reaches from -1 to 1 along Y, hence half the
 * Height.
 */
namespace Engine;

/// <summary>A cylinder along the object's up axis.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 1;

    internal override Solid Measure() => Solid.Within(Transform, SolidCore.Cylinder, Center, new(Radius, Height / 2, Radius));
}
