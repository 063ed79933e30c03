/*
 * Builds boxes, ramps, sheets and extruded outlines by adding points to the builder's one mesh and
 * joining them by index. Beam goes through Box, and Box through RoundedBox when there is a bevel.
 * Several shapes remember only the first index of a run of points, so nothing else may add a point
 * until that run is complete. Shapes that take a turn are laid out round the origin while the
 * frame from At is in force.
 */
namespace Engine;

// Boxes and other flat-sided shapes.
public sealed partial class MeshBuilder
{
    /// <summary>A box with softened edges; by default the bevel suits the size. A bevel of 0 costs 12 triangles, not 44.</summary>
    public MeshBuilder Box(Vector3 at, Vector3 size, Color color, float? bevel = null, Vector3 turn = default)
    {
        // A smallest side of 0.2 gives 0.036; from about 0.45 up the cap of 0.08 holds.
        var radius = bevel ?? MathF.Min(0.08f, Smallest(size) * 0.18f);
        if (radius > 0)
            return RoundedBox(at, size, color, radius, turn, steps: 1);

        using var _ = At(at, turn);
        ReadOnlySpan<(Vector3 Normal, Vector3 Across, Vector3 Along)> faces =
        [
            (Vector3.Up, Vector3.Right, Vector3.Forward), (Vector3.Down, Vector3.Right, Vector3.Forward),
            (Vector3.Back, Vector3.Right, Vector3.Up), (Vector3.Forward, Vector3.Left, Vector3.Up),
            (Vector3.Right, Vector3.Forward, Vector3.Up), (Vector3.Left, Vector3.Back, Vector3.Up),
        ];
        foreach (var (normal, across, along) in faces)
            Rectangle((normal - across - along) * size / 2, across * size, along * size, normal, color);
        return this;
    }

    /// <summary>A box whose edges are rounded with a radius, in a number of steps.</summary>
    public MeshBuilder RoundedBox(Vector3 at, Vector3 size, Color color, float radius, Vector3 turn = default, int steps = 3)
    {
        using var _ = At(at, turn);
        // A radius above half the smallest side would make core negative and cross the corners
        // over.
        radius = MathF.Min(radius, Smallest(size) / 2);
        var core = size / 2 - new Vector3(radius);
        var count = 4 * (steps + 1);

        // The walls are one band, so that a pattern runs on round the corners; the lids take theirs from above.
        JoinRows(Ring(-1, 0, isWall: true), Ring(1, 0, isWall: true), count + 1);
        for (var side = -1; side <= 1; side += 2)
        {
            var ring = Ring(side, 0, isWall: false);
            // Arguments are evaluated from left to right, so JoinRows gets the old ring and then
            // the new one, and ring moves on for the next step.
            for (var step = 1; step <= steps; step++)
                JoinRows(ring, ring = Ring(side, 90f * step / steps, isWall: false), count, closed: true);
            // At a rise of 90 the points of one corner coincide, so the first point of each
            // quarter is a corner of the flat lid, and two triangles fill it.
            Join(ring, ring + count / 4, ring + count / 2);
            Join(ring, ring + count / 2, ring + count * 3 / 4);
        }
        return this;

        // Adds one level loop of points and returns its first index. A wall loop repeats its first
        // point at the end, so that the seam can hold both the start and the full length of the
        // pattern.
        int Ring(int side, float rise, bool isWall)
        {
            var (first, around, previous) = (mesh.Vertices.Length, radius, Vector3.Zero);
            for (var i = 0; i < (isWall ? count + 1 : count); i++)
            {
                // Each corner owns steps + 1 points over a quarter turn, so steps must be at least
                // 1. With one step, i = 3 is corner 1 at heading 180: it faces -z from the core's
                // corner at +x, -z.
                var corner = i % count / (steps + 1);
                var heading = 90f * corner + 90f * (i % (steps + 1)) / steps;
                // Exactly 0 at the top, where a rounded cosine could leave a corner's points
                // slightly apart.
                var level = rise < 90 ? Maths.Cos(rise) : 0;
                var normal = new Vector3(Maths.Sin(heading) * level, Maths.Sin(rise) * side, Maths.Cos(heading) * level);
                var position = core * new Vector3(corner < 2 ? 1 : -1, side, corner is 0 or 3 ? 1 : -1) + normal * radius;
                around += i == 0 ? 0 : Vector3.Distance(previous, position);
                previous = position;
                var fromCorner = position + size / 2;
                Point(position, normal, isWall ? new(around, fromCorner.Y) : new(fromCorner.X, fromCorner.Z), color);
            }
            return first;
        }
    }

    /// <summary>A bar of square section between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Color color, float bevel = 0)
    {
        using (Between(from, to))
            return Box(default, new(thickness, Vector3.Distance(from, to), thickness), color, bevel);
    }

