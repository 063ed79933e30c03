namespace Engine;

/// <summary>The convex hull of a few points of the object's space: a ramp, a roof, a bow.</summary>
public sealed class ConvexCollider : Collider
{
    private readonly Vector3 middle;
    private readonly Vector3[] corners;

    public ConvexCollider(params Vector3[] points)
    {
        middle = points.Aggregate(Vector3.Add) / points.Length;
        corners = [.. points.Distinct().Select(point => point - middle)];
    }

    internal override Solid Measure() => Solid.Within(Transform, SolidCore.Hull, Center + middle, Vector3.One) with { Points = corners };
}
