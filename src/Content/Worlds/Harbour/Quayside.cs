namespace Content;

/// <summary>The town's waterfront. Running, jumping, spinning and gliding are each tried first where a slip costs nothing.</summary>
internal static class Quayside
{
    /// <summary>The beach lies low, so that its line of surf shows from afar.</summary>
    private const float Sand = -2.4f;

    private static readonly Surface Cobbles = Surface.Stone with
    {
        Color = Color.Hex(0xEBD9B8),
        Accent = Color.Hex(0xC4A984),
        Size = 0.7f
    };
    private static readonly Surface Setts = Surface.Stone with
    {
        Color = Color.Hex(0xE59A72),
        Accent = Color.Hex(0xF3CDA8),
        Size = 0.45f
    };
    private static readonly Surface Glazed = Surface.Tiles with
    {
        Color = Palette.Cream,
        Accent = Color.Hex(0x8FD0CC),
        Size = 1.5f,
        Gloss = 0.05f
    };
    private static readonly Surface Boardwalk = Surface.Planks.Tinted(Palette.Cream);

    public static void Build(Room room)
    {
        Promenade(room);
        HouseFronts(room);
        MarketSquare(room);
        Moorings(room);
        Schooner(room);
        ClockTerrace(room);
        Beach(room);
        Pier(room);
        Funfair(room);
        room.Exit(at: (-19, 0, 113));
    }

    private static void Promenade(Room room)
    {
        room.Platform(at: (6, 0, 5), size: (24, 30), Setts, footing: Footing.Solid);
        room.Railing((-5.7f, 0, 19.8f), (-5.7f, 0, -9.7f), (17.7f, 0, -9.7f));
        room.Put(Props.Lamp, (-5, 0, 18.8f));
        room.Platform(at: (7.2f, 0.15f, 1.5f), size: (4, 9), Surface.Grass, footing: Footing.None);
        room.Row(Props.Planter, (6, 0.15f, 1.2f), (6, 0.15f, 4.4f), count: 2, yaw: 90);
        room.Scatter(Props.Bush, (8.1f, 0.15f, 4.6f), (7.6f, 0.15f, -1.6f));
        room.Put(Props.Bench, (-4.9f, 0, 13.5f), yaw: -90);
        room.Put(Props.Lifebelt, (-5.3f, 0, -0.4f), yaw: -90);
        room.Put(Props.Gull, (-5.42f, 1.88f, -0.4f), yaw: -50);
        room.Put(Props.Balloons, (5.4f, 0, 17.5f));
        room.Put(SeasideProps.Parasol(Palette.Red), (8.6f, 0, 8.5f));
        room.Put(SeasideProps.Parasol(Palette.Teal), (8.2f, 0, 14));
        room.Put(Props.BlossomTree, (10.8f, 0, 17.8f));
        room.Put(Props.Tree, (9, 0, -6));
        room.PutBelow(Props.Rowboat(Palette.Red), (-14, 13), yaw: 25);
        room.PutBelow(Props.Rowboat(Palette.Yellow), (-17, 20), yaw: -50);
        room.PutBelow(Props.Sailboat(Palette.Blue), (-27, 26), yaw: -65, scale: 0.8f);
        room.PutBelow(Props.Buoy, (-14, 28));
        room.Bystanders(3, [(4, 0, 9), (5, 0, 17), (11, 0, 11), (10.5f, 0, 4)]);
        room.Ambience((-8, 0, 15), Sounds.SeaLoop, range: 45);

        room.Advice((0, 3, 8), "Run with W A S D", range: 8.5f, until: HintStep.Move);
        room.Coins((-1, 0, 6), (-1.4f, 0, 8.5f), (0, 0, 11), (1.8f, 0, 13.5f));
        room.Route.Walk((-0.8f, 0, 9), (1.2f, 0, 13.5f), (0, 0, 17));
    }

