namespace Engine.Pathfinding;

/// <summary>A flat convex piece of floor.</summary>
internal sealed class Patch
{
    public Patch(ConvexPolygon outline, Incline incline)
    {
        (Outline, Incline, Bounds) = (outline, incline, Bounds.Empty);
        foreach (var point in outline.Points)
            Bounds = Bounds.Including(incline.Lift(point));
    }

    public ConvexPolygon Outline { get; }

    public Incline Incline { get; }

    public Bounds Bounds { get; }

    /// <summary>What is left when holes are cut out.</summary>
    public IEnumerable<Patch> Without(IEnumerable<ConvexPolygon> holes)
    {
        List<ConvexPolygon> pieces = [Outline];
        foreach (var hole in holes)
        {
            for (var i = pieces.Count - 1; i >= 0; i--)
            {
                var piece = pieces[i];
                if (!piece.Overlaps(hole))
                    continue;
                pieces.RemoveAt(i);
                piece.Subtract(hole, pieces);
            }
        }
        return pieces.Select(piece => new Patch(piece, Incline));
    }
}