    /// <summary>A ramp that fills half a box and rises towards +z.</summary>
    public MeshBuilder Wedge(Vector3 at, Vector3 size, Color color, Vector3 turn = default)
    {
        var half = size / 2;
        Vector3 toe = -half, heel = half with { X = -half.X, Y = -half.Y }, top = half with { X = -half.X },
            across = new(size.X, 0, 0);
        using var _ = At(at, turn);
        // The slope runs along (0, Y, Z), and (0, Z, -Y) is square to it, since Y * Z - Z * Y = 0.
        Rectangle(toe, across, top - toe, new Vector3(0, size.Z, -size.Y), color);
        Rectangle(toe, across, heel - toe, Vector3.Down, color);
        Rectangle(heel, across, top - heel, Vector3.Forward, color);
        foreach (var (shift, normal) in new[] { (Vector3.Zero, Vector3.Left), (across, Vector3.Right) })
        {
            Join(
                Point(toe + shift, normal, new(0, 0), color),
                Point(heel + shift, normal, new(size.Z, 0), color),
                Point(top + shift, normal, new(size.Z, size.Y), color));
        }
        return this;
    }

    /// <summary>A level rectangle that faces up.</summary>
    public MeshBuilder Plane(Vector3 at, Vector2 size, Color color, Vector3 turn = default)
    {
        using (At(at, turn))
            Rectangle(new(-size.X / 2, 0, -size.Y / 2), new(size.X, 0, 0), new(0, 0, size.Y), Vector3.Up, color);
        return this;
    }

    /// <summary>A flat convex polygon seen from both sides, such as a sail or a leaf.</summary>
    public MeshBuilder Sheet(ReadOnlySpan<Vector3> corners, Color color)
    {
        // The first three corners set the plane and the pattern's axes, so they must not lie in
        // one line.
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var across = (corners[1] - corners[0]).Normalized;
        var along = Vector3.Cross(normal, across);
        for (var side = -1; side <= 1; side += 2)
        {
            var first = mesh.Vertices.Length;
            foreach (var corner in corners)
                Point(corner, normal * side, new(Vector3.Dot(corner - corners[0], across), Vector3.Dot(corner - corners[0], along)),
                    color);
            // A fan from the first corner, which covers the outline properly only if it is convex;
            // four corners give two triangles a side.
            for (var i = 2; i < corners.Length; i++)
                Join(first, first + i - 1, first + i);
        }
        return this;
    }

    /// <summary>
    /// Cloth that reaches along +x from the middle of its hoist and narrows to a tip, in strips so that it can flutter.
    /// </summary>
    public MeshBuilder Banner(Vector3 at, float length, float height, float tip, Color color)
    {
        const int Strips = 5;
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i <= Strips; i++)
            {
                // With height 1 and tip 0, i = 2 is two fifths along, where half is 0.3. v still
                // runs from 0 to height there, so the pattern narrows with the cloth.
                var (x, half) = (length * i / Strips, float.Lerp(height, tip, (float)i / Strips) / 2);
                var row = Point(at + new Vector3(x, -half, 0), new(0, 0, side), new(x, 0), color);
                Point(at + new Vector3(x, half, 0), new(0, 0, side), new(x, height), color);
                if (i > 0)
                    JoinRows(row - 2, row, 2);
            }
        }
        return this;
    }

    /// <summary>An outline in the x-y plane, which may be concave, given a depth along z.</summary>
    public MeshBuilder Extrude(Vector3 at, ReadOnlySpan<Vector2> outline, float depth, Color color, float bevel = 0,
        Vector3 turn = default)
    {
        using var _ = At(at, turn);
        var polygon = new Polygon(outline);
        var count = polygon.Count;
        var wall = depth / 2 - bevel;
        // The first vertex of each lid, kept so that the bevel, which spans the gap between wall
        // and lid, can join to the lid's own points.
        var lids = new int[2];
        for (var lid = 0; lid < 2; lid++)
        {
            var side = lid * 2 - 1;
            lids[lid] = mesh.Vertices.Length;
            for (var i = 0; i < count; i++)
                Point(new(polygon.Inset(i, bevel), side * depth / 2), new(0, 0, side), polygon[i], color);
            foreach (var (a, b, c) in polygon.Triangles)
                Join(lids[lid] + a, lids[lid] + b, lids[lid] + c);
        }

        var around = 0f;
        for (var i = 0; i < count; i++)
        {
            // The last edge wraps to point 0, but each edge has points of its own, so around can
            // run on: a unit square's last edge goes from 3 to 4.
            var next = (i + 1) % count;
            var length = Vector2.Distance(polygon[i], polygon[next]);
            var first = mesh.Vertices.Length;
            for (var lid = 0; lid < 2; lid++)
            {
                var z = (lid * 2 - 1) * wall;
                var start = Point(new(polygon[i], z), new(polygon.NormalAt(i, edge: i), 0), new(z, around), color);
                var end = Point(new(polygon[next], z), new(polygon.NormalAt(next, edge: i), 0), new(z, around + length), color);
                Join(start, end, lids[lid] + next);
                Join(start, lids[lid] + next, lids[lid] + i);
            }
            JoinRows(first, first + 2, 2);
            around += length;
        }
        return this;
    }

    private static float Smallest(Vector3 size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z));

    /// <summary>
    /// Adds four points of its own, so that neighbouring faces keep separate normals. They come as
    /// corner, across, along and both, which makes two rows of two; the pattern is measured in
    /// lengths, so a larger face shows more of it.
    /// </summary>
    private void Rectangle(Vector3 corner, Vector3 across, Vector3 along, Vector3 normal, Color color)
    {
        var first = mesh.Vertices.Length;
        for (var i = 0; i < 4; i++)
            Point(corner + across * (i % 2) + along * (i / 2), normal, new(across.Length() * (i % 2), along.Length() * (i / 2)),
                color);
        JoinRows(first, first + 2, 2);
    }
}
