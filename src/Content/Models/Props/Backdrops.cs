/*
 * Describes distant scenery as Prop objects, which are kept after the first read of their property
 * and run their shapes only when a copy is first built. The shapes here add no colliders
 * themselves. Include melts another prop's meshes into this one and drops its fittings, whereas
 * Attach keeps it whole as a child, so the choice decides what can still move or smoke. Plinth
 * gives the industrial pieces a base whose top is at 2 m, and Cottage builds a house whose front
 * faces -z, which the turned frames rely on.
 */
using static Content.Shapes;

namespace Content;

/// <summary>Large, plain scenery that is only ever seen from afar. It stands on the world's floor.</summary>
internal static class Backdrops
{
    private static readonly Color Conifer = Color.Hex(0x2F8F63);
    private static readonly Color Slag = Color.Hex(0x433552);

    public static Prop PalmIslet => field ??= new("Palm islet", m =>
    {
        m.Paint.Mound(Vector3.Down, new(9, 2.4f, 7), Palette.Sand, sides: 12);
        m.Include(Props.Palm, new(-1, 1, 0), 20, 1.3f);
        m.Include(Props.Palm, new(-3, 1, 1.5f), 170);
        m.Include(Props.Rocks, new(5, 0.3f, 1));
    });

    /// <summary>A wharf with two cranes and piles of containers, 50 m long.</summary>
    public static Prop Docks => field ??= new("Docks", m =>
    {
        m[Surface.Stone].Slat(new(0, 0.5f, 0), new(50, 4, 20), Palette.Stone);
        // Eight containers stand on the deck, whose top is at 2.5 m, and six more on those, one
        // place in from either end: i = 7 gives x = 13 at the bottom, i = 8 gives x = -5 one tier
        // up. The step of 3 modulo 7 gives neighbours in a row different colours and never reaches
        // White.
        for (var i = 0; i < 14; i++)
            m[Surface.Corrugated].Slat(new(i % 8 * 3 - 8 + i / 8 * 3, 3.8f + i / 8 * 2.6f, 3), new(2.7f, 2.6f, 8),
                Palette.Festive[i * 3 % 7]);
        Cottage(m, new(-18, 2.5f, 2), new(10, 6, 13), Palette.Coral, Palette.Slate);
        foreach (var x in new[] { -4, 17 })
        {
            // The frame ends with each pass of the loop. Otherwise the second crane would be
            // placed relative to the first.
            using var crane = m.Paint.At(new(x, 2.5f, -4));
            foreach (var (across, along) in Corners)
                m.Paint.Beam(new(across * 3, 0, along * 3), new(across * 1.2f, 17, along * 1.2f), 0.7f, Palette.Orange);
            // The brace reaches 2.4 m out at half the legs' height, where they have leaned in from
            // 3 m to 2.1 m. The jib ends at z = -19 in the prop, 9 m beyond the wharf's edge, and
            // the cable hangs from its tip.
            m.Paint.Slat(new(0, 8.5f, 0), new(4.8f, 0.7f, 4.8f), Palette.Orange).Slat(new(0, 18, 1), new(3.6f, 3, 6), Palette.White)
                .Beam(new(0, 18, 0), new(0, 26, -15), 0.9f, Palette.Orange)
                .Tube([new(0, 19, 3), new(0, 25, 1), new(0, 26, -15), new(0, 15, -15)], 0.14f, Palette.Iron, sides: 3);
        }
    });

