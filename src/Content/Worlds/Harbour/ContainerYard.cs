using static Content.Palette;

namespace Content;

/// <summary>Over and under the stacks round a freighter's berth: ladders, ledges and tunnels, all above firm ground.</summary>
internal static class ContainerYard
{
    /// <summary>The width and the height of a container.</summary>
    private const float Tier = 2.6f;

    private static readonly Surface Tarmac = Surface.Concrete.Tinted(Color.Hex(0xD3CFC8));
    private static readonly Surface Hatch = Surface.Plates.Tinted(Silver);

    public static void Build(Room room)
    {
        Apron(room);
        Rooftops(room);
        Berth(room);
        Canyon(room);
        Staircase(room);
        WayOut(room);
        room.Exit(at: (8, 0, 98));
    }

    private static void Apron(Room room)
    {
        room.Platform(at: (0, 0, 22), size: (24, 36), Tarmac, footing: Footing.Solid);
        room.Railing((-4.2f, 0, 4.3f), (-11.7f, 0, 4.3f), (-11.7f, 0, 39.7f), (33.8f, 0, 39.7f));
        room.Railing((4.2f, 0, 4.3f), (11.7f, 0, 4.3f), (11.7f, 0, 26.3f), (49.5f, 0, 26.3f), (49.5f, 0, 42));
        room.Row(PortProps.RoadLine(24), (-2.6f, 0, 17), (2.6f, 0, 17), count: 2);
        room.Piles((-9.6f, 0, 14), yaw: 0, length: 6, [Orange]);
        room.Piles((-8.3f, 0, 27), yaw: 0, length: 6, [Navy, White], [Green]);
        room.Piles((8.6f, 0, 21), yaw: 12, length: 6, [Red]);
        room.Put(PortProps.Forklift, (6.5f, 0, 12), yaw: 55);
        room.Put(Props.CargoPile, (-6, 0, 20), yaw: 70);
        room.Scatter(PortProps.TrafficCone, (3.4f, 0, 9), (3.6f, 0, 15), (-3.5f, 0, 13), (-3.4f, 0, 24));
        room.Row(Props.Lamp, (-11, 0, 8), (11, 0, 8), count: 2);
        room.Crate((4.6f, 0, 27.5f));
        room.Bystanders(2, [(5, 0, 16.5f), (-5, 0, 10), (-4.5f, 0, 16), (9, 0, 7)]);
        room.Ambience((0, 0, 20), Sounds.SeaLoop, range: 40);

        room.Piles((-2.6f, 0, 33), yaw: 0, length: 6, [Teal, Red, Blue], [Blue, Orange], [White, Teal], [Red, Navy],
            [Orange, Blue], [Green, Red]);
        room.Ladder((-1.3f, 0, 30), height: 2 * Tier);
        room.Advice((-1.3f, 3.2f, 28.5f), "Run into a ladder to climb", until: HintStep.Ladder);
        room.Put(Props.Container(Purple), (-9.1f, 2 * Tier, 33));

        // Whoever runs on off the ladder's top would fall clear over the quay's rope.
        room.Railing((-7.7f, 2 * Tier, 35.8f), (5.1f, 2 * Tier, 35.8f));
        room.Gem((-9.1f, 3 * Tier, 33), coins: 15);

        room.CoinLine((0, 0, 8), (-1.3f, 0, 26), count: 6);
        room.Coins((-1.3f, 2.2f, 29.3f));
        room.Route.Walk((-1.3f, 0, 27)).Ladder((-1.3f, 2 * Tier, 32));
    }

