using System.Runtime.CompilerServices;

namespace Content;

/// <summary>
/// A flat shape, known by every point's distance from its edge (negative inside). Angles turn anticlockwise from the right.
/// </summary>
internal sealed class Shape(Func<Vector2, float> distance)
{
    public static Shape Everything { get; } = new(_ => -1e4f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Vector2 point) => distance(point);

    public static Shape Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new(x, y)) - radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) => new(p =>
    {
        var radii = new Vector2(radiusX, radiusY);
        var scaled = (p - new Vector2(x, y)) / radii;
        var (reach, slope) = (scaled.Length(), (scaled / radii).Length());
        return slope < 1e-6f ? -MathF.Min(radiusX, radiusY) : reach * (reach - 1) / slope;
    });

    public static Shape Box(float x, float y, float width, float height, float corner = 0) => new(p =>
    {
        var beyond = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(corner);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - corner;
    });

    /// <summary>A stroke with round ends and joints.</summary>
    public static Shape Line(float width, params (float X, float Y)[] points) => Stroke(width, Vectors(points));

    /// <summary>A stroke that rounds off the corners of its points.</summary>
    public static Shape Curve(float width, params (float X, float Y)[] points)
    {
        var path = Vectors(points);
        for (var pass = 0; pass < 3; pass++)
            path = [path[0], .. CutCorners(path), path[^1]];
        return Stroke(width, path);
    }

    public static Shape Arc(float x, float y, float radius, float from, float to, float width)
    {
        var (center, middle, half) = (new Vector2(x, y), Polar((from + to) / 2, 1), MathF.Abs(to - from) / 2);
        var (first, last, limit) = (Polar(from, radius), Polar(to, radius), Maths.Cos(half));
        return new(p =>
        {
            p -= center;
            var isAbreast = Vector2.Dot(p, middle) >= limit * p.Length();
            var toEnds = MathF.Min(Vector2.Distance(p, first), Vector2.Distance(p, last));
            return (isAbreast ? MathF.Abs(p.Length() - radius) : toEnds) - width / 2;
        });
    }

    public static Shape Polygon(params (float X, float Y)[] corners) => Outline(Vectors(corners));

    /// <summary>A closed shape that rounds off the corners of its points; a point given twice stays sharp.</summary>
    public static Shape Blob(params (float X, float Y)[] points)
    {
        var path = Vectors(points);
        for (var pass = 0; pass < 3; pass++)
            path = [.. CutCorners([.. path, path[0]])];
        return Outline(path);
    }

    /// <summary>Centred on the origin, with a point at the top.</summary>
    public static Shape Star(int points, float outer, float inner) =>
        Outline([.. Enumerable.Range(0, points * 2).Select(i => Polar(90 + 180f * i / points, i % 2 == 0 ? outer : inner))]);

    public static Shape operator |(Shape a, Shape b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    /// <summary>Larger all round, which also rounds its corners; or smaller, by a negative amount.</summary>
    public Shape Grown(float amount) => new(p => distance(p) - amount);

    /// <summary>A band along the edge.</summary>
    public Shape Rim(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Shape Moved(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    public Shape Scaled(float factor) => new(p => distance(p / factor) * factor);

    public Shape Turned(float degrees) => Warped(Matrix3x2.CreateRotation(-degrees * Maths.DegToRad));

    /// <summary>Leaning to the right, like italic type.</summary>
    public Shape Slanted(float degrees) => Warped(Matrix3x2.CreateSkew(-degrees * Maths.DegToRad, 0));

    /// <summary>The right half, and its reflection on the left.</summary>
    public Shape Mirrored() => new(p => distance(p with { X = MathF.Abs(p.X) }));

    /// <summary>What lies along the positive x axis, repeated around the origin.</summary>
    public Shape Around(int count) => new(p =>
        distance(Polar(Maths.Repeat(p.GetRightZAngle() + 180f / count, 360f / count) - 180f / count, p.Length())));

    private static Vector2 Polar(float degrees, float radius) => new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)) * radius;

    private static Vector2[] Vectors((float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    private static IEnumerable<Vector2> CutCorners(Vector2[] path) =>
        path.Zip(path.Skip(1)).SelectMany(edge =>
            new[] { Vector2.Lerp(edge.First, edge.Second, 0.25f), Vector2.Lerp(edge.First, edge.Second, 0.75f) });

    private static Shape Stroke(float width, Vector2[] path) => new(p => DistanceToPath(p, path) - width / 2);

    private static Shape Outline(Vector2[] corners)
    {
        Vector2[] loop = [.. corners, corners[0]];
        return new(p => DistanceToPath(p, loop) * (Encloses(loop, p) ? -1 : 1));
    }

    // These loops run millions of times at start-up, before the runtime would get round to optimising them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Encloses(Vector2[] loop, Vector2 point)
    {
        var isInside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            isInside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
        }
        return isInside;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (edge, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            var along = Maths.Clamp01(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-9f));
            nearest = float.MinNative(nearest, (offset - edge * along).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    private Shape Warped(Matrix3x2 toOwnSpace) => new(p => distance(Vector2.Transform(p, toOwnSpace)));
}