    /// <summary>A green island with houses up its sides, 70 m across.</summary>
    public static Prop Village => field ??= new("Village", m =>
    {
        Color[] walls = [Palette.White, Palette.Coral, Palette.Yellow, Palette.Cream, Palette.Sky, Palette.Mint];
        m.Paint.Mound(Vector3.Down, new(38, 3.5f, 34), Palette.Sand, sides: 14)
            .Mound(default, new(31, 6, 28), Palette.Grass, sides: 14)
            .Mound(new(0, 2, 0), new(17, 15, 16), Palette.Green.Lighter(0.15f), sides: 10);
        for (var i = 0; i < 13; i++)
        {
            // Houses 0 to 8 form the lower ring and 9 to 12 the upper one.
            var (radius, foot) = i < 9 ? (23, 2) : (12, 8);
            // The lower ring steps by 40°, shifted by 0, 7 or 14 to look uneven, and the upper by
            // 90°: i = 9 gives 830, which is 110°. A house placed at -radius in the turned frame
            // has its windows looking outwards.
            using var plot = m.Paint.At(default, new(0, i < 9 ? i * 40 + i % 3 * 7 : i * 90 + 20, 0));
            Cottage(m, new(0, foot, -radius), new(5.5f + i % 2, 6 + i % 3 * 1.6f, 6), walls[i % walls.Length],
                i % 3 == 0 ? Palette.Navy : Palette.Brick);
            m.Paint.Cone(new(6.5f, foot + 5.5f, 2 - radius), 2.2f, 7, Conifer, sides: 6);
        }
        // The tower starts at 15 m, inside the hill that peaks at 17. Its four-sided roof is
        // turned by 45° to line up with the square walls.
        m.Paint.Slat(new(0, 21, 0), new(4, 12, 4), Palette.White).Cone(new(0, 30, 0), 3.6f, 6, Palette.Teal, new(0, 45, 0), 4);
    });

    public static Prop Hills => field ??= new("Hills", m =>
    {
        // Held once, since the indexer picks a builder by surface, and this one differs from the
        // one that Paint gives the cottage.
        var land = m[Surface.Plain with { Gloss = 0 }];
        land.Mound(Vector3.Down, new(64, 3.5f, 46), Palette.Sand, sides: 14)
            .Mound(new(-6, 0, 4), new(34, 36, 30), Palette.Green, sides: 12)
            .Mound(new(27, 0, -4), new(27, 22, 25), Palette.Grass, 20, sides: 12)
            .Mound(new(-34, 0, -8), new(23, 15, 21), Palette.Grass.Darker(0.08f), 40, sides: 12);
        // Multiplying a unit circle by (54, 1, 34 or 37) makes an oval inside the sand, which
        // reaches 64 by 46, and leaves the height of 6 alone. Cones are centred on their point, so
        // the 9 m trees start at 1.5 and the 12 m ones at 0.
        for (var i = 0; i < 18; i++)
            land.Cone(Bearing(i * 20 + i % 3 * 7, 1, 6) * new Vector3(54, 1, 34 + i % 2 * 3), 3, 9 + i % 4, Conifer, sides: 5);
        Cottage(m, new(27, 20, -4), new(6, 6, 7), Palette.White, Palette.Brick);
    });

    public static Prop SlagRocks => field ??= new("Slag rocks", m => m.Paint
        .Mound(Vector3.Down, new(5, 3.2f, 4), Slag, sides: 6).Mound(new(4, -1, 2), new(2.4f, 6, 2.4f), Slag.Lighter(0.06f), sides: 5)
        .Mound(new(-5, -1, -3), new(2.4f, 2, 2), Slag.Darker(0.1f), sides: 5));

    public static Prop Stack => field ??= new("Stack", m =>
    {
        Plinth(m, 12, 12);
        m.Attach(Props.Chimney(26, 2.4f), new(0, 2, 0));
    });

    public static Prop GreatWheel => field ??= new("Great wheel", m =>
    {
        Plinth(m, 28, 9);
        m.Paint.Gable(new(-3, 2, 2), new(9, 10, 1.5f), Palette.Iron).Gable(new(9.4f, 2, 2), new(5, 6, 1.5f), Palette.Iron);
        // The two gears must be changed together. Their centres are 13 m apart for radii of 8 and
        // 4.6, and the turns have opposite signs with nearly equal rim speeds: 8 × 7 = 56 against
        // 4.6 × 12 = 55.2.
        m.Attach(Props.Gear(8, 7, Palette.Copper), new(-3, 11, 0));
        m.Attach(Props.Gear(4.6f, -12), new(9.4f, 7.2f, 0));
    });

