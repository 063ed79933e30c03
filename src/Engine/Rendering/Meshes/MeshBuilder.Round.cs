namespace Engine;

// Shapes turned about the y axis. Where `sides` is 0 it is chosen to suit the radius.
public sealed partial class MeshBuilder
{
    /// <summary>Parts of a profile that meet more sharply than about 52 degrees keep a crease between them.</summary>
    private const float CreaseCosine = 0.61f;

    public MeshBuilder Sphere(Vector3 at, float radius, Color color, int sides = 0) =>
        Ellipsoid(at, new Vector3(radius), color, sides: sides);

    public MeshBuilder Ellipsoid(Vector3 at, Vector3 radii, Color color, Vector3 turn = default, int sides = 0)
    {
        var radius = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        sides = SidesFor(radius, sides);
        using (At(at, turn, radii / radius))
            return Lathe(default, Arc(default, radius, -90, 90, Math.Max(4, sides / 2)), color, sides: sides);
    }

    /// <summary>The upper half of an ellipsoid, closed below; <paramref name="at"/> is the middle of its base.</summary>
    public MeshBuilder Dome(Vector3 at, Vector3 radii, Color color, Vector3 turn = default, int sides = 0)
    {
        sides = SidesFor(radii.X, sides);
        using (At(at, turn, radii / radii.X))
            return Lathe(default, [default, .. Arc(default, radii.X, 0, 90, Math.Max(2, sides / 4))], color, sides: sides);
    }