    private static void HouseFronts(Room room)
    {
        (Color Walls, Color Roof, int Storeys)[] houses =
        [
            (Palette.Mint, Palette.Brick, 2), (Palette.Cream, Palette.Teal, 2), (Palette.Sky, Palette.Navy, 2),
            (Palette.Coral, Palette.Navy, 2), (Palette.Yellow, Palette.Brick, 2), (Palette.White, Palette.Red, 1),
            (Palette.Sky, Palette.Navy, 2), (Palette.Pink, Palette.Purple, 2), (Palette.Mint, Palette.Brick, 1),
        ];
        foreach (var (i, (walls, roof, storeys)) in houses.Index())
        {
            var isOnSquare = i >= 5;
            Spot plot = (15, isOnSquare ? 1 : 0, i * 5.55f - 5);
            room.Put(Props.House(walls, roof, storeys), plot, yaw: 90);
            if (i % 2 == 0)
                room.Put(SeasideProps.Canopy(Palette.Festive[i % 5]), plot.Offset(x: -2.5f, y: 3.2f), yaw: 90);
        }
        room.Barrier((17.7f, 0, -10), (17.7f, 0, 44));
    }

    private static void MarketSquare(Room room)
    {
        room.Platform(at: (6, 1, 32), size: (24, 24), Glazed, footing: Footing.Solid);
        room.Railing((-5.7f, 1, 20.3f), (-5.7f, 1, 35.6f));
        room.Railing((-5.7f, 1, 40.4f), (-5.7f, 1, 43.7f), (17.7f, 1, 43.7f));
        room.Advice((0, 3.4f, 22), "Press Space to jump", range: 8, until: HintStep.Jump);
        room.CoinArc((0, 0.4f, 17.5f), (0, 1, 22.5f), count: 3, height: 1.2f);

        room.TutorialZone((6, 1, 28.5f), size: (24, 6, 2), PlayScreen.SpinTutorial);
        var crate = room.Crate((0, 1, 31));
        Usable[] crates = [crate, room.Crate((-1.4f, 1, 31.2f), yaw: 8), room.Crate((1.4f, 1, 31.1f), yaw: -6)];
        room.Advice((0, 3.8f, 32), "Press E to spin the crates", range: 6, about: crates);
        room.Crate((10, 1, 41.5f), yaw: 20, coins: 4);
        room.Row(Props.Planter, (-4, 1, 31), (4, 1, 31), count: 2);

        room.Put(SeasideProps.Fountain, (6, 1, 37));
        room.Put(Props.Stall(Palette.Blue), (8, 1, 26), yaw: 50);
        room.Put(Props.Anchor, (-4.2f, 1, 24), yaw: -30);
        room.Row(Props.Lamp, (-5, 1, 34.8f), (-5, 1, 41.4f), count: 2);
        room.Row(Props.Flag(Palette.Yellow, 7.4f), (-3, 1, 43.3f), (12, 1, 43.3f), count: 2);
        room.Bunting((-3, 7.1f, 43.3f), (12, 7.1f, 43.3f));
        room.Put(Props.ArrowSign(-1), (0, 1, 42.6f));
        room.Put(Props.Bench, (4, 1, 42.7f));
        room.Bystanders(3, [(3, 1, 34), (9.5f, 1, 33), (9.5f, 1, 39), (3, 1, 40.5f)]);

        room.FloorArrow((-3, 1, 38), yaw: -90);
        room.Coins((0, 1, 34.5f), (-1, 1, 37), (-3.5f, 1, 38));
        room.Route.Jump((0, 1, 23)).Use(crate).Walk((0, 1, 36), (-3, 1, 38));
    }

    private static void Moorings(Room room)
    {
        room.Walkway(from: (-6, 1, 38), to: (-14, 1, 38), width: 5);
        room.Railing((-6, 1, 35.7f), (-13.8f, 1, 35.7f));
        room.Railing((-6, 1, 40.3f), (-13.8f, 1, 40.3f));
        room.Advice((-15, 4, 38), "Jump the gaps: you can't swim!", range: 9);
        room.Platform(at: (-19, 1, 38), size: (6.4f, 6.4f));
        room.RoundPlatform(at: (-27, 1, 41.5f), radius: 3.2f, Boardwalk);
        room.RoundPlatform(at: (-22, 1, 48.5f), radius: 3.2f);
        room.Scatter(Props.Bollard, (-21.5f, 1, 35.5f), (-16.5f, 1, 35.5f));
        room.Put(Props.Gull, (-21.5f, 1.76f, 35.5f), yaw: -70);
        room.Put(Props.RopeCoil, (-16.8f, 1, 40.3f));
        room.Put(Props.ArrowSign(), (-29.5f, 1, 41), yaw: -80);

        room.CoinArc((-12.5f, 1, 38), (-17.5f, 1, 38), count: 3, height: 1.5f);
        room.CoinArc((-21.5f, 1, 39), (-26.5f, 1, 41.3f), count: 3, height: 1.5f);
        room.CoinArc((-25.8f, 1, 43.2f), (-22.5f, 1, 47.8f), count: 3, height: 1.5f);
        room.Route.Jump((-19, 1, 38), (-27, 1, 41.5f), (-22, 1, 48.5f));
    }

