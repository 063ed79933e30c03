namespace Content;

/// <summary>A ferry sails under a fort's bomb thrower. Up on the wall is the lever that stops him, and makes the second crossing a calm one.</summary>
internal static class FerryCrossing
{
    private const float Deck = WorldPlan.FloorLevel + FerryKit.Freeboard;
    private const float Speed = 5.5f;

    private static readonly Spot Keep = (-17, 6.5f, 64);

    public static void Build(Room room)
    {
        var thrower = room.BombThrower(
            patrol: [Keep.Offset(x: 2.5f, z: -3), Keep.Offset(x: -2.5f, z: -3), Keep.Offset(z: 2)],
            watches: ((-24, Deck - 1, 70), (64, 16, 72)));

        Terminal(room);
        UnderFire(room);
        Fort(room);
        Ramparts(room, thrower);
        CalmWater(room);
        room.Exit((-32, 0, 128));
    }

    private static void Terminal(Room room)
    {
        room.Platform((0, 0, 10), (20, 12));
        room.Put(Props.Arch("FERRY", 7, Palette.Blue), (0, 0, 15.3f));
        room.Put(Props.Shed((5, 3.2f, 5), Palette.Coral, "TICKETS"), (7, 0, 12.5f), yaw: 0);
        room.Row(Props.Bench, (-8.8f, 0, 8), (-8.8f, 0, 13), 2, yaw: -90);
        room.Put(Props.Planter, (-6, 0, 15));
        room.Put(Props.CargoPile, (7, 0, 6), yaw: 10);
        room.Put(Props.Lamp, (-9.2f, 0, 15.2f));
        room.Bunting((-9.2f, 3.9f, 15.2f), (-3.5f, 6.4f, 15.3f));
        room.Bystanders(2, [(-6, 0, 7), (-6, 0, 12), (3, 0, 8)]);
        foreach (var side in Shapes.Sides)
            room.Railing((side * 4.2f, 0, 4.2f), (side * 9.8f, 0, 4.2f), (side * 9.8f, 0, 15.8f), (side * 3, 0, 15.8f));

        Slipway(room, top: (0, 0, 16), bottom: (0, Deck, 20), width: 6);
        room.Advice((0, 2.2f, 26), "Keep off the red rings!", range: 9);
        room.Ambience((-10, 0, 40), Sounds.SeaLoop, range: 50);
        room.CoinLine((0, 0, 7), (0, 0, 15), 4);
        room.Route.Walk((0, 0, 15), (0, Deck, 22));
    }

    private static void UnderFire(Room room)
    {
        Spot[] course = [(0, Deck, 28.1f), (0, Deck, 38), (-5, Deck, 47), (-14, Deck, 51), (-40, Deck, 51)];
        var ferry = room.Ferry(course, Speed);
        foreach (var buoy in ((float, float)[])[(6.5f, 36), (-8, 38), (3, 49), (-20, 44.5f), (-33, 44.5f)])
            room.PutBelow(Props.Buoy, buoy);
        room.PutBelow(Backdrops.PalmIslet, (-26, 31), yaw: 40);
        room.PutBelow(Props.Rocks, (10, 56), scale: 1.5f);

        // From side to side of the deck, to keep a passenger on the move.
        room.Coins((1.6f, Deck, 35), (1.6f, Deck, 37), (-4, Deck, 42), (-5, Deck, 44));
        room.CoinLine((-16, Deck, 52.6f), (-21, Deck, 52.6f), 3);
        room.CoinLine((-27, Deck, 49.4f), (-32, Deck, 49.4f), 3);
        room.Route.Onto(ferry.Body, Move.Walk)
            .Errand(() => !ferry.IsAt(course[^1], within: 3), lap => lap
                .Onto(ferry.Body, Move.Walk, (1.5f, 0, 2.5f)).Onto(ferry.Body, Move.Walk, (-1.5f, 0, 1)))
            .Wait(() => ferry.IsAt(course[^1])).Walk((-49, Deck, 51));
    }

