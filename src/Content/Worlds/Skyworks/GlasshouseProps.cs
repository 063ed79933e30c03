/*
 * Builds the dome, plants and troughs of the Glasshouse, each from a function that paints meshes
 * in the prop's own space and adds collision where something must be solid. The dome, sunflower
 * and basket take no arguments, so they are made on first use and kept in their backing fields for
 * later reads. The leaf and the trough depend on the caller's sizes, so each call makes a new
 * prop.
 */
using static Content.Shapes;

namespace Content;

/// <summary>The Glasshouse's dome, and what grows under glass.</summary>
internal static class GlasshouseProps
{
    /// <summary>Twelve columns on a circle of 13.2 m, 14 m tall, under a glazed dome.</summary>
    public static Prop Rotunda => field ??= new("Rotunda", m =>
    {
        const float Radius = 13.2f, Eaves = 14;
        // The arc is stretched to 13.2 m outwards and 9 m upwards and stops at 80 degrees. Its
        // last point is about 2.3 m from the axis and 22.9 m up, and the 2.7 m rim of the brass
        // cap covers the hole that leaves.
        var vault = MeshBuilder.Arc(default, 1, 0, 80, 4)
            .Select(point => new Vector2(point.X * Radius, Eaves + point.Y * 9)).ToArray();
        // Half a step of turn puts the columns at 15, 45, 75 degrees and so on, so that the four
        // axes fall in openings and not on columns.
        foreach (var angle in Around(12).Select(angle => angle + 15))
        {
            Vector3[] rib = [Bearing(angle, Radius), .. vault.Select(point => Bearing(angle, point.X, point.Y))];
            Vector3[] arch = [.. MeshBuilder.Arc(default, 1, 0, 180, 4).Select(point =>
                Bearing(angle + 15 + point.X * 15, Radius, Eaves - 3 + point.Y * 2.7f))];
            m.Paint.Tube(rib, 0.22f, Palette.White, sides: 5).Tube(arch, 0.12f, Palette.White, sides: 4)
                .Drum(Bearing(angle, Radius), 0.45f, 1, Palette.Teal, 6);
            m.SolidPost(0.35f, Eaves, Bearing(angle, Radius));
            for (var i = 1; i < vault.Length; i++)
            {
                var (low, high) = (vault[i - 1], vault[i]);
                // A flat pane reaches from this rib to the next, so twelve turns of the outer loop
                // close the ring. Another number of columns would need another angle here and in
                // the arch.
                Vector3[] pane = [Bearing(angle, low.X, low.Y), Bearing(angle + 30, low.X, low.Y),
                    Bearing(angle + 30, high.X, high.Y), Bearing(angle, high.X, high.Y)];
                m[Surface.Glass].Sheet(pane, Palette.Mint);
                m.Paint.Beam(pane[0], pane[1], i == 1 ? 0.6f : 0.18f, i == 1 ? Palette.Teal : Palette.White);
            }
        }
        m.Paint.Lathe(new(0, vault[^1].Y, 0), [new(0, 0), new(2.7f, 0), new(2.2f, 1.2f), new(0.4f, 2.4f), new(0, 5)],
            Palette.Brass, sides: 12);
    });

    /// <summary>A sunflower in a tub, its face 9 m across and 11 m up.</summary>
    public static Prop Sunflower => field ??= new("Sunflower", m =>
    {
        m.Paint.Drum(default, 2, 1.3f, Palette.Copper, 12, topRadius: 2.4f).Hoop(new(0, 1.3f, 0), 2.6f, 0.4f, Palette.Brick)
            .Disc(new(0, 1.35f, 0), 2.4f, Palette.Brown, sides: 12)
            .Tube([default, new(0.3f, 4, 0), new(-0.3f, 8, 0.2f), new(0, 10.6f, 0), new(0, 11, -0.8f)],
                0.65f, Palette.Green, 0.45f, 7);
        m.SolidPost(2.4f, 1.4f);
        m.SolidPost(0.7f, 11);
        // A prop of its own, so that the rocking set on it leaves the tub and stem still.
        m.Attach(new Prop("Face", face =>
        {
            face.Drift = new(Rock: 5);
            using var sunlit = face.Paint.Glowing(0.4f);
            face.Paint.Ellipsoid(default, new(1.8f, 1.8f, 0.6f), Palette.DarkWood, sides: 14);
            foreach (var (i, angle) in Around(20).Index())
            {
                // Disposed at the end of each turn, so that one petal's rotation does not carry
                // over to the next. Odd petals sit 0.15 m off the even ones, which keeps
                // overlapping neighbours out of one plane.
                using var petal = face.Paint.At(new(0, 0, i % 2 * 0.15f), new(0, 0, angle));
                face.Paint.Sheet([new(0, 1.2f, 0), new(0.7f, 2.6f, -0.1f), new(0.5f, 3.6f, -0.1f), new(0, 4.4f, -0.1f),
                    new(-0.5f, 3.6f, -0.1f), new(-0.7f, 2.6f, -0.1f)], i % 2 == 0 ? Palette.Gold : Palette.Orange);
            }
        }), new(0, 11, -1.1f), new(-10, 0, 0));
    });