    private static void Schooner(Room room)
    {
        const float Deck = 1.6f;
        room.Put(SeasideProps.Schooner, (-19, Deck, 60), yaw: -90);
        room.Walkway(from: (-22, 1, 51.2f), to: (-22, Deck + 0.03f, 56.4f), width: 3.2f, footing: Footing.None);
        room.Railing((-23.6f, 1, 51.4f), (-23.6f, Deck, 56.6f), (-28, Deck, 57.5f), (-32.3f, Deck, 60), (-28, Deck, 62.5f),
            (-22.9f, Deck, 63.5f),
            (-8.4f, Deck, 63.5f), (-5.4f, Deck, 62.1f));
        room.Railing((-20.4f, 1, 51.4f), (-20.4f, Deck, 56.5f), (-8.4f, Deck, 56.5f), (-5.4f, Deck, 57.9f));
        room.Bunting((-25.5f, 12.2f, 60), (-16.5f, 13, 60));
        room.Scatter(Props.Cask, (-14, Deck, 62.6f), (-12.8f, Deck, 62.4f));
        room.Put(Props.RopeCoil, (-18.5f, Deck, 62.4f));
        room.Put(Props.ArrowSign(), (-22, Deck, 62.9f));
        room.Crate((-27.5f, Deck, 61), coins: 4);
        room.Gem((-30, Deck, 60), coins: 10);

        room.Coins((-22, 1.3f, 54), (-21, Deck, 58), (-17, Deck, 58.3f), (-13, Deck, 58.6f), (-9, Deck, 59.5f));
        room.Route.Walk((-22, Deck, 58), (-14, Deck, 58.4f), (-7, Deck, 60));
    }

    private static void ClockTerrace(Room room)
    {
        const float Top = 4.2f;
        room.Stairs(from: (-5.2f, 1.6f, 60), to: (2, Top, 60), width: 4.2f);
        room.Platform(at: (9, Top, 62), size: (14, 14), Cobbles, footing: Footing.Solid);
        room.Railing((-5.2f, 1.6f, 57.9f), (2.2f, Top, 57.9f), (2.2f, Top, 55.3f), (15.7f, Top, 55.3f), (15.7f, Top, 68.7f),
            (9, Top, 68.7f));
        room.Railing((-5.2f, 1.6f, 62.1f), (2.2f, Top, 62.1f), (2.2f, Top, 68.7f), (3, Top, 68.7f));
        room.Put(SeasideProps.ClockTower, (11.5f, Top, 64), scale: 0.86f);
        room.Row(Props.Planter, (5, Top, 56.2f), (9, Top, 56.2f), count: 2);
        room.Put(Props.ArrowSign(-1), (8.8f, Top, 60), yaw: 90);
        room.Put(Props.Telescope, (13.8f, Top, 57.5f), yaw: 120);
        room.Row(Props.Bollard, (3, Top, 68.3f), (9, Top, 68.3f), count: 2);
        room.FloorArrow((6, Top, 63));
        room.Put(Props.Flock, (0, 11, 56));
        room.TrackingZone((9, Top, 62), size: (14, 4, 14), "terrace");

        room.Advice((6, Top + 3, 70), "Jump and hold Space to glide", range: 9, until: HintStep.Glide);
        room.Coins((-1.5f, 2.9f, 60), (4, Top, 60.5f), (6, Top, 65));
        room.CoinLine((6, Top + 1.6f, 72), (5, Top - 2.6f, 84), count: 5);
        room.NoOfferZone((6, -3, 80), size: (30, 14, 24));
        room.Route.Walk((4, Top, 60), (6, Top, 63), (6, Top, 67)).Glide((5, Sand, 86));
    }

