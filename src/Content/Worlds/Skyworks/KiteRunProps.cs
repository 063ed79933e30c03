/*
 * Makes props by painting meshes in a build lambda and, where the player is to be stopped or
 * carried, adding solids beside the paint. The two fixed props are made on first use and kept
 * through field ??=, so later reads return the same object, while the two that take a colour or a
 * width are made anew on each call. Pieces that sway are child props with a Drift of their own,
 * attached to a parent that has none. The dragon has no solid.
 */
using static Content.Shapes;

namespace Content;

/// <summary>The kites and the trackside furniture of the Kite Run.</summary>
internal static class KiteRunProps
{
    /// <summary>A dragon kite some 40 m long: its head at the spot and facing -x, its body rippling away behind.</summary>
    public static Prop Dragon => field ??= new("Dragon kite", m =>
    {
        m.Attach(new Prop("Head", head =>
        {
            head.Drift = new(Bob: 0.6f, Rock: 5, Period: 3);
            using var sunlit = head.Paint.Glowing(0.3f);
            head.Paint.Ellipsoid(default, new(2.4f, 2, 2), Palette.Red, sides: 10)
                .Box(new(-2.6f, -0.1f, 0), new(3, 1.2f, 2.4f), Palette.Red, 0.4f)
                .Box(new(-2.2f, -1.5f, 0), new(2.8f, 0.5f, 2), Palette.Gold, 0.2f, new(0, 0, 18));
            foreach (var side in Sides)
            {
                head.Paint.Sphere(new(-1, 0.9f, side * 1.4f), 0.75f, Palette.White, 8)
                    .Sphere(new(-1.25f, 0.95f, side * 1.85f), 0.36f, Palette.Ink, 6)
                    .Tube([new(0.4f, 1.5f, side * 0.9f), new(1.2f, 3, side * 1.3f), new(2.6f, 3.7f, side * 1.5f)],
                        0.4f, Palette.Gold, 0.03f, 5)
                    .Cone(new(-3.4f, -0.95f, side * 0.85f), 0.25f, 0.6f, Palette.White, new(180, 0, 0), 4);
            }
        }));
        // The scales run from x = 3.1 (i = 1) to x = 35.6 (i = 14). Each reaches 1.6 m fore and
        // aft of its centre but they stand 2.5 m apart, so neighbours overlap along the body.
        for (var i = 1; i <= 14; i++)
        {
            // The radius shrinks from 1.82 at the first scale to 0.78 at the last. Both values are
            // worked out before the lambda because a for loop shares one i among its lambdas: one
            // that read i after the loop would find 15.
            var (radius, color) = (1.9f - i * 0.08f, Palette.Festive[i % 7]);
            m.Attach(new Prop("Scale", scale =>
            {
                scale.Drift = new(Bob: 0.45f, Period: 3);
                using var sunlit = scale.Paint.Glowing(0.3f);
                scale.Paint.Ellipsoid(default, new(1.6f, radius, radius), color, sides: 8)
                    .Sheet([new(-0.8f, radius * 0.8f, 0), new(0.7f, radius + 1.2f, 0), new(0.8f, radius * 0.8f, 0)], Palette.Gold);
            }), new(0.6f + i * 2.5f, Maths.Sin(i * 38) * -2, 0));
        }
    });

