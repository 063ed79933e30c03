namespace Content;

/// <summary>
/// A ferry sails under a fort's bomb thrower. Up on the wall is the lever that stops him, and makes the second crossing a
/// calm one.
/// </summary>
internal static class FerryCrossing
{
    private const float Deck = WorldPlan.FloorLevel + FerryKit.Freeboard;
    private const float Speed = 3.4f;

    private static readonly Spot Keep = (-6, 4.4f, 59);

    public static void Build(Room room)
    {
        var thrower = room.BombThrower(
            patrol: [Keep.Offset(x: 1, z: -4), Keep.Offset(x: -2.5f, z: -3.2f), Keep.Offset(x: 3, z: -2.5f)],
            watches: ((-18, Deck - 1, 62), (56, 16, 70)));

        // Flat and fast, or the ferry would have sailed out from under every bomb.
        (thrower.bombSpeed, thrower.minTimeJump) = (26, 1.05f);

        Terminal(room);
        UnderFire(room);
        Fort(room);
        Ramparts(room, thrower);
        CalmWater(room);
        room.Exit((-21, 0, 116));
    }

    private static void Terminal(Room room)
    {
        room.Platform((0, 0, 10), (20, 12));
        room.Put(Props.Arch("FERRY", 7, Palette.Blue), (0, 0, 15.3f));
        room.Put(Props.Shed((4.4f, 3.2f, 4.4f), Palette.Coral, "TICKETS"), (6.8f, 0, 12.2f), yaw: 25);
        room.Row(Props.Bench, (-8.8f, 0, 8), (-8.8f, 0, 13), 2, yaw: -90);
        room.Put(Props.Planter, (-6, 0, 15));
        room.Scatter(Props.Cask, (9, 0, 5.2f), (8.9f, 0, 6.4f));
        room.Crate((6.5f, 0, 6.5f), yaw: 20);
        room.Put(Props.Lamp, (-9.2f, 0, 15.2f));
        room.Bunting((-9.2f, 3.9f, 15.2f), (-3.5f, 6.4f, 15.3f));
        room.Bystanders(2, [(-6, 0, 7), (-6, 0, 12), (3, 0, 8)]);
        foreach (var side in Shapes.Sides)
            room.Railing((side * 4.2f, 0, 4.2f), (side * 9.8f, 0, 4.2f), (side * 9.8f, 0, 15.8f), (side * 3, 0, 15.8f));

        Slipway(room, top: (0, 0, 16), bottom: (0, Deck, 20), width: 6);
        room.Advice((0, 0.6f, 30), "Keep off the red rings!", range: 9);
        room.Ambience((-10, 0, 40), Sounds.SeaLoop, range: 50);
        room.CoinLine((0, 0, 7), (0, 0, 15), 4);
        room.Route.Walk((0, 0, 15), (0, Deck, 22));
    }

    private static void UnderFire(Room room)
    {
        Spot[] course = [(0, Deck, 28.1f), (0, Deck, 37), (-5, Deck, 44.5f), (-12, Deck, 47), (-29, Deck, 47)];
        var ferry = room.Ferry(course, Speed);
        foreach (var buoy in ((float, float)[])[(6.5f, 35), (-8, 35), (4, 46), (-22, 40.5f)])
            room.PutBelow(Props.Buoy, buoy);
        room.PutBelow(Backdrops.PalmIslet, (-25, 27), yaw: 40);
        room.PutBelow(Props.Rocks, (11, 52), scale: 1.5f);

        // They lure a passenger from side to side of the deck, and into the air.
        room.CoinLine((1.6f, Deck, 34), (1.6f, Deck, 37), 3);
        room.CoinArc((-2, Deck + 1, 40), (-5, Deck + 1, 44.5f), 3, 1.2f);
        room.CoinLine((-13, Deck, 48.6f), (-17, Deck, 48.6f), 3);
        room.CoinLine((-21, Deck, 46), (-25, Deck, 46), 3);
        room.Route.Onto(ferry.Body, Move.Walk).Onto(ferry.Body, Move.Walk, (0.5f, 0, 2))
            .Wait(() => ferry.IsAt(course[^1])).Walk((-38, Deck, 47.5f));
    }

    /// <summary>The keep, with a gem for whoever climbs up to the thrower.</summary>
    private static void Fort(Room room)
    {
        room.Turret(Keep, radius: 5.5f, Palette.Red);
        room.Put(Props.Flag(Palette.Ink, 4), Keep.Offset(x: 3.2f, z: 2.8f), scale: 1.5f);
        room.Put(SeaWall.BombPile, Keep.Offset(x: 4, z: 0.5f));
        room.Put(SeaWall.BombPile, Keep.Offset(x: -1.5f, z: 4));
        room.Gem(Keep.Offset(x: 1, z: 3));
        foreach (var bearing in (float[])[100, 140, 180, 220])
            room.Put(SeaWall.Cannon, Keep + Shapes.Bearing(bearing, 5.3f, -3.4f), yaw: bearing + 180);
        foreach (var (x, z) in ((float, float)[])[(0.5f, 56), (-1, 65), (-26, 64), (-44, 61)])
            room.PutBelow(Props.Rocks, (x, z), yaw: x * 50);
        foreach (var x in (float[])[-29.5f, -22.5f, -15])
            room.PutBelow(SeaWall.Armour, (x, 54.8f), yaw: x * 9, scale: 0.8f);
        room.Put(Props.Flock, Keep.Offset(y: 8));
    }

