namespace Engine;

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Solid Measure() => Solid.Within(Transform, SolidCore.Box, Center, Size / 2);
}
