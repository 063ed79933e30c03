/*
 * Makes, cuts and tests convex outlines. Around builds one from loose points and Grown widens it;
 * each cut goes through WherePositive, which Within feeds with depths below a line and Subtract
 * repeats once per hole edge. The constructor derives the sides from the order of the points, so
 * whoever builds an outline must pass them in turning order, with no two neighbours equal. A cut
 * may hand back the same instance, so outlines get shared and their arrays must not be written to.
 */
namespace Engine.Pathfinding;

/// <summary>A convex outline in the plan with its inside to the left of every edge. Two points make a bare segment.</summary>
internal sealed class ConvexPolygon
{
    /// <summary>
    /// 0.001, finer than the tolerance, so that cutting along an existing edge leaves no sliver.
    /// </summary>
    private const float OnLine = Plan.Tolerance / 5;

    private readonly Vector2 least;
    private readonly Vector2 most;

    private ConvexPolygon(Vector2[] points)
    {
        (Points, least, most) = (points, points[0], points[0]);
        Sides = new HalfPlane[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            // After reads Points, which therefore has to be assigned before this loop.
            Sides[i] = HalfPlane.LeftOf(points[i], After(i));
            (least, most) = (Vector2.Min(least, points[i]), Vector2.Max(most, points[i]));
        }
    }

    public Vector2[] Points { get; }

    /// <summary>One for the edge that starts at each point.</summary>
    public HalfPlane[] Sides { get; }

