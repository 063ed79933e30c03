/*
 * Turns radius, height and scale into a world-space capsule by placing its two cap centres.
 */
namespace Engine;

/// <summary>A capsule along the object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override Solid Measure()
    {
        var (center, scale) = (Transform.ToWorld(Center), Vector3.Abs(Transform.Scale));
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Radius 0.5 and height 2 at scale 1 put each cap centre 0.5 from the middle; a height
        // within the diameter gives 0, a ball.
        var half = Transform.Up * MathF.Max(0, Height * scale.Y / 2 - radius);
        return Solid.Capsule(center - half, center + half, radius);
    }
}
