namespace Engine.Pathfinding;

/// <summary>A convex solid, given by its corners, and how far walkers keep from it.</summary>
internal sealed class Hull(Vector3[] points, float clearance)
{
    public Vector3[] Points => points;

    public float Clearance => clearance;

    /// <summary>Holds the clearance too, pointed corners and all.</summary>
    public Bounds Reach { get; } = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point)).Grown(2 * clearance);
}