    private static void Rooftops(Room room)
    {
        const float Roof = 2 * Tier;
        room.Platform(at: (30.9f, 0, 33), size: (37.8f, 14), Tarmac, footing: Footing.Solid);
        room.FloorArrow((1.3f, Roof, 33), yaw: 90);
        room.Put(Props.ArrowSign(), (-1.3f, Roof, 35.5f));
        room.Piles((13.4f, 0, 33), yaw: 90, length: 12, [Navy, Orange], [Teal, White]);
        room.Piles((27.9f, 0, 33), yaw: 90, length: 12, [Red, Teal], [Blue, Green]);
        room.Piles((39.9f, 0, 33), yaw: 90, length: 12, [Orange, White, Red], [Green, Navy, Blue]);

        // For whoever misses a jump. Across the top from each, a rail, or running on would fall clear over the quay's rope.
        room.Ladder((10, 0, 30.4f), height: Roof);
        room.Ladder((24, 0, 30.4f), height: Roof);
        room.Ladder((28, 0, 35.6f), height: Roof, yaw: 180);
        room.Railing((7.6f, Roof, 35.4f), (19.2f, Roof, 35.4f));
        foreach (var (z, gap) in ((float, float)[])[(30.6f, 24), (35.4f, 28)])
        {
            room.Railing((22.1f, Roof, z), (gap - 0.9f, Roof, z));
            room.Railing((gap + 0.9f, Roof, z), (33.7f, Roof, z));
        }

        room.Advice((33, Roof + 3.4f, 33), "Jump at a ledge to pull up", range: 9, until: HintStep.Ledge);
        room.CoinArc((3.8f, Roof, 33), (8.8f, Roof, 33), count: 3, height: 1.5f);
        room.CoinArc((18, Roof, 33), (23.4f, Roof, 33), count: 3, height: 1.5f);
        room.Coins((13.4f, Roof, 33), (28, Roof, 33), (33, Roof + 1.6f, 33), (37, 3 * Tier, 33), (41, 3 * Tier, 33.5f));
        room.FloorArrow((42, 3 * Tier, 34));
        room.Put(Props.ArrowSign(-1), (45.2f, 3 * Tier, 33), yaw: 90);
        room.Put(Props.Gull, (45.3f, 3 * Tier, 31), yaw: 60, scale: 1.3f);
        room.Route.Walk((1, Roof, 33)).Jump((11, Roof, 33), (26, Roof, 33)).Ledge((36, 3 * Tier, 33)).Walk((42, 3 * Tier, 33.5f));
    }

    private static void Berth(Room room)
    {
        room.PutBelow(Props.Freighter(Teal), (5, 54), yaw: -90, scale: 0.85f);
        room.Put(Props.Gantry(span: 48, height: 13.5f, Red), (4, room.FloorLevel + 0.6f, 54), solid: false);
        foreach (var x in (float[])[-20, 28])
            room.Block((x, room.FloorLevel - 1, 54), size: (3.4f, 1.6f, 3.4f));
        room.Put(PortProps.HoistedContainer(Yellow, drop: 1.2f), (-6, 10.8f, 54));
        room.PutBelow(Props.Tugboat(Red), (-24, 32), yaw: 20);
        room.PutBelow(Props.Buoy, (22, 15));
        room.Put(Props.Flock, (24, 13, 50));
    }

    private static void Canyon(Room room)
    {
        room.Platform(at: (42, 0, 59.7f), size: (15.6f, 39.4f), Tarmac, footing: Footing.Solid);
        room.Railing((34.4f, 0, 39.7f), (34.4f, 0, 60));
        room.Piles((48.5f, 0, 48), yaw: 0, length: 12, [Blue, Orange]);
        room.Piles((48.5f, 0, 57), yaw: 0, length: 6, [White]);
        room.Piles((36.2f, 0, 50), yaw: 0, length: 6, [Green]);
        room.Row(PortProps.RoadLine(18), (39.4f, 0, 50), (44.6f, 0, 50), count: 2);
        room.Scatter(PortProps.TrafficCone, (39.2f, 0, 59), (44.8f, 0, 59));
        room.Put(Props.Lamp, (35.2f, 0, 57));
        room.NoOfferZone((42, 0, 48), size: (16, 14, 26));
        room.CoinLine((42, 3 * Tier + 0.8f, 39), (42, 4.6f, 49), count: 4);

        // One container thick, as the camera has to come closer for as long as it would be inside the wall.
        room.Piles((36.8f, 0, 61.3f), yaw: 90, length: 2 * Tier, [Red]);
        room.Piles((47.2f, 0, 61.3f), yaw: 90, length: 2 * Tier, [Teal]);
        room.Piles((38.1f, Tier, 61.3f), yaw: 90, length: 3 * Tier, [Blue, White]);
        room.Piles((45.9f, Tier, 61.3f), yaw: 90, length: 3 * Tier, [Orange, Navy]);
        room.Tunnel((42, 0, 60), (42, 0, 60 + Tier), width: 4, height: Tier, Hatch);
        room.Advice((42, 2.9f, 59), "Press C to crouch", until: HintStep.Crouch);
        room.Advice((42, 2.8f, 69), "Press C again to stand", range: 6, until: HintStep.Stand);
        room.CoinLine((42, -0.4f, 59), (42, -0.4f, 63.6f), count: 3);
        room.Route.Glide((42, 0, 55)).Walk((42, 0, 58.5f)).Crawl((42, 0, 64));

        room.Railing((49.5f, 0, 62.8f), (49.5f, 0, 79.1f), (30, 0, 79.1f));
        room.Railing((34.4f, 0, 62.8f), (34.4f, 0, 69.3f), (30, 0, 69.3f));
        room.Put(Props.ArrowSign(-1), (42, 0, 78));
        room.Put(PortProps.Forklift, (47.5f, 0, 73.5f), yaw: 20);
        room.Chest((48, 0, 77.6f), yaw: 45);
        room.Put(Props.Lamp, (38, 0, 78.4f));
        room.Crate((47.8f, 0, 68));
        room.Coins((42, 0, 67.5f), (41.5f, 0, 71), (39, 0, 73.6f), (35, 0, 74.2f));
        room.Route.Walk((41, 0, 72), (37, 0, 74.2f));
    }

