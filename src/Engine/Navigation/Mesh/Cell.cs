namespace Engine.Pathfinding;

/// <summary>A convex piece of walkable ground, and the ways out of it.</summary>
internal sealed class Cell(Patch patch)
{
    public Patch Patch => patch;

    public ConvexPolygon Outline { get; } = patch.Outline;

    public Incline Incline { get; } = patch.Incline;

    public Bounds Bounds { get; } = patch.Bounds;

    public List<Portal> Portals { get; } = [];

    public Island Island { get; set; } = null!;

    /// <summary>Forgets the ways out and the island, to be joined to the ground again.</summary>
    public Cell Reset()
    {
        Portals.Clear();
        Island = null!;
        return this;
    }

    public NavPoint At(Vector2 point) => new(Incline.Lift(point), this);

    /// <summary>Finds a point nearer to <paramref name="position"/> than <paramref name="distance"/>, and lowers that.</summary>
    public static void Nearest(List<Cell> cells, Vector3 position, ref float distance, ref NavPoint? nearest)
    {
        foreach (var cell in cells)
        {
            if (Vector3.DistanceSquared(cell.Bounds.ClosestPoint(position), position) > distance * distance)
                continue;
            var point = cell.At(cell.Outline.ClosestPoint(position.XZ));
            if (Vector3.Distance(point.Position, position) is var away && away <= distance)
                (distance, nearest) = (away, point);
        }
    }
}