    public static Prop TankFarm => field ??= new("Tank farm", m =>
    {
        Plinth(m, 32, 18);
        m.Include(Props.Tank(5, 12), new(-8, 2, 0));
        m.Include(Props.Tank(3.5f, 18, Palette.Copper), new(2, 2, 2), 60);
        // The pipe's ends lie inside the two tanks, so that no open end shows.
        m.Paint.Sphere(new(10.5f, 7.5f, -1), 4.5f, Palette.Silver, 12).Drum(new(10.5f, 2, -1), 2.5f, 2, Palette.Iron, 6)
            .Tube([new(-8, 13, 0), new(-8, 17, 0), new(-6, 18, 0.5f), new(2, 18, 2)], 0.7f, Palette.Brass, sides: 6);
    });

    public static Prop Mill => field ??= new("Mill", m =>
    {
        Plinth(m, 48, 28);
        m.Include(Props.Works((27, 12, 18)), new(-7, 2, 0));
        m.Include(Props.Works((12, 21, 15), Palette.Purple.Darker(0.2f)), new(13, 2, 2));
        // Only this chimney keeps its fittings. The next one is included, as bare meshes.
        m.Attach(Props.Chimney(36, 2.6f), new(-14, 2, 10));
        m.Include(Props.Chimney(28, 2.2f), new(-4, 2, 10));
    });

    public static Prop CoolingTowers => field ??= new("Cooling towers", m =>
    {
        Plinth(m, 62, 34);
        var vapour = Effects.Smoke.Tinted(Color.Hex(0xE9C4C8, 0.6f))
            .With(style => style with { Rate = 1.5f, Life = (5, 7), Speed = (3, 5), Gravity = -2.5f, Size = (10, 13), Growth = 2 });
        Vector2[] wall = [new(14, 0), new(10.5f, 12), new(8.6f, 23), new(8.4f, 30), new(9.2f, 36)];
        foreach (var side in Sides)
        {
            // The wall ends at 36 above a foot at 2, so the vapour starts level with the lip at
            // 38. The hoop at 35 meets the wall where its radius is 8.8, and stands 0.3 proud.
            m.Paint.Lathe(new(side * 15, 2, 0), wall, Color.Hex(0xA595AE), sides: 14)
                .Hoop(new(side * 15, 35, 0), 9.1f, 2, Palette.Brick, 14);
            m.Emit(vapour, new(side * 15, 38, 0));
        }
    });

    public static Prop Volcano => field ??= new("Volcano", m =>
    {
        m.Paint.Lathe(Vector3.Down, [new(55, 0), new(32, 15), new(18, 36), new(11, 54)], Slag, sides: 9)
            .Cone(new(38, 13, 10), 28, 30, Slag.Darker(0.1f), sides: 7);
        // Lasts until the end of the lambda, so anything that must not glow has to be painted
        // before it.
        using var glowing = m.Paint.Glowing();
        m.Paint.Mound(new(0, 52, 0), new(11.5f, 3, 11.5f), Palette.Ember);
        // The streams follow the cone's profile, lowered by its foot at -1: heights 53, 35, 14 and
        // -1 match 54, 36, 15 and 0. Their radii are slightly smaller than the profile's, because
        // the flat sides of a nine-sided cone lie inside its corners. Change both lists together.
        foreach (var angle in Around(3))
            m.Paint.Tube([Bearing(angle, 10.5f, 53), Bearing(angle + 6, 17.3f, 35), Bearing(angle - 4, 31, 14),
                Bearing(angle, 54, -1)], 1.6f, Palette.Orange, 2.4f, 4);
    });

