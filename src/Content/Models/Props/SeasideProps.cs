/*
 * Builds seaside scenery as recipes that run on a model: visible shapes go in through surfaces
 * such as m.Paint, and solids are added by separate calls. The two do not follow each other, so a
 * change of size has to be made in both. Properties keep their prop after the first read, while
 * methods that take a colour or a size make a new one at each call. BigWheel nests ShapeWheel,
 * which nests Gondola, and Schooner calls Mast twice on its own model. Glowing and At hold for the
 * shapes drawn until they are disposed, so the order of drawing matters.
 */
using static Content.Shapes;

namespace Content;

/// <summary>The holiday side of the harbour town.</summary>
internal static class SeasideProps
{
    private const float WheelRadius = 7.5f;
    /// <summary>
    /// At 9 degrees a second a full turn takes 40 seconds. The gondolas use the same figure
    /// negated, so the two cannot drift apart.
    /// </summary>
    private const float WheelDegreesASecond = 9;

    /// <summary>4.4 m square and 12 m tall.</summary>
    public static Prop ClockTower => field ??= new("Clock tower", m =>
    {
        m[Surface.Bricks].Slat(new(0, 2.6f, 0), new(3.8f, 5.2f, 3.8f), Palette.Brick.Lighter(0.1f));
        m.Paint.Box(new(0, 0.35f, 0), new(4.4f, 0.7f, 4.4f), Palette.Cream)
            .Box(new(0, 6.7f, 0), new(4.2f, 3.4f, 4.2f), Palette.Cream)
            .Box(new(0, 5.05f, 0), new(4.6f, 0.3f, 4.6f), Palette.White)
            .Box(new(0, 8.45f, 0), new(4.9f, 0.35f, 4.9f), Palette.White)
            .Lathe(new(0, 8.6f, 0), [new(3.2f, 0), new(1.5f, 1), new(0.6f, 2), new(0, 3)], Palette.Teal, new(0, 45, 0), sides: 4)
            .Sphere(new(0, 11.6f, 0), 0.28f, Palette.Gold, 8);
        foreach (var facing in Around(4))
        {
            // The turned frame lasts until the end of this pass, so one description facing -z
            // serves all four walls.
            using var wall = m.Paint.At(default, new(0, facing, 0));
            // Depths are stepped outwards to keep the layers apart: the dial's rim ends at z
            // -2.18, its white face lies at -2.2, and the hands are centred at -2.22 and -2.23.
            m.Paint.Window(new(0, 3, -1.9f), new(1, 1.8f), Palette.Navy)
                .Cylinder(new(0, 6.75f, -2.1f), 1.45f, 0.16f, Palette.Navy, Tipped, bevel: 0, sides: 16)
                .Beam(new(0, 6.75f, -2.22f), new(0.75f, 7.4f, -2.22f), 0.14f, Palette.Ink)
                .Beam(new(0, 6.75f, -2.23f), new(-0.6f, 7.1f, -2.23f), 0.18f, Palette.Ink);
            // Opened after the window, rim and hands are drawn, so that only the white face glows.
            using var lit = m.Paint.Glowing(0.5f);
            m.Paint.Disc(new(0, 6.75f, -2.2f), 1.22f, Palette.White, turn: -Tipped, sides: 16);
        }
        m.SolidBox(new(0, 4.3f, 0), new(4.2f, 8.6f, 4.2f));
    });

    /// <summary>A fairground wheel that faces -z, 18 m tall.</summary>
    public static Prop BigWheel => field ??= new("Big wheel", m =>
    {
        // The hub is at 10.1 m, which puts the lowest rim point at 2.6 m. A gondola reaches 1.9 m
        // below the rim and so clears the ground by 0.7 m.
        Vector3 hub = new(0, WheelRadius + 2.6f, 0);
        foreach (var (x, z) in Corners)
        {
            m.Paint.Beam(new(x * 4, 0, z * 2), hub with { Z = z * 1.3f }, 0.45f, Palette.Navy);
            // Only the feet of the legs are solid. The post stands 0.2 m inside the foot because
            // the leg leans in towards the hub.
            m.SolidPost(0.4f, 2, new(x * 3.8f, 0, z * 2));
        }
        m.Paint.Cylinder(hub, 0.9f, 3.2f, Palette.Gold, Tipped, sides: 10);
        // The wheel is a prop of its own so that its spin turns about the hub and leaves the legs
        // still.
        m.Attach(new("Wheel", ShapeWheel), hub);
    });

