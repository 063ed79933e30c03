namespace Engine;

/// <summary>A ball; it stays round, and grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Solid Measure()
    {
        var (center, scale) = (Transform.ToWorld(Center), Vector3.Abs(Transform.Scale));
        return Solid.Capsule(center, center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
