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

    /// <summary>Adds what is left when holes are cut out: the patch itself, when none reaches it.</summary>
    public void AddWithout(IEnumerable<ConvexPolygon> holes, List<Patch> kept)
    {
        // Most of the ground is out of every hole's way, and a re-carve makes nothing new for it.
        List<ConvexPolygon>? pieces = null;
        foreach (var hole in holes)
        {
            if (pieces is null)
            {
                if (Outline.Overlaps(hole))
                    Outline.Subtract(hole, pieces = []);
                continue;
            }
            for (var i = pieces.Count - 1; i >= 0; i--)
            {
                var piece = pieces[i];
                if (!piece.Overlaps(hole))
                    continue;
                pieces.RemoveAt(i);
                piece.Subtract(hole, pieces);
            }
        }

        if (pieces is null)
            kept.Add(this);
        else
            kept.AddRange(pieces.Select(piece => new Patch(piece, Incline)));
    }
}