    /// <summary>A two-master, 28 m by 8, with its bow to +z. Its origin is the middle of its deck, 4.6 m above the water.</summary>
    public static Prop Schooner => field ??= new("Schooner", m =>
    {
        m[Surface.Planks].Hull(7.7f, 27.4f, -0.3f, 0, Palette.Sand);
        // Each layer overlaps the one above by 5 to 10 cm, so no gap shows between colours. The
        // white one stops 4 cm below the deck, which keeps the planks on top. The water, at -4.6,
        // crosses the red layer.
        m.Paint.Hull(8.3f, 28.6f, -0.55f, -0.04f, Palette.White).Hull(8, 28, -2.2f, -0.5f, Palette.Navy)
            .Hull(8.1f, 27.8f, -2.5f, -2.15f, Palette.Gold).Hull(7.5f, 26.6f, -3.8f, -2.4f, Palette.Navy)
            .Hull(7.1f, 25.4f, -5.2f, -3.7f, Palette.Red)
            .Rod(new(0, -0.3f, 13), new(0, 1.2f, 18.5f), 0.22f, Palette.DarkWood, 0.1f, 6);
        foreach (var side in Sides)
        {
            // The portholes are 0.6 m long and centred at 3.75, so they end at 4.05, just outside
            // the navy layer's widest half of 4.
            foreach (var z in Spaced(-9, 3, 3))
                m.Paint.Cylinder(new(side * 3.75f, -1.3f, z), 0.36f, 0.6f, Palette.Lamplight, Sideways, bevel: 0, sides: 8);
        }

        Mast(m, z: -2.5f, height: 11.6f, boom: 8.5f);
        // This boom ends at z -1, short of the other mast at -2.5.
        Mast(m, z: 6.5f, height: 10.8f, boom: 7.5f);
        using (m.Paint.Glowing(0.45f))
        {
            m.Paint.Sheet([new(0, 10.2f, 6.9f), new(0, 1.6f, 18), new(0.6f, 3.4f, 11.4f)], Palette.Coral)
                .Sheet([new(0, 9.4f, 6.9f), new(0.6f, 3.5f, 10.8f), new(0.8f, 3.8f, 7.2f)], Palette.Cream);
        }

        // Half widths and z positions that repeat by hand the outline in Hull at 8 by 28 m; if
        // that shape changes, these must too.
        Vector2[] outline = [new(2.9f, -14), new(3.8f, -10.6f), new(4, -2.8f), new(3.8f, 3.9f), new(2.8f, 9), new(1.3f, 12.3f),
            new(0.1f, 14)];
        // Corners supplies the signs: X mirrors a point to both sides, and Z - 1 gives heights of
        // 0 and -2, so the solid runs from the deck to 2 m below it.
        m.SolidHull([.. from point in outline from corner in Corners select new Vector3(corner.X * point.X, corner.Z - 1,
            point.Y)]);
    });