    /// <summary>A capsule between the centres of its two ends, which may differ in radius.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        var (half, steps) = (Vector3.Distance(from, to) / 2, Math.Max(2, sides / 4));
        Vector2[] profile = [.. Arc(new(0, -half), radius, -90, 0, steps), .. Arc(new(0, half), endRadius ?? radius, 0, 90, steps)];
        using (Between(from, to))
            return Lathe(default, profile, color, sides: sides);
    }

    /// <summary>A cylinder, tapered if the top has a radius of its own; by default the bevel suits the size.</summary>
    public MeshBuilder Cylinder(
        Vector3 at, float radius, float height, Color color, Vector3 turn = default, float? topRadius = null, float? bevel = null,
            int sides = 0)
    {
        var (top, half) = (topRadius ?? radius, height / 2);
        var cut = bevel ?? MathF.Min(0.06f, MathF.Min(MathF.Min(radius, top), half) * 0.25f);
        Vector2[] wall = cut > 0
            ? [new(radius - cut, -half), new(radius, cut - half), new(top, half - cut), new(top - cut, half)]
            : [new(radius, -half), new(top, half)];
        return Lathe(at, [new(0, -half), .. wall, new(0, half)], color, turn, sides);
    }

    /// <summary>A cone that points up; <paramref name="at"/> is halfway up it.</summary>
    public MeshBuilder Cone(Vector3 at, float radius, float height, Color color, Vector3 turn = default, int sides = 0) =>
        Lathe(at, [new(0, -height / 2), new(radius, -height / 2), new(0, height / 2)], color, turn, sides);

    /// <summary>A plain round bar between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int sides = 0)
    {
        using (Between(from, to))
            return Cylinder(default, radius, Vector3.Distance(from, to), color, topRadius: endRadius, bevel: 0, sides: sides);
    }

    /// <summary>A level ring of a radius, made of a tube of a radius. An arc starts at +z and runs towards +x.</summary>
    public MeshBuilder Torus(Vector3 at, float radius, float tube, Color color, Vector3 turn = default, float arc = 360,
        int sides = 0) =>
        Lathe(at, Arc(new(radius, 0), tube, -180, 180, tube < 0.15f ? 7 : 10), color, turn, sides, arc);

    /// <summary>A level disc that faces up and shades from its middle to its rim, as a soft shadow or a pool of light does.</summary>
    public MeshBuilder Disc(Vector3 at, float radius, Color color, Color? rim = null, float solid = 0, Vector3 turn = default,
        int sides = 24)
    {
        using var _ = At(at, turn);
        var inner = Ring(new(radius * solid, 0), Vector2.UnitY, color, sides);
        JoinRows(Ring(default, Vector2.UnitY, color, sides), inner, sides + 1);
        JoinRows(inner, Ring(new(radius, 0), Vector2.UnitY, rim ?? color, sides), sides + 1);
        return this;
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(Vector3 at, ReadOnlySpan<Vector2> profile, Color color, Vector3 turn = default, int sides = 0,
        float arc = 360)
    {
        var widest = 0f;
        foreach (var point in profile)
            widest = MathF.Max(widest, point.X);
        sides = Math.Max(1, (int)MathF.Ceiling(SidesFor(widest, sides) * arc / 360));

        using var _ = At(at, turn);
        var (row, along, wasLevel) = (-1, 0f, false);
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var (from, to) = (profile[i], profile[i + 1]);
            var outward = Outward(profile, i);
            var isLevel = from.Y == to.Y;
            if (row < 0 || isLevel != wasLevel || !IsSmooth(Outward(profile, i - 1), outward))
                row = Ring(from, Normal(from, outward, Outward(profile, i - 1)), color, sides, arc,
                    isLevel ? null : new(widest, along));
            along += outward.Length();
            var next = Ring(to, Normal(to, outward, Outward(profile, i + 1)), color, sides, arc, isLevel ? null : new(widest, along));
            JoinRows(row, next, sides + 1);
            (row, wasLevel) = (next, isLevel);
        }
        return this;

        // Longer parts weigh more, so that a bevel rounds off a face without bending its shading.
        static Vector2 Normal(Vector2 point, Vector2 own, Vector2 neighbour) =>
            point.X < 1e-4f && MathF.Abs(own.Normalized.Y) > 0.9f ? new(0, own.Y) : IsSmooth(own, neighbour) ? own + neighbour : own;

        static bool IsSmooth(Vector2 a, Vector2 b) => Vector2.Dot(a.Normalized, b.Normalized) > CreaseCosine;

        static Vector2 Outward(ReadOnlySpan<Vector2> profile, int part) => part < 0 || part + 1 >= profile.Length
            ? Vector2.Zero
            : new(profile[part + 1].Y - profile[part].Y, profile[part].X - profile[part + 1].X);
    }

    /// <summary>A pipe, rope or tail through points, open at both ends.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Color color, float? endRadius = null, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        var (heading, facing, along) = (Vector3.Forward, Quaternion.Identity, 0f);
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[i] - path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)] - path[i]);
            var tangent = before.Normalized + after.Normalized;
            (facing, heading) = (Quaternion.FromTo(heading, tangent) * facing, tangent);
            along += before.Length();

            var first = mesh.Vertices.Length;
            var width = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            for (var side = 0; side <= sides; side++)
            {
                var normal = facing * new Vector3(Maths.Sin(360f * side / sides), Maths.Cos(360f * side / sides), 0);
                Point(path[i] + normal * width, normal, new(MathF.Tau * radius * side / sides, along), color);
            }
            if (i > 0)
                JoinRows(first - sides - 1, first, sides + 1);
        }
        return this;
    }

    /// <summary>Points on a circle for a profile or an outline, anticlockwise with 0 degrees at +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.Lerp(from, to, (float)i / steps))
            .Select(angle => centre + new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * radius),
    ];

    private static int SidesFor(float radius, int sides) =>
        sides > 0 ? sides : Math.Clamp(2 * (int)(2.5f + 9 * MathF.Sqrt(radius)), 6, 24);

    /// <summary>
    /// One turn of a profile point. The pattern wraps round at (radius, height) <paramref name="wrap"/>, or lies level.
    /// </summary>
    private int Ring(Vector2 point, Vector2 normal, Color color, int sides, float arc = 360, Vector2? wrap = null)
    {
        var first = mesh.Vertices.Length;
        var radius = point.X < 1e-4f ? 0 : point.X;
        normal = Vector2.Normalize(normal == Vector2.Zero ? Vector2.UnitX : normal);
        for (var i = 0; i <= sides; i++)
        {
            var angle = arc * Maths.DegToRad * i / sides;
            var (sine, cosine) = MathF.SinCos(angle);
            var position = new Vector3(sine * radius, point.Y, cosine * radius);
            var uv = wrap is { } band ? new Vector2(angle * band.X, band.Y) : new Vector2(position.X, position.Z);
            Point(position, new(sine * normal.X, normal.Y, cosine * normal.X), uv, color);
        }
        return first;
    }
}
