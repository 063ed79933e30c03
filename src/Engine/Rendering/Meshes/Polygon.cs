namespace Engine;

/// <summary>A simple outline, held anticlockwise, with what it takes to extrude it.</summary>
internal sealed class Polygon
{
    /// <summary>Edges that meet more gently than about 40 degrees are shaded as one curve.</summary>
    private const float SmoothCosine = 0.76f;

    private readonly Vector2[] points;

    public Polygon(ReadOnlySpan<Vector2> outline)
    {
        points = outline.ToArray();
        if (Enumerable.Range(0, Count).Sum(i => Vector2.Cross(this[i], this[i + 1])) < 0)
            Array.Reverse(points);
        ClipEars();
    }

    public int Count => points.Length;

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public Vector2 this[int index] => points[(index + Count) % Count];

    /// <summary>A corner moved so that both its edges lie a distance further in.</summary>
    public Vector2 Inset(int corner, float distance)
    {
        var (before, after) = (EdgeNormal(corner - 1), EdgeNormal(corner));
        return this[corner] - (before + after) * distance / MathF.Max(0.25f, 1 + Vector2.Dot(before, after));
    }

    /// <summary>The outward normal at one end of an edge.</summary>
    public Vector2 NormalAt(int corner, int edge)
    {
        var (before, after) = (EdgeNormal(corner - 1), EdgeNormal(corner));
        return Vector2.Dot(before, after) > SmoothCosine ? before + after : EdgeNormal(edge);
    }

    private Vector2 EdgeNormal(int edge)
    {
        var direction = (this[edge + 1] - this[edge]).Normalized;
        return new(direction.Y, -direction.X);
    }

    private void ClipEars()
    {
        var left = Enumerable.Range(0, Count).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            Triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear) => Turn(ear.A, ear.B, ear.C) > 0 && !left.Any(other =>
            other != ear.A && other != ear.B && other != ear.C
            && Turn(ear.A, ear.B, other) >= 0 && Turn(ear.B, ear.C, other) >= 0 && Turn(ear.C, ear.A, other) >= 0);
    }

    private float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
}