    /// <summary>
    /// A low island with a level top, which shelves to a line of surf a given depth down and then drops away, so that the
    /// water beyond reads as deep. Nothing to stand on reaches past the surf.
    /// </summary>
    public static Prop Sandbank(float radius, float waterline) => new("Sandbank", m =>
    {
        const float Shelf = 2.4f, Sides = 20;
        // For a radius of 10 and a waterline of 1, the shore is at 12.4 and the lip at -0.88, 12
        // cm above the surf's depth.
        var (shore, lip) = (radius + Shelf, 0.12f - waterline);
        var sand = m[Surface.Plain with { Gloss = 0 }];
        sand.Lathe(default, [new(shore + 0.6f, -waterline - 2.6f), new(shore + 0.1f, -waterline - 0.2f), new(shore, lip)],
                Palette.Sand.Darker(0.3f), sides: (int)Sides)
            .Lathe(default, [new(shore, lip), new(radius + 0.8f, -0.1f), new(radius, 0), new(0, 0)], Palette.Sand, sides: (int)Sides);
        foreach (var (i, angle) in Around(26).Index())
        {
            var shell = i % 3 == 0 ? Palette.Coral : Palette.White;
            // The remainder scatters shells without random numbers: i = 3 gives 15 % 9 = 6, so 8.5
            // twelfths of the radius. The largest is 10.5, which keeps them on the level top.
            sand.Mound(Bearing(angle * 7, (2.5f + i * 5 % 9) * radius / 12), new(0.16f, 0.08f, 0.12f), shell, angle, sides: 5)
                .Mound(Bearing(angle, (4 + i * 4 % 7) * radius / 12, -0.02f), new(1.2f, 0.09f, 0.5f), Palette.Sand.Darker(0.05f),
                    yaw: 20, sides: 6);
        }

        // The surf: a bright line where the sand goes under, fading out over the deep.
        using (m.Paint.Glowing(0.5f))
            m.Paint.Torus(new(0, 0.04f - waterline, 0), shore + 0.15f, 0.13f, Palette.White, sides: 40);
        const float Spread = 1.6f;
        // The solid share ends at the shore, 12.4 / 14 or about 0.89 for a radius of 10, so the
        // fade fills just the outer 1.6 m. Further in, the sand lies higher and hides the disc.
        m[(Surface.Plain with { Gloss = 0.03f }).Faded(0.6f)].Disc(
            new(0, 0.05f - waterline, 0), shore + Spread, Color.White, Color.White with { A = 0 }, solid: shore / (shore + Spread),
            sides: 40);

        // As many sides as the sand, so that the edge one stands on is the edge one sees.
        m.SolidHull([.. Around((int)Sides).SelectMany(angle => new[] { Bearing(angle, radius), Bearing(angle, shore, lip) })]);
    });

    /// <summary>4 m across.</summary>
    public static Prop Fountain => field ??= new("Fountain", m =>
    {
        m.Paint.Lathe(default, [new(2.1f, 0), new(2.1f, 0.65f), new(1.75f, 0.65f), new(1.75f, 0.3f)], Palette.Cream, sides: 14)
            .Lathe(default, [new(0.5f, 0.3f), new(0.22f, 1.3f), new(0.95f, 1.75f), new(0.2f, 1.7f), new(0, 2.3f)], Palette.Cream,
                sides: 10);
        // Slightly wider than the basin's inner radius of 1.75, so the water's edge is buried in
        // the wall.
        m[Surface.Water].Disc(new(0, 0.5f, 0), 1.8f, Palette.Sea.Lighter(0.2f), sides: 14);
        foreach (var angle in Around(6))
            m.Paint.Tube([new(0, 2.2f, 0), Bearing(angle, 0.5f, 2.7f), Bearing(angle, 1.1f, 2.1f), Bearing(angle, 1.4f, 0.5f)],
                0.06f, Palette.Glass, sides: 4);
        m.SolidPost(2.1f, 0.65f);
        m.SolidPost(0.6f, 2.2f);
    });

    public static Prop Sandcastle => field ??= new("Sandcastle", m =>
    {
        var sand = Palette.Sand.Darker(0.12f);
        m.Paint.Slat(new(0, 0.25f, 0), new(1.2f, 0.5f, 1.2f), sand).Drum(default, 0.35f, 1.1f, sand, 6)
            .Cone(new(0, 1.3f, 0), 0.4f, 0.4f, Palette.Red, sides: 6);
        foreach (var (x, z) in Corners)
            m.Paint.Drum(new(x * 0.6f, 0, z * 0.6f), 0.28f, 0.75f, sand, 6, topRadius: 0.2f);
        m.SolidPost(0.8f, 0.6f);
    });

    /// <summary>A striped sunshade over a small table.</summary>
    public static Prop Parasol(Color color) => new("Parasol", m =>
    {
        m.Paint.Drum(default, 0.05f, 2.9f, Palette.White, 5).Drum(new(0, 0.75f, 0), 0.6f, 0.07f, Palette.White);
        using var sunlit = m.Paint.Glowing(0.25f);
        foreach (var angle in Around(10))
        {
            // Ten panels of 36 degrees each; every second angle divides by 72, so the colours
            // still alternate where the ring closes.
            var (left, right, stripe) = (Bearing(angle, 1.6f, 2.35f), Bearing(angle + 36, 1.6f, 2.35f),
                angle % 72 == 0 ? color : Palette.White);
            m.Paint.Sheet([new(0, 2.95f, 0), left, right], stripe)
                .Sheet([left, right, right with { Y = 2.17f }, left with { Y = 2.17f }], stripe);
        }
        // Covers the table up to its top at 0.82 m; the shade above is not solid.
        m.SolidPost(0.55f, 0.82f);
    });