    /// <summary>The convex hull; null when the points all but coincide. Sorts the list.</summary>
    public static ConvexPolygon? Around(List<Vector2> points)
    {
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        List<Vector2> hull = [];
        // The first pass builds the chain from the leftmost point to the rightmost; the reversed
        // list then gives the chain back.
        for (var half = 0; half < 2 && points.Count > 1; half++)
        {
            var first = hull.Count;
            foreach (var point in points)
            {
                // Pops right turns, repeats and points straight on: for (0,0), (1,0), (2,0) the
                // cross product is 0 and the middle one goes.
                while (hull.Count > first + 1 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            // The end of one chain is the start of the other, so it would appear twice.
            hull.RemoveAt(hull.Count - 1);
            points.Reverse();
        }

        // Drops corners that barely stand out from the line between their neighbours. Going
        // backwards keeps the indices still to visit valid.
        for (var i = hull.Count - 1; i >= 0 && hull.Count > 2; i--)
        {
            var onShortcut = hull[i].ClampToSegment(hull[(i + hull.Count - 1) % hull.Count], hull[(i + 1) % hull.Count]);
            if (Vector2.Distance(hull[i], onShortcut) < Plan.Tolerance)
                hull.RemoveAt(i);
        }
        return hull.Count > 2 || (hull.Count == 2 && Vector2.Distance(hull[0], hull[1]) > Plan.Tolerance) ? new([.. hull]) : null;
    }

    public Vector2 After(int index) => Points[index + 1 == Points.Length ? 0 : index + 1];

    /// <summary>Every edge moved outwards. Corners stay pointed up to a right angle, which keeps their number down.</summary>
    public ConvexPolygon Grown(float margin)
    {
        List<Vector2> grown = [];
        for (var i = 0; i < Points.Length; i++)
        {
            var (before, after) = (-Sides[(i + Points.Length - 1) % Points.Length].Normal, -Sides[i].Normal);
            var cosine = Vector2.Dot(before, after);
            // At a right angle the cosine is 0 and the corner moves by margin along both normals.
            // Towards -1 the divisor nears zero and the tip would shoot away, so a sharper corner
            // gets two points, each margin beyond it along its edge. A bare segment thus grows
            // into a rectangle.
            if (cosine > -0.2f)
            {
                grown.Add(Points[i] + (before + after) * margin / (1 + cosine));
            }
            else
            {
                grown.Add(Points[i] + (before + before.TurnedLeft) * margin);
                grown.Add(Points[i] + (after - after.TurnedLeft) * margin);
            }
        }
        return new([.. grown]);
    }

    public ConvexPolygon? Within(HalfPlane side)
    {
        Span<float> depths = stackalloc float[Points.Length];
        for (var i = 0; i < Points.Length; i++)
            depths[i] = side.Depth(Points[i]);
        return WherePositive(depths);
    }

    /// <summary>The part in which a linear quantity, given at each point, is positive; null when there is none to speak of.</summary>
    public ConvexPolygon? WherePositive(ReadOnlySpan<float> values)
    {
        var (anyInside, anyOutside) = (false, false);
        foreach (var value in values)
            (anyInside, anyOutside) = (anyInside || value > OnLine, anyOutside || value < -OnLine);
        // Uncut, the outline itself is returned; one lying wholly on the line counts as outside.
        if (!anyInside || !anyOutside)
            return anyInside ? this : null;

        List<Vector2> kept = [];
        for (var i = 0; i < Points.Length; i++)
        {
            var (here, next) = (values[i], values[(i + 1) % Points.Length]);
            if (here >= -OnLine)
                kept.Add(Points[i]);
            // Values 3 and -1 cross at 3/4 of the edge. A corner on the line was kept above and
            // adds no crossing, which would double it.
            if (MathF.Min(here, next) < -OnLine && MathF.Max(here, next) > OnLine)
                kept.Add(Points[i] + (After(i) - Points[i]) * (here / (here - next)));
        }

        // An edge of next to no length has no reliable direction.
        for (var i = kept.Count - 1; i >= 0 && kept.Count > 2; i--)
        {
            if (Vector2.Distance(kept[i], kept[(i + 1) % kept.Count]) < 2 * OnLine)
                kept.RemoveAt(i);
        }
        return kept.Count > 2 ? new([.. kept]) : null;
    }

    /// <summary>The part of a segment that lies inside.</summary>
    public Stretch Clip(Vector2 from, Vector2 to)
    {
        var inside = Stretch.Whole;
        foreach (var side in Sides)
            inside = inside.WherePositive(side.Depth(from), side.Depth(to));
        return inside;
    }

    /// <summary>
    /// Boxes first, being cheap. Convex outlines that are apart have an edge on one of them with
    /// the other wholly beyond it; mere touching is no overlap.
    /// </summary>
    public bool Overlaps(ConvexPolygon other) =>
        least.X < other.most.X && other.least.X < most.X && least.Y < other.most.Y && other.least.Y < most.Y
        && !HasSideThatShutsOut(other) && !other.HasSideThatShutsOut(this);

    /// <summary>Adds what is left around an overlapping hole, as convex pieces.</summary>
    public void Subtract(ConvexPolygon hole, List<ConvexPolygon> pieces)
    {
        // Each hole edge slices off what lies beyond it, and what remains at the end is the hole
        // itself, which is dropped. A 2 by 2 hole amid a 4 by 4 square leaves four pieces.
        var rest = this;
        for (var i = 0; i < hole.Sides.Length && rest is not null; i++)
        {
            // An edge that misses this outline would only split pieces needlessly. With a hole
            // that is clear of it nothing is added at all, so check Overlaps first.
            if (Clip(hole.Points[i], hole.After(i)).IsEmpty)
                continue;
            if (rest.Within(hole.Sides[i].Opposite) is { } piece)
                pieces.Add(piece);
            rest = rest.Within(hole.Sides[i]);
        }
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        var (closest, least) = (point, float.MaxValue);
        for (var i = 0; i < Sides.Length; i++)
        {
            // Only edges with the point on their outer side can hold the nearest spot; a point
            // inside has none and comes back unchanged.
            if (Sides[i].Depth(point) >= 0)
                continue;
            var onEdge = point.ClampToSegment(Points[i], After(i));
            if (Vector2.DistanceSquared(point, onEdge) is var distance && distance < least)
                (closest, least) = (onEdge, distance);
        }
        return closest;
    }

    private bool HasSideThatShutsOut(ConvexPolygon other)
    {
        foreach (var side in Sides)
        {
            var deepest = float.MinValue;
            foreach (var point in other.Points)
                deepest = MathF.Max(deepest, side.Depth(point));
            if (deepest <= OnLine)
                return true;
        }
        return false;
    }
}