    /// <summary>The keep, with a gem for whoever climbs up to the thrower.</summary>
    private static void Fort(Room room)
    {
        room.Turret(Keep, radius: 5.5f, Palette.Red);
        room.Put(Props.Flag(Palette.Ink, 6), Keep.Offset(x: 3.2f, z: 2.8f), scale: 1.5f);
        room.Put(SeaWall.BombPile, Keep.Offset(x: 3.6f));
        room.Put(SeaWall.BombPile, Keep.Offset(x: -1, z: 4));
        room.Gem(Keep.Offset(x: 1.4f, z: 3.6f));
        foreach (var bearing in (float[])[100, 140, 180, 220])
            room.Put(SeaWall.Cannon, Keep + Shapes.Bearing(bearing, 5.3f, -4), yaw: bearing + 180);
        foreach (var rocks in ((float, float)[])[(-10.5f, 61), (-12, 70), (-29.5f, 60), (-37, 68.5f), (-55, 66)])
            room.PutBelow(Props.Rocks, rocks, yaw: rocks.Item1 * 50);
        room.Put(Props.Flock, Keep.Offset(y: 8));
    }

    private static void Ramparts(Room room, Game.BombThrowerBotZid thrower)
    {
        room.Platform((-49.1f, Deck, 51), (8, 8));
        room.Railing((-45.3f, Deck, 47.2f), (-52.9f, Deck, 47.2f), (-52.9f, Deck, 54.8f), (-51.4f, Deck, 54.8f));
        room.Put(Props.ArrowSign(), (-52.3f, Deck, 51), yaw: -90);
        room.Scatter(Props.Cask, (-52, Deck, 48.2f), (-50.8f, Deck, 48));
        room.Stairs((-49, Deck, 55), (-49, 1, 60), width: 4.5f, Surface.Stone, Footing.Solid);

        room.Mole((-49, 1, 64), (8, 8));
        room.Railing((-52.8f, 1, 60.2f), (-52.8f, 1, 67.8f), (-45.2f, 1, 67.8f));
        room.Put(Props.ArrowSign(), (-49, 1, 67.2f));
        room.Put(Props.Flag(Palette.Red), (-52.2f, 1, 67.2f));
        room.Put(SeaWall.BombPile, (-51.7f, 1, 64));
        room.Mole((-40.5f, 2, 64), (5, 5));
        room.Mole((-33.5f, 3, 64), (5, 5));
        room.Mole((-25.6f, 4, 64), (6.8f, 7));
        room.Railing((-28.8f, 4, 60.7f), (-22.4f, 4, 60.7f));
        var lever = room.ThrowerLever((-23.6f, 4, 63), thrower, yaw: 90);
        room.Advice((-24, 7.6f, 63), "Pull the lever to stop him", range: 12);
        room.FloorArrow((-26, 4, 66.3f));

        room.CoinLine((-49, Deck, 53), (-49, 1, 62), 4);
        room.CoinArc((-46, 1, 64), (-41.5f, 2, 64), 3, 1.4f);
        room.CoinArc((-39, 2, 64), (-34.5f, 3, 64), 3, 1.4f);
        room.CoinArc((-32, 3, 64), (-27.5f, 4, 64), 3, 1.4f);
        room.Route.Walk((-49, 1, 63)).Jump((-40.5f, 2, 64), (-33.5f, 3, 64), (-27, 4, 64)).Use(lever).Walk((-26, 4, 67));
    }

    private static void CalmWater(Room room)
    {
        Slipway(room, top: (-26, 4, 67.5f), bottom: (-26, Deck, 78), width: 5);
        Spot[] course = [(-26, Deck, 86.1f), (-26, Deck, 90), (-32, Deck, 98), (-32, Deck, 109.9f)];
        var ferry = room.Ferry(course, Speed);
        Slipway(room, top: (-32, 0, 122), bottom: (-32, Deck, 118), width: 8);
        room.Mole((-32, 0, 123), (8, 2));
        room.PutBelow(Props.Sailboat(Palette.Purple), (-44, 96), yaw: 20);
        room.PutBelow(Props.Buoy, (-21, 98));
        room.PutBelow(Props.Buoy, (-39, 108));
        room.Ambience((-30, 0, 95), Sounds.SeaLoop, range: 45);

        room.CoinLine((-26, 3, 69.5f), (-26, Deck, 79), 4);
        room.CoinLine((-32, Deck, 99), (-32, Deck, 109), 6);
        room.Route.Walk((-26, Deck, 80)).Ride(ferry, course[0], course[^1], onto: (-32, Deck, 117), Move.Walk);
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