    /// <summary>A striped canopy 4 m wide, to hang on a wall that faces -z.</summary>
    public static Prop Canopy(Color color) => new("Canopy", m =>
    {
        for (var i = 0; i < 8; i++)
        {
            var (x, stripe) = ((i - 3.5f) * 0.55f, i % 2 == 0 ? color : Palette.White);
            // The front strip hangs where the tilted slat ends, near z -1.32 and y -0.52.
            m.Paint.Slat(new(x, -0.25f, -0.65f), new(0.55f, 0.05f, 1.45f), stripe, new(-22, 0, 0))
                .Slat(new(x, -0.65f, -1.32f), new(0.55f, 0.28f, 0.04f), stripe);
        }
    });

    private static void ShapeWheel(PropModel m)
    {
        m.Drift = new(Spin: new(0, 0, WheelDegreesASecond));
        foreach (var side in Sides)
            m.Paint.Torus(new(0, 0, side), WheelRadius, 0.16f, Palette.White, Tipped, sides: 20);
        m.Paint.Torus(new(0, 0, -1), WheelRadius * 0.55f, 0.14f, Palette.Red, Tipped, sides: 16);
        foreach (var (i, angle) in Around(10).Index())
        {
            // Angle 0 is the top of the wheel.
            var rim = new Vector3(Maths.Sin(angle), Maths.Cos(angle), 0) * WheelRadius;
            foreach (var side in Sides)
                m.Paint.Beam(new(0, 0, side), rim with { Z = side }, 0.15f, Palette.White);
            // Attached to the wheel's model, so the gondola is carried round with it. Seven
            // colours serve ten gondolas, and the last three repeat the first three.
            m.Attach(Gondola(Palette.Festive[i % 7]), rim);
        }
    }

    // It turns against the wheel, and so hangs upright.
    private static Prop Gondola(Color color) => new("Gondola", m =>
    {
        m.Drift = new(Spin: new(0, 0, -WheelDegreesASecond));
        m.Paint.Cone(new(0, -0.25f, 0), 1, 0.55f, color, sides: 8).Drum(new(0, -1.3f, 0), 0.07f, 0.9f, Palette.White, 4)
            .Drum(new(0, -1.9f, 0), 0.6f, 0.75f, color, 8, topRadius: 0.9f);
    });

    /// <summary>The boom is high enough for the camera to pass under it.</summary>
    private static void Mast(PropModel m, float z, float height, float boom)
    {
        const int Bands = 5;
        Vector3 tack = new(0, 4.7f, z - 0.3f), clew = new(0, 4.9f, z - boom);
        // The throat must stay above the tack at 4.7, so height has to exceed 7.1. A height of
        // 11.6 puts it at 9.2.
        Vector3 throat = new(0, height - 2.4f, z - 0.3f), peak = new(0, height - 0.3f, z - boom * 0.7f);
        m.Paint.Drum(new(0, 0, z), 0.3f, height, Palette.DarkWood, 8, topRadius: 0.14f)
            .Rod(tack, clew, 0.12f, Palette.DarkWood, sides: 5).Rod(throat, peak, 0.1f, Palette.DarkWood, sides: 5);
        m.SolidPost(0.3f, 5, new(0, 0, z));
        m.Attach(Props.Flag(Palette.Blue, 1.4f), new(0, height - 0.2f, z), new(0, 90, 0));

        using var sunlit = m.Paint.Glowing(0.45f);
        for (var band = 0; band < Bands; band++)
        {
            // Both edges of the sail are cut at the same fractions, so neighbouring bands share an
            // edge; band 1 runs from 0.2 to 0.4. Without the cast, low would be 0 for every band.
            var (low, high) = ((float)band / Bands, (band + 1f) / Bands);
            m.Paint.Sheet(
                [Vector3.Lerp(tack, throat, low), Vector3.Lerp(tack, throat, high), Vector3.Lerp(clew, peak, high),
                    Vector3.Lerp(clew, peak, low)],
                band % 2 == 0 ? Palette.White : Palette.Red);
        }
    }
}