    /// <summary>A bowl of flowers that hangs 2.5 m below its spot.</summary>
    public static Prop Basket => field ??= new("Basket", m =>
    {
        m.Drift = new(Rock: 3, Period: 4);
        m.Paint.Dome(new(0, -2.5f, 0), new(0.9f, 0.7f, 0.9f), Palette.Copper, new(180, 0, 0), sides: 8)
            .Mound(new(0, -2.5f, 0), new(1, 0.5f, 1), Palette.Green, sides: 7);
        m.Include(IslandKit.Flowers, new(0, -2.35f, 0), scale: 1.3f);
        foreach (var angle in Around(3))
            m.Paint.Tube([default, Bearing(angle, 0.9f, -2.5f)], 0.025f, Palette.Navy, sides: 3);
    });

    /// <summary>A leaf to stand on, with its middle at the spot and its stalk running to the stem, so far along -z.</summary>
    public static Prop Leaf(float radius, float stem) => new("Leaf", m =>
    {
        // The 280 degrees of arc leave a gap round 90 degrees, which the extra point closes into a
        // tip: for a radius of 2 m, the edge lies at 2.06 m and the tip at 2.7 m.
        Vector2[] outline = [.. MeshBuilder.Arc(default, radius * 1.03f, 130, 410, 10), new(0, radius * 1.35f)];
        using var sunlit = m.Paint.Glowing(0.4f);
        m.Paint.Extrude(new(0, -0.15f, 0), outline, 0.3f, Palette.Lime, 0.08f, Tipped)
            .Tube([new(0, -0.4f, 0), new(0, -0.7f, -radius), new(0, -2, -stem * 0.75f), new(0, -3.5f, -stem)],
                0.2f, Palette.Green, 0.35f, 5)
            .Plane(new(0, 0.02f, 0), new(0.16f, radius * 1.9f), Palette.Green);
        foreach (var side in Sides)
        {
            foreach (var along in (float[])[-0.4f, 0, 0.4f])
                m.Paint.Plane(new(side * radius * 0.3f, 0.015f, along * radius), new(0.1f, radius * 0.75f),
                    Palette.Green, new(0, side * 55, 0));
        }
        m.Fit(leaf =>
        {
            leaf.Layer = Layers.SeeThrough;
            // Centred a quarter of a metre down and half a metre tall, so its top is level with
            // the spot.
            leaf.Add(new CylinderCollider { Radius = radius, Height = 0.5f, Center = new(0, -0.25f, 0) });
        });
    });

    /// <summary>A trough along z, overflowing with shrubs and flowers.</summary>
    public static Prop Border(float length) => new("Border", m =>
    {
        m.Paint.Box(new(0, -0.1f, 0), new(1.5f, 1.4f, length), Palette.White)
            .Slat(new(0, 0.3f, 0), new(1.56f, 0.25f, length + 0.06f), Palette.Teal);
        foreach (var (i, z) in Spaced(0.9f - length / 2, length / 2 - 0.9f, 1.7f).Index())
        {
            m.Paint.Mound(new(0, 0.6f, z), new(0.75f, i % 2 == 0 ? 1.1f : 0.4f, 1),
                i % 2 == 0 ? Palette.Green : Palette.Grass, sides: 6);
            // Flowers go on the low mounds, 0.4 m against 1.1 m, where the shrub does not swallow
            // them.
            if (i % 2 == 1)
                m.Include(IslandKit.Flowers, new(0, 0.75f, z), i * 70, scale: 1.3f);
        }
    });
}
