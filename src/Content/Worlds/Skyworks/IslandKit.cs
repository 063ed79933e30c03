using static Content.Shapes;

namespace Content;

/// <summary>Floating lawns, and the flights between them.</summary>
internal static class IslandKit
{
    private const float JumpRise = 2.1f, JumpRun = 2.75f, GlideSlope = 0.36f;

    /// <summary>A striped ring to fly through along z, centred on its spot.</summary>
    private static Prop Hoop => field ??= new("Hoop", m =>
    {
        using var sunlit = m.Paint.Glowing(0.45f);
        using var upright = m.Paint.At(default, Tipped);
        foreach (var angle in Around(8))
            m.Paint.Torus(default, 3, 0.17f, angle % 90 == 0 ? Palette.Pink : Palette.White, new(0, angle, 0), arc: 45, sides: 16);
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
    /// Marks a glide from an edge towards a spot: an arrow to jump at, coins where the glider will be, and so many hoops round them.
    /// </summary>
    public static void GlidePath(this Room room, Spot edge, Spot to, int coins, int hoops = 0)
    {
        var way = (to.Vector - edge).Flat;
        var (ahead, length) = (way.Normalized, way.Length());
        room.FloorArrow(edge - ahead * 1.3f, way.Yaw);
        room.CoinLine(Gliding(JumpRun), Gliding(length - 2), coins);
        for (var i = 1; i <= hoops; i++)
            room.FlyingHoop(Gliding(length * i / (hoops + 1.5f)), way.Yaw);
        room.NoOfferZone((edge + way / 2) with { Y = to.Y - 2 }, (16, edge.Y - to.Y + 10, length + 8), way.Yaw);

        // A little low, since few jump from the very edge.
        Spot Gliding(float along) => edge + ahead * along + Vector3.Up * (JumpRise - 0.4f - (along - JumpRun) * GlideSlope);
    }

    /// <summary>A hoop round one whose feet pass the spot along the yaw.</summary>
    public static void FlyingHoop(this Room room, Spot at, float yaw) => room.Put(Hoop, at.Offset(y: 1.6f), yaw);
}