    /// <summary>Three tiers 14 m long under an awning, facing -z.</summary>
    public static Prop Grandstand => field ??= new("Grandstand", m =>
    {
        for (var tier = 0; tier < 3; tier++)
        {
            // The centre lies at half the height, so all tiers stand on y = 0: tier 0 is 0.45 m
            // high at the front, tier 2 is 1.35 m at the back.
            var (at, size) = (new Vector3(0, 0.225f * (tier + 1), tier * 1.3f - 1.3f), new Vector3(14, 0.45f * (tier + 1), 1.3f));
            m.Paint.Box(at, size, tier % 2 == 0 ? Palette.Blue : Palette.White);
            m.SolidBox(at, size);
        }
        for (var i = 0; i < 14; i++)
        {
            var stripe = i % 2 == 0 ? Palette.Purple : Palette.White;
            // Half the 4.6 m slat, tilted by 12 degrees, drops 2.3 * sin 12 = 0.48 and reaches
            // 2.25 forward, which is why the scallops hang at y = 4.52 and z = -2.26. Change the
            // tilt or the length and they come away from the edge.
            m.Paint.Slat(new(i - 6.5f, 5, 0), new(1, 0.08f, 4.6f), stripe, new(-12, 0, 0))
                .Extrude(new(i - 6.5f, 4.52f, -2.26f), MeshBuilder.Arc(default, 0.5f, 180, 360, 4), 0.04f, stripe);
        }
        foreach (var (x, z) in Corners)
            m.Paint.Drum(new(x * 6.8f, 0, z * 1.9f), 0.09f, 5 + z * 0.4f, Palette.White, 6);
    });

    /// <summary>A kite flown flat enough to stand on, 7 m each way, with its tail hanging from its left tip.</summary>
    public static Prop SteppingKite(Color color) => new("Stepping kite", m =>
    {
        // The order matters: neighbours in the list share an edge, (i + 1) % 4 joins the last to
        // the first, and the tail hangs from tips[3].
        Vector3[] tips = [new(0, 0, 3.4f), new(3.4f, 0, 0), new(0, 0, -3.4f), new(-3.8f, 0, 0)];
        for (var i = 0; i < tips.Length; i++)
        {
            m.Paint.Sheet([default, tips[i], tips[(i + 1) % 4]], i % 2 == 0 ? color : Palette.Cream)
                .Beam(tips[i] + Vector3.Down * 0.06f, tips[(i + 1) % 4] + Vector3.Down * 0.06f, 0.2f, color.Darker(0.25f))
                .Beam(Vector3.Down * 0.04f, tips[i] * 1.06f + Vector3.Down * 0.04f, 0.14f, Palette.DarkWood)
                .Tube([tips[i], new(0, -3, 0)], 0.025f, Palette.White, sides: 3);
        }
        m.Paint.Tube([new(0, -3, 0), new(2, -24, -5)], 0.03f, Palette.White, sides: 3);
        // The tips alone lie in one plane, so a copy 0.4 m lower gives the hull its thickness.
        m.SolidHull([.. tips, .. tips.Select(tip => tip + Vector3.Down * 0.4f)]);
        m.Attach(new Prop("Tail", tail =>
        {
            tail.Drift = new(Rock: 9, Period: 2);
            tail.Paint.Tube([default, new(-5, -1.5f, 0)], 0.03f, Palette.White, sides: 3);
            for (var i = 1; i <= 5; i++)
            {
                foreach (var side in Sides)
                {
                    // Bows keep to the string, which falls 0.3 per metre: the third sits at (-3,
                    // -0.9). The offset ends with the loop body, so it does not add up from bow to
                    // bow.
                    using var bow = tail.Paint.At(new(-i, i * -0.3f, 0));
                    tail.Paint.Sheet([default, new(-0.3f, 0, side * 0.6f), new(0.3f, 0.2f, side * 0.6f)], Palette.Festive[i]);
                }
            }
        }), tips[3]);
    });

    /// <summary>A bar across x, 0.9 m high.</summary>
    public static Prop Hurdle(float width) => new("Hurdle", m =>
    {
        m[Surface.Awning with { Size = 0.8f }].Box(new(0, 0.72f, 0), new(width, 0.36f, 0.14f), Palette.Blue);
        foreach (var side in Sides)
        {
            m.Paint.Slat(new(side * (width / 2 - 0.2f), 0.3f, 0), new(0.12f, 0.6f, 0.1f), Palette.White)
                .Slat(new(side * (width / 2 - 0.2f), 0.05f, 0), new(0.14f, 0.1f, 0.8f), Palette.White);
        }
        // The solid fills the space under the bar too, from the ground to 0.9 m, so the hurdle can
        // be jumped but not crawled under.
        m.SolidBox(new(0, 0.45f, 0), new(width, 0.9f, 0.2f));
    });
}
