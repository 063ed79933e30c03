using static Content.Shapes;

namespace Content;

/// <summary>Floating lawns, and the flights between them.</summary>
internal static class IslandKit
{
    private const float JumpRise = 2.1f, JumpRun = 2.75f, GlideSlope = 0.36f;

    /// <summary>A brook that runs 2.5 m along -z from its pond to the spot, and falls 9 m from there into mist.</summary>
    public static Prop Waterfall => field ??= new("Waterfall", m =>
    {
        var water = m[Surface.Water with { Size = 1.2f, Emission = 0.5f, Accent = Color.White, Scroll = new(0, 1.2f) }];
        water.Disc(new(0, 0.03f, 2.4f), 1.3f, Palette.Sky, sides: 10).Plane(new(0, 0.02f, 0.9f), new(1.5f, 1.8f), Palette.Sky);
        Vector3[] fall = [new(0.75f, 0.02f, 0), new(0.8f, -0.2f, -0.4f), new(0.85f, -1.2f, -0.7f), new(1.2f, -9, -1.1f)];
        foreach (var (high, low) in fall.Zip(fall.Skip(1)))
            water.Sheet([high, low, low with { X = -low.X }, high with { X = -high.X }], Palette.Sky);
        m.Include(Props.Cloud, new(0, -9.6f, -1.1f), scale: 0.45f);
    });

    /// <summary>A clump of flowers 1.5 m across, which can be walked through.</summary>
    public static Prop Flowers => field ??= new("Flowers", m =>
    {
        Color[] colors = [Palette.Pink, Palette.White, Palette.Purple, Palette.Coral, Palette.White];
        using var sunlit = m.Paint.Glowing(0.25f);
        for (var i = 0; i < colors.Length; i++)
        {
            var head = Bearing(i * 137, 0.25f + i * 0.14f, 0.3f + i % 3 * 0.11f);
            m.Paint.Lathe(head with { Y = 0 }, [new(0.11f, 0), new(0, head.Y)], Palette.Green, sides: 3)
                .Lathe(head, [new(0, -0.1f), new(0.21f, 0.04f), new(0, 0.02f)], colors[i], sides: 5)
                .Disc(head + Vector3.Up * 0.05f, 0.07f, Palette.Yellow, sides: 4);
        }
    });

    /// <summary>A lawn with flowers round its rim, and trees at the given bearings from its middle.</summary>
    public static void Island(this Room room, Spot at, float radius, params (Prop Tree, float Bearing)[] trees)
    {
        room.Put(Props.SkyIsland(radius), at);
        foreach (var angle in Around((int)(radius * 0.8f)))
            room.Scatter(Flowers, at + Bearing(angle + at.Z * 7, radius - 1.1f));
        foreach (var (tree, bearing) in trees)
            room.Scatter(tree, at + Bearing(bearing, radius - 1.3f));
    }

    /// <summary>
    /// Marks a glide from an edge towards a spot: an arrow to jump at, coins where the glider will be, and hoops.
    /// </summary>
    public static void GlidePath(this Room room, Spot edge, Spot to, int coins, int hoops = 0)
    {
        var way = (to.Vector - edge).Flat;
        var (ahead, length) = (way.Normalized, way.Length());
        room.FloorArrow(edge - ahead * 1.3f, way.Yaw);
        room.CoinLine(Gliding(JumpRun), Gliding(length - 2), coins);
        for (var i = 1; i <= hoops; i++)
            room.FlyingHoop(Gliding(length * i / (hoops + 1.5f)), way.Yaw, Palette.Pink);
        room.NoOfferZone((edge + way / 2) with { Y = to.Y - 2 }, (16, edge.Y - to.Y + 10, length + 8), way.Yaw);

        // A little low, since few jump from the very edge.
        Spot Gliding(float along) => edge + ahead * along + Vector3.Up * (JumpRise - 0.4f - (along - JumpRun) * GlideSlope);
    }

    /// <summary>A hoop round one whose feet pass the spot along the yaw.</summary>
    public static void FlyingHoop(this Room room, Spot at, float yaw, Color color)
    {
        var hoop = new MeshBuilder();
        using var sunlit = hoop.Glowing(0.45f);
        using var upright = hoop.At(new(0, 1.6f, 0), Tipped);
        foreach (var angle in Around(8))
            hoop.Torus(default, 3, 0.17f, angle % 90 == 0 ? color : Palette.White, new(0, angle, 0), arc: 45, sides: 24);
        room.Place("Hoop", at, yaw).Show(hoop.Build());
    }
}
