/*
 * Builds the outer surface of a solid as corners, three to a triangle. Box, cylinder and ball are
 * wrapped once into static unit shapes, while a hull is wrapped on each call. Append places them
 * in the world along the solid's axes, or, if there is a radius, as a capsule along Y.
 */
namespace Engine;

/// <summary>Turns a solid into triangles whose normals, (b - a) × (c - a), point outwards.</summary>
internal static class SolidSurface
{
    private const int Sides = 12;
    private const float Flatness = 1e-4f;

    private static readonly Vector3[] BoxTriangles =
        Wrap([.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One)]);

    private static readonly Vector3[] CylinderTriangles =
        Wrap([.. Enumerable.Range(0, Sides * 2).Select(i => Around(i / 2) with { Y = i % 2 * 2 - 1 })]);

    /// <summary>
    /// No latitude is 0, so the sign of Y puts each point in one half, and Append can shift the
    /// halves to the two ends of a capsule.
    /// </summary>
    private static readonly Vector3[] SphereTriangles = Wrap(
    [
        Vector3.Up, Vector3.Down,
        .. from latitude in new[] { -50f, -5, 5, 50 }
           from side in Enumerable.Range(0, Sides)
           select Around(side) * Maths.Cos(latitude) + Vector3.Up * Maths.Sin(latitude),
    ]);

    public static void Append(in Solid solid, List<Vector3> corners)
    {
        var first = corners.Count;
        if (solid.Radius > 0)
        {
            var turn = Quaternion.FromTo(Vector3.Up, solid.Y == Vector3.Zero ? Vector3.Up : solid.Y);
            foreach (var point in SphereTriangles)
                corners.Add(solid.Center + solid.Y * MathF.Sign(point.Y) + turn * point * solid.Radius);
            return;
        }

        var triangles = solid.Core switch
        {
            SolidCore.Box => BoxTriangles,
            SolidCore.Cylinder => CylinderTriangles,
            _ => Wrap(solid.Points!),
        };
        foreach (var point in triangles)
            corners.Add(solid.Center + solid.Stretch(point));

        // Mirroring turns triangles inside out; reversing the new corners makes (a, b, c) into (c,
        // b, a) and leaves those already in the list alone.
        var isMirrored = Vector3.Dot(Vector3.Cross(solid.X, solid.Y), solid.Z) < 0;
        if (isMirrored)
            corners.Reverse(first, corners.Count - first);
    }

    private static Vector3 Around(int side) => new(Maths.Sin(side * 360f / Sides), 0, Maths.Cos(side * 360f / Sides));

    // Colliders have a handful of corners, so trying every triple is quick enough.
    private static Vector3[] Wrap(Vector3[] points)
    {
        List<Vector3> triangles = [];
        for (var a = 0; a < points.Length; a++)
        {
            for (var b = a + 1; b < points.Length; b++)
            {
                // Starts at a + 1, not b + 1, so both windings are tried and the outward one is
                // kept.
                for (var c = a + 1; c < points.Length; c++)
                {
                    if (IsInFaceFan(points, a, points[b], points[c]))
                        triangles.AddRange(points[a], points[b], points[c]);
                }
            }
        }
        return [.. triangles];
    }

    /// <summary>Whether the triangle joins the first corner of a face to an edge of that face.</summary>
    private static bool IsInFaceFan(Vector3[] points, int first, Vector3 from, Vector3 to)
    {
        var normal = Vector3.Cross(from - points[first], to - points[first]).Normalized;
        if (normal == Vector3.Zero)
            return false;

        var inwards = Vector3.Cross(normal, to - from).Normalized;
        for (var i = 0; i < points.Length; i++)
        {
            var height = Vector3.Dot(points[i] - from, normal);
            // Refuses a plane with a point above it, a face with an earlier corner, and a chord
            // with a corner beyond it. The square 0, 1, 3, 2 gives corner 0 the edges 1-3 and 3-2,
            // but not the diagonal 1-2.
            if (height > Flatness || (height > -Flatness && (i < first || Vector3.Dot(points[i] - from, inwards) < -Flatness)))
                return false;
        }
        return true;
    }
}