    private static void Beach(Room room)
    {
        room.Put(SeasideProps.Sandbank(12, Sand - room.FloorLevel), (5, Sand, 81));
        room.Put(SeasideProps.Sandbank(9.6f, Sand - 0.03f - room.FloorLevel), (6, Sand - 0.03f, 91));
        room.Scatter(Props.Palm, (13, Sand, 79), (11, Sand, 94), (1, Sand, 96), (-3.5f, Sand, 76));
        room.Put(SeasideProps.Parasol(Palette.Pink), (11.5f, Sand, 86));
        room.Put(SeasideProps.Sandcastle, (9, Sand, 90), yaw: 20);
        room.Put(Props.House(Palette.Sky, Palette.Red, storeys: 1), (6, Sand - 0.03f, 96.5f), scale: 0.8f);
        room.Put(Props.ArrowSign(-1), (3.5f, Sand, 91.5f));
        room.PutBelow(Props.Rocks, (20, 88));
        room.PutBelow(Props.Rowboat(Palette.Teal), (-13, 77), yaw: 60);
        room.Ambience((5, 0, 84), Sounds.SeaLoop, range: 45);

        room.Coins((1, Sand, 87), (-2, Sand, 87));
        room.Route.Walk((-3, Sand, 87));
    }

    private static void Pier(Room room)
    {
        const float Top = 2.5f;
        room.Stairs(from: (-4.5f, Sand, 87), to: (-15, Top, 87), width: 4.2f, Boardwalk);
        room.Platform(at: (-19, Top, 88), size: (8, 10));
        room.Railing((-4.5f, Sand, 84.9f), (-15.2f, Top, 84.9f), (-15.2f, Top, 83.2f), (-22.8f, Top, 83.2f), (-22.8f, Top, 85.2f));
        room.Railing((-4.5f, Sand, 89.1f), (-15.2f, Top, 89.1f), (-15.2f, Top, 92.8f));
        room.Row(Props.Bollard, (-22.2f, Top, 92.4f), (-15.8f, Top, 92.4f), count: 2);
        room.Put(Props.ArrowSign(), (-22.3f, Top, 90), yaw: -90);
        room.FloorArrow((-19, Top, 89.5f));

        room.Advice((-19, Top + 3, 94), "Hold Space all the way over", range: 7);
        room.Platform(at: (-19, 0, 104.5f), size: (12, 9));
        room.Row(Props.Lamp, (-24.3f, 0, 101), (-13.7f, 0, 101), count: 2);
        room.Put(Props.CargoPile, (-23.6f, 0, 106), yaw: 90);
        room.Scatter(Props.Bollard, (-13.7f, 0, 105), (-13.7f, 0, 108));
        room.NoOfferZone((-19, -3, 98), size: (14, 12, 12));

        room.Coins((-10, 0.2f, 87), (-17, Top, 87.5f));
        room.CoinLine((-19, Top + 1.6f, 96), (-19, Top - 0.6f, 102), count: 3);
        room.Route.Walk((-17, Top, 87), (-19, Top, 90)).Glide((-19, 0, 104));
    }

    /// <summary>A side trip along the pier, to the chest under the big wheel.</summary>
    private static void Funfair(Room room)
    {
        room.Walkway(from: (-23, 2.5f, 87), to: (-47, 0, 87), width: 3.6f, Boardwalk);
        room.Platform(at: (-57, 0, 87), size: (20, 12), Boardwalk);
        room.Railing((-22.8f, 2.5f, 85.3f), (-47.2f, 0, 85.3f), (-47.2f, 0, 81.2f), (-66.8f, 0, 81.2f), (-66.8f, 0, 92.8f),
            (-47.2f, 0, 92.8f),
            (-47.2f, 0, 88.7f), (-22.8f, 2.5f, 88.7f), (-22.8f, 2.5f, 92.8f));
        room.Put(SeasideProps.BigWheel, (-58, 0, 90));
        room.Put(Props.Stall(Palette.Pink), (-50.5f, 0, 91));
        room.Put(Props.Balloons, (-49, 0, 82.5f));
        room.Put(SeasideProps.Parasol(Palette.Purple), (-64, 0, 83.5f));
        room.Chest((-58, 0, 84.5f), yaw: -90, coins: 16);
        room.CoinLine((-32, 1.6f, 87), (-48, 0, 87), count: 4);
    }
}
