namespace Engine.Pathfinding;

/// <summary>A place on the ground, with the cell that tells it from the floors above and below.</summary>
internal readonly record struct NavPoint(Vector3 Position, Cell Cell)
{
    // Rounding can leave a walk circling a point where several cells meet.
    private const int MostCells = 2000;

    public Island Island => Cell.Island;

    /// <summary>Walks straight towards a point of the plan. <c>Wall</c> is the normal of what stopped it short.</summary>
    public (NavPoint End, Vector2? Wall) Walk(Vector2 target)
    {
        var (start, cell, progress) = (Position.XZ, Cell, 0f);
        for (var visited = 0; ; visited++)
        {
            var (exit, normal) = (float.MaxValue, Vector2.Zero);
            foreach (var side in cell.Outline.Sides)
            {
                var (atStart, atTarget) = (side.Depth(start), side.Depth(target));
                if (atTarget >= -Plan.Tolerance / 2)
                    continue;
                var share = atStart > 0 ? atStart / (atStart - atTarget) : 0;
                if (share < exit)
                    (exit, normal) = (share, side.Normal);
            }
            if (exit > 1)
                return (cell.At(target), null);

            progress = MathF.Max(progress, exit);
            var point = start + (target - start) * progress;
            if (visited == MostCells || CellBeyond(cell, point, target) is not { } next)
                return (cell.At(point), normal);
            cell = next;
        }
    }

    /// <summary>Whether a straight walk gets there, and not to a floor above or below it.</summary>
    public bool Sees(NavPoint other)
    {
        var (end, wall) = Walk(other.Position.XZ);
        return wall is null && MathF.Abs(end.Position.Y - other.Position.Y) < 1;
    }

    /// <summary>Walks towards a point, going along a wall that is in the way.</summary>
    public NavPoint Slide(Vector2 target)
    {
        var (end, wall) = Walk(target);
        if (wall is { } normal)
            end = end.Walk(target - normal * Vector2.Dot(target - end.Position.XZ, normal)).End;
        return end.Cell.At(end.Cell.Outline.ClosestPoint(end.Position.XZ));
    }

    private static Cell? CellBeyond(Cell cell, Vector2 point, Vector2 target)
    {
        Cell? beyond = null;
        var least = 4 * Plan.Tolerance * Plan.Tolerance;
        foreach (var portal in cell.Portals)
        {
            if (portal.Side.Depth(target) >= 0)
                continue;
            var distance = Vector2.DistanceSquared(point, point.ClampToSegment(portal.From, portal.To));
            if (distance < least)
                (beyond, least) = (portal.Beyond, distance);
        }
        return beyond;
    }
}