    /// <summary>Two ledges, and at the top a tunnel that pays those who crawl through it rather than climb over.</summary>
    private static void Staircase(Room room)
    {
        const float Z = 74.2f, Roof = 2 * Tier;
        room.Platform(at: (16.1f, 0, Z), size: (36.2f, 10.4f), Tarmac, footing: Footing.Solid);
        room.Piles((27, 0, Z), yaw: 90, length: 6, [Teal], [Orange], [Blue], [White]);
        room.Piles((21, 0, Z), yaw: 90, length: 6, [Red, Navy], [Navy, White], [Green, Red], [Orange, Teal]);
        room.Piles((15, 0, Z), yaw: 90, length: 6, [Blue, Orange, Green], [White, Teal], [Red, Blue], [Navy, Red, Blue]);
        room.Tunnel((18, Roof, Z), (12, Roof, Z), width: 4, height: Tier, Hatch);
        room.Piles((8, 0, Z), yaw: 90, length: 8, [Green, White], [Teal, Orange], [Orange, Navy], [Red, Teal]);
        room.Put(Props.ArrowSign(), (4.6f, Roof, Z), yaw: -90);
        room.Railing((4.2f, Roof, 69.2f), (11.8f, Roof, 69.2f));
        room.FloorArrow((8, Roof, 77));
        room.Ambience((20, 4, 66), Sounds.SeaLoop, range: 40);

        room.Coins((30.8f, 1.6f, Z), (27, Tier, Z), (24.8f, Tier + 1.6f, Z), (21, Roof, Z), (9, Roof, 75));
        room.CoinLine((17, Roof - 0.4f, Z), (13, Roof - 0.4f, Z), count: 3);
        room.Route.Ledge((28, Tier, Z)).Ledge((22, Roof, Z)).Walk((19.3f, Roof, Z)).Crawl((10.8f, Roof, Z)).Walk((8, Roof, 77));
    }

    private static void WayOut(Room room)
    {
        room.Platform(at: (8, 0, 86.7f), size: (14, 14.6f), Tarmac, footing: Footing.Solid);
        room.Railing((14.7f, 0, 79.6f), (14.7f, 0, 93.7f), (12.2f, 0, 93.7f));
        room.Railing((4, 0, 69.3f), (-1.7f, 0, 69.3f), (-1.7f, 0, 79.1f), (1.3f, 0, 79.1f), (1.3f, 0, 93.7f), (3.8f, 0, 93.7f));
        room.Ladder((10.5f, 0, 79.4f), height: 2 * Tier, yaw: 180);
        room.Put(Props.CargoPile, (13.2f, 0, 88), yaw: 90);
        room.Scatter(Props.Cask, (2.4f, 0, 90), (2.6f, 0, 88.7f));
        room.Crate((1, 0, 73), coins: 6);
        room.CoinLine((8, 5.6f, 82), (8, 2.6f, 90), count: 3);
        room.Route.Glide((8, 0, 91));
    }

    /// <summary>Piles of containers shoulder to shoulder about a spot, each listed by its colours from the bottom up.</summary>
    private static void Piles(this Room room, Spot at, float yaw, float length, params Color[][] piles)
    {
        var across = Quaternion.Euler(0, yaw, 0) * Vector3.Right * Tier;
        foreach (var (i, pile) in piles.Index())
        {
            foreach (var (tier, color) in pile.Index())
                room.Put(Props.Container(color, length), at + across * (i - (piles.Length - 1) / 2f) + Vector3.Up * tier * Tier,
                    yaw);
        }
    }
}
