/*
 * Walks the edges of each cell, looks up the cells near that edge in a box tree and tests their
 * edges against it. A shared stretch, held as shares 0..1 of the edge, becomes a portal; what no
 * portal covers becomes a wall. Portals lead one way, and the way back is added when the other
 * cell has its turn. The wall list is emptied first, then serves the search for corners.
 */
namespace Engine.Pathfinding;

/// <summary>Fifth stage: opens a portal wherever two cells share a stretch of edge within a step of height.</summary>
internal static class Portals
{
    /// <summary>Fills in the stretches of edge that stay shut.</summary>
    public static void Connect(Cell[] cells, NavBody body, List<Wall> walls)
    {
        using var tree = new BoxTree<Cell>(cells, cell => cell.Bounds);
        walls.Clear();
        List<Stretch> open = [], shut = [];
        foreach (var cell in cells)
        {
            var outline = cell.Outline;
            for (var i = 0; i < outline.Points.Length; i++)
            {
                var (from, to) = (cell.Incline.Lift(outline.Points[i]), cell.Incline.Lift(outline.After(i)));
                var around = Bounds.Empty.Including(from).Including(to).Grown(Plan.Tolerance);
                var step = Vector3.Up * (body.Step + 3 * Plan.Tolerance);
                open.Clear();
                foreach (var other in tree.Overlapping(new Bounds(around.Min - step, around.Max + step)))
                {
                    // A cell can have several edges all but in line, so every one of them is tried.
                    for (var edge = 0; other != cell && edge < other.Outline.Points.Length; edge++)
                    {
                        if (Shared(from, to, outline.Sides[i], other, edge, step.Y) is not { IsEmpty: false } shared)
                            continue;
                        open.Add(shared);
                        var (start, end) = (Vector3.Lerp(from, to, shared.From), Vector3.Lerp(from, to, shared.To));
                        cell.Portals.Add(new Portal(start.XZ, end.XZ, outline.Sides[i], other));
                    }
                }

                // Stretches are shares of the edge, so the tolerance is divided by the edge's
                // length to match.
                Stretch.FindGaps(open, 2 * Plan.Tolerance / Vector3.Distance(from, to), shut);
                foreach (var gap in shut)
                    walls.Add(new Wall(Vector3.Lerp(from, to, gap.From), Vector3.Lerp(from, to, gap.To), outline.Sides[i].Normal, cell));
            }
        }
    }

    private static Stretch Shared(Vector3 from, Vector3 to, HalfPlane side, Cell other, int edge, float step)
    {
        var facing = other.Outline.Sides[edge];
        // Edges can meet only when their normals are opposed, here to within about 8 degrees.
        if (Vector2.Dot(side.Normal, facing.Normal) > -0.99f)
            return default;

        var along = (to - from).XZ;
        float ShareAt(Vector2 point) => Maths.Clamp01(Vector2.Dot(point - from.XZ, along) / along.LengthSquared());
        // Facing edges run in opposite directions, so the other's end comes first: on an edge from
        // 0 to 4, one running from 3 to 1 gives 0.25..0.75.
        var shared = new Stretch(ShareAt(other.Outline.After(edge)), ShareAt(other.Outline.Points[edge]));
        var (start, end) = (Vector3.Lerp(from, to, shared.From), Vector3.Lerp(from, to, shared.To));

        // Clamping gives a stretch even for edges far apart, so both its ends must also lie on the
        // other edge's line.
        var isInLine = MathF.Max(MathF.Abs(facing.Depth(start.XZ)), MathF.Abs(facing.Depth(end.XZ))) < Plan.Tolerance;
        var isInStep = MathF.Abs(other.Incline.HeightOf((start + end) / 2)) <= step;
        return isInLine && isInStep && Vector3.Distance(start, end) > Plan.Tolerance / 2 ? shared : default;
    }
}