    private static void Ramparts(Room room, BombThrowerBotZid thrower)
    {
        room.Platform((-38.1f, Deck, 47), (8, 8));
        room.Railing((-34.3f, Deck, 43.2f), (-41.9f, Deck, 43.2f), (-41.9f, Deck, 50.8f), (-40.4f, Deck, 50.8f));
        room.Put(Props.ArrowSign(), (-41.3f, Deck, 47), yaw: -90);
        room.Scatter(Props.Cask, (-41, Deck, 44.2f), (-39.8f, Deck, 44));
        room.Stairs((-38, Deck, 51), (-38, 0, 55), width: 4.5f, Surface.Stone, Footing.Solid);

        room.Mole((-38, 0, 59), (8, 8));
        room.Railing((-41.8f, 0, 55.2f), (-41.8f, 0, 62.8f), (-34.2f, 0, 62.8f));
        room.Put(Props.ArrowSign(), (-38, 0, 62.2f));
        room.Put(Props.Flag(Palette.Red), (-41.2f, 0, 62.2f));
        room.Put(SeaWall.BombPile, (-40.7f, 0, 59));
        foreach (var pier in (Spot[])[(-29.5f, 0.7f, 59), (-22.5f, 1.4f, 59)])
        {
            room.Mole(pier, (5, 6));
            foreach (var side in Shapes.Sides)
                room.Put(SeaWall.Battlement, pier.Offset(z: side * 2.7f));
            room.CoinArc(pier.Offset(x: -5.5f, y: -0.7f), pier.Offset(x: -1), 3, 1.4f);
        }

        room.Mole((-14.6f, 2, 59), (6.8f, 7));
        room.Put(SeaWall.Battlement, (-15, 2, 55.8f));
        var lever = room.ThrowerLever((-12.8f, 2, 58), thrower, yaw: 90);
        room.Put(Props.Board("CEASE FIRE", 2.8f, Palette.Navy), (-11.7f, 3.5f, 60), yaw: 96);
        room.FloorArrow((-15, 2, 61.3f));

        room.CoinLine((-38, Deck, 49), (-38, 0, 57), 4);
        room.CoinArc((-21, 1.4f, 59), (-16.5f, 2, 59), 3, 1.4f);
        room.Route.Walk((-38, 0, 58)).Jump((-29.5f, 0.7f, 59), (-22.5f, 1.4f, 59), (-16, 2, 59)).Use(lever).Walk((-15, 2, 62));
    }

    private static void CalmWater(Room room)
    {
        Slipway(room, top: (-15, 2, 62.5f), bottom: (-15, Deck, 70), width: 5);
        Spot[] course = [(-15, Deck, 78.1f), (-15, Deck, 80), (-21, Deck, 87), (-21, Deck, 97.9f)];
        var ferry = room.Ferry(course, speed: 4.5f);
        Slipway(room, top: (-21, 0, 110), bottom: (-21, Deck, 106), width: 8);
        room.Mole((-21, 0, 111), (8, 2));
        room.PutBelow(Props.Sailboat(Palette.Purple), (-33, 88), yaw: 20);
        room.PutBelow(Props.Buoy, (-10, 89));
        room.PutBelow(Props.Buoy, (-28, 98));
        room.Ambience((-20, 0, 85), Sounds.SeaLoop, range: 45);

        room.CoinLine((-15, 1.3f, 64), (-15, Deck, 71), 4);
        room.CoinLine((-21, Deck, 88), (-21, Deck, 97), 6);
        room.Route.Walk((-15, Deck, 72)).Ride(ferry, course[0], course[^1], onto: (-21, Deck, 105), Move.Walk);
    }

    /// <summary>Railed steps along z, down to a landing stage 3 m long.</summary>
    private static void Slipway(Room room, Spot top, Spot bottom, float width)
    {
        var seaward = MathF.Sign(bottom.Z - top.Z);
        room.Stairs(bottom, top, width);
        room.Platform(bottom.Offset(z: seaward * 1.5f), (width, 3), Surface.DarkPlanks);
        foreach (var side in Shapes.Sides)
        {
            var x = side * (width / 2 - 0.15f);
            room.Railing(top.Offset(x), bottom.Offset(x), bottom.Offset(x, z: seaward * 2.8f));
        }
    }
}