    public static Prop Orchard => field ??= new("Orchard", m =>
    {
        m.Include(Props.SkyIsland(8));
        m.Include(Props.BlossomTree, new(-2.5f, 0, 1), scale: 1.4f);
        m.Include(Props.Pine, new(3.5f, 0, -1), scale: 1.2f);
    });

    public static Prop MillIsland => field ??= new("Mill island", m =>
    {
        m.Include(Props.SkyIsland(13));
        m.Attach(Props.Windmill, new(-3, 0, 0), scale: 1.4f);
        m.Include(Props.Pine, new(1, 0, 8), scale: 1.3f);
        Cottage(m, new(6, 0, -1), new(5, 4, 6), Palette.Cream, Palette.Coral);
    });

    public static Prop Citadel => field ??= new("Citadel", m =>
    {
        m.Include(Props.SkyIsland(24));
        for (var i = 0; i < 6; i++)
        {
            // The keep comes first, then five towers 72° apart. Multiplying by 7 modulo 5 shuffles
            // their heights to 16, 21, 13.5, 18.5 and 11.
            var (foot, radius, height) = i == 0 ? (Vector3.Zero, 6f, 28f) : (Bearing(i * 72, 14), 3.2f, 11 + i * 7 % 5 * 2.5f);
            m.Paint.Drum(foot, radius, height, Palette.White)
                .Hoop(foot with { Y = height * 0.75f }, radius * 1.04f, 1.4f, Palette.Navy, 10)
                .Lathe(foot with { Y = height }, [new(radius, 0), new(radius * 1.3f, 0), new(radius * 0.8f, radius * 0.9f),
                    new(0, radius * 2.2f)], i % 2 == 0 ? Palette.Blue : Palette.Brass, sides: 10);
        }
        // Five sides and a radius of 14, to match the ring of towers.
        m.Paint.Drum(default, 14, 7, Palette.Cream, 5);
    });

    public static Prop Peaks => field ??= new("Peaks", m =>
    {
        foreach (var (x, z, height) in new[] { (0f, 0f, 62f), (30f, 12f, 42f), (-27f, -8f, 34f) })
        {
            // The snow cap starts at 0.6 of the height, where the slope has narrowed to 0.226 of
            // it, just about the cap's 0.225. It thus continues the slope and hides the rock's
            // open top at 0.64.
            m.Paint.Lathe(new(x, -1, z), [new(height * 0.62f, 0), new(height * 0.2f, height * 0.64f)], Color.Hex(0x7F93C4), sides: 6)
                .Cone(new(x, height * 0.8f - 1, z), height * 0.225f, height * 0.4f, Palette.White, sides: 6);
        }
        m.Include(Props.Cloud, new(0, -2, -30), scale: 5);
    });

    private static void Plinth(PropModel m, float width, float depth) => m.Paint
        .Mound(Vector3.Down, new(width * 0.8f, 2.6f, depth * 0.85f), Slag, sides: 8)
        .Slat(new(0, 1, 0), new(width, 2, depth), Palette.Iron);

    private static void Cottage(PropModel m, Vector3 foot, Vector3 size, Color walls, Color roof)
    {
        // The foot is the centre of the floor, while a slat is centred on its point, hence the
        // half height.
        m.Paint.Slat(foot + Vector3.Up * size.Y / 2, size, walls)
            .Gable(foot + Vector3.Up * size.Y, new(size.X + 1, size.X * 0.5f, size.Z + 0.8f), roof);
        // Planes lie flat until tipped. These stand 8 cm off the front, so that they don't flicker
        // against the wall.
        foreach (var side in Sides)
            m.Paint.Plane(foot + new Vector3(side * size.X * 0.22f, size.Y - 1.7f, -size.Z / 2 - 0.08f), new(1.1f, 1.5f),
                Palette.Navy, -Tipped);
    }
}
