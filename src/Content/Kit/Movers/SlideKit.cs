/*
 * Turns a few spots into a chute: Rounded makes a dense line of them, and each pair of
 * neighbouring points becomes one straight piece with a solid bed, a trigger above it, barriers
 * and a painted floor. The triggers all sit on one area object, whose EnvForcePath pushes the
 * player along the same line. Edge gives colliders, barriers and tubes their sideways positions,
 * so they bend together.
 */
namespace Content;

/// <summary>A chute that sweeps the player down it; they can only steer from side to side.</summary>
public static class SlideKit
{
    /// <summary>The push follows the nearest point of the line, so the points lie close.</summary>
    private const float Stride = 1.5f;

    private static readonly Surface Lining = Surface.Plain with { Gloss = 0.8f };

    /// <summary>A chute through the spots, its bends rounded off. It must run downhill; end it at the edge of a floor.</summary>
    public static SceneObject Slide(this Room room, Spot[] through, float width = 3.5f, float speed = 13)
    {
        // Placed without a spot, so that the line's room coordinates can serve as the slide's
        // local ones.
        var slide = room.Place("Slide");
        var line = Rounded([.. through.Select(spot => spot.Vector)]);
        var area = slide.Child("Area");
        var (bed, shell) = (new MeshBuilder(), new MeshBuilder());
        for (var i = 0; i + 1 < line.Count; i++)
        {
            // One convex prism per stride, as a single convex collider would fill in the bends.
            // Neighbours share two corners, which leaves no gap between them.
            Vector3[] top = [Edge(i, -1), Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1)];
            slide.Child("Bed").Add(Prism(top, Vector3.Down * 0.5f));
            area.Add(Prism(top, Vector3.Up * 4)).IsTrigger = true;

            var way = line[i + 1] - line[i];
            using (bed.At(line[i] + way / 2, Quaternion.Look(way).Angles))
            {
                // The extra 0.35 of length closes the wedges at bends. Every other box lies 0.01
                // lower, so that overlapping tops do not flicker.
                bed.Box(
                    new(0, -0.15f - i % 2 * 0.01f, 0), new(width, 0.3f, way.Length() + 0.35f), Palette.Motion.Darker(0.12f),
                    bevel: 0);
                if (i % 2 == 0)
                    bed.Chevron(new(0, 0.03f, 0), Palette.White);
            }
            foreach (var side in Shapes.Sides)
                room.Barrier(Edge(i, side * 1.08f), Edge(i + 1, side * 1.08f), height: 5);
            if (i % 5 == 2)
                room.Support(
                    room.Place("Slide leg", line[i], way.Yaw), room.Theme.Footing == Footing.Solid ? Footing.Columns : null,
                    new(2, 2));
        }
        foreach (var side in Shapes.Sides)
        {
            shell.Tube([.. line.Select((_, i) => Edge(i, side) + Vector3.Up * 0.1f)], 0.36f, Palette.White, sides: 6);
            shell.Tube([.. line.Select((_, i) => Edge(i, side * 1.1f) + Vector3.Up * 0.55f)], 0.2f, Palette.Blue, sides: 6);
            foreach (var end in (int[])[0, line.Count - 1])
                shell.Sphere(Edge(end, side * 1.03f) + Vector3.Up * 0.25f, 0.55f, Palette.Blue, sides: 8);
        }
        slide.Show(bed.Build(), Lining.Material);
        slide.Show(shell.Build());

        var zone = area.Add<PlayerTriggerAreaZid>();
        // The force path wants world positions, unlike the meshes and colliders above.
        area.Add(new EnvForcePath { area = zone, force = speed, path = line.ConvertAll(point => room.ToWorld(point)) });
        zone.OnPlayerEnterEvent += _ => AudioManager.Ins.PlaySFX(Sounds.Whoosh);
        return slide;

        Vector3 Edge(int index, float side)
        {
            // Takes the direction from the point before to the point after, or the one leg at an
            // end, so both pieces at a joint get the same edge. Flattening it keeps the bed level
            // from side to side. A side of 1 is half the width; more lies outside the bed.
            var heading = (line[Math.Min(index + 1, line.Count - 1)] - line[Math.Max(index - 1, 0)]).Flat;
            return line[index] + Quaternion.Look(heading) * Vector3.Right * (side * width / 2);
        }
    }

    private static ConvexCollider Prism(Vector3[] face, Vector3 depth) => new([.. face, .. face.Select(corner => corner + depth)]);

    /// <summary>Cuts the corners of a line twice, and then its long stretches into strides.</summary>
    private static List<Vector3> Rounded(List<Vector3> line)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            // Each leg yields its quarter points, and the outermost two give way to the true ends.
            // Three spots become four points, then six; two stay two.
            var cut = line.Zip(line.Skip(1)).SelectMany(
                leg => (Vector3[])[leg.First.LerpTo(leg.Second, 0.25f), leg.First.LerpTo(leg.Second, 0.75f)]);
            line = [line[0], .. cut.Skip(1).SkipLast(1), line[^1]];
        }

        List<Vector3> points = [line[0]];
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            // Rounded up, so no stride exceeds the limit: 4 metres make three of 1.33. Counting
            // starts at 1 because the leg's first point is already in the list, and a leg of no
            // length adds nothing.
            var strides = (int)MathF.Ceiling(Vector3.Distance(from, to) / Stride);
            points.AddRange(Enumerable.Range(1, strides).Select(i => from.LerpTo(to, (float)i / strides)));
        }
        return points;
    }
}
