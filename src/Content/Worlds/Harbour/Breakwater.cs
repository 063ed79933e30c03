/*
 * Builds one level into the room it is given, shaped like a Z: out along z, then along x on the
 * sea wall, then along z again to the exit. Build calls the sections in the order of play, and
 * each extends room.Route except Roadstead, which adds only scenery and sound. On places things
 * relative to the sea wall, while Home anchors the last stretch. Sentry and Bridge are shared
 * helpers, and Bridge also adds its own part of the route, so its two calls must stay in order.
 */
namespace Content;

/// <summary>Rotten planks and shooting police, each met safely, then along a sea wall seen from the side, then both at once.</summary>
internal static class Breakwater
{
    /// <summary>The z of the sea wall, which runs along +x.</summary>
    private const float Line = 33;

    /// <summary>The x of the last stretch, which runs along +z again.</summary>
    private const float Home = 96;

    public static void Build(Room room)
    {
        Sandbank(room);
        GuardPost(room);
        // The side view covers just the sea wall. It starts at x 7, past the guard post's edge at
        // 5, and ends at 89, before the corner platform begins at 91.
        room.SideView(On(7, 0), On(89, 0), distance: 13);
        BrokenWall(room);
        SignalTower(room);
        Barricades(room);
        Roadstead(room);
        Crossfire(room);
        room.Exit((Home, 0, 80));
    }

    /// <summary>
    /// Turns a place along the wall into a world spot. A positive behind moves it to a greater z,
    /// so On(19, 1, 1.5f) is (19, 1, 34.5).
    /// </summary>
    private static Spot On(float x, float y, float behind = 0) => (x, y, Line + behind);

    /// <summary>The first planks drop whoever dawdles onto sand.</summary>
    private static void Sandbank(Room room)
    {
        room.Mole((0, 0, 8), (8, 8));
        room.Railing((-3.8f, 0, 4.3f), (-3.8f, 0, 11.8f), (-2.2f, 0, 11.8f));
        room.Railing((3.8f, 0, 4.3f), (3.8f, 0, 11.8f), (2.2f, 0, 11.8f));
        room.Put(Props.Sign("KEEP RUNNING", 3, Palette.Red), (3.3f, 0, 10.6f), yaw: 25);
        room.Put(Props.Lifebelt, (-3, 0, 11));
        room.CollapsingPlanks((0, 0, 12), (0, 0, 22.5f), width: 4, shake: 0.7f);

        // The first argument after the radius-like 7 is the distance from the room's floor level
        // up to -2.2, so the sand reaches down to that level wherever it is set.
        room.Put(SeasideProps.Sandbank(7, -2.2f - room.FloorLevel), (0, -2.2f, 17));
        // Whoever falls comes back up at z 22.5, where the planks end, and so needn't cross them
        // again.
        room.Stairs((-5.3f, -2.2f, 18), (-5.3f, 0, 22.5f), width: 2.4f);
        room.Put(Props.Palm, (-6, -2.2f, 14), yaw: 160);
        room.Put(Props.Anchor, (5.5f, -2.3f, 19), yaw: 30);
        room.Crate((4.5f, -2.2f, 15), coins: 4);

        room.CoinLine((0, 0, 8), (0, 0, 22), 5);
        room.Route.Walk((0, 0, 10), (0, 0, 24));
    }

    /// <summary>The first shooter can only shove the player against a rail.</summary>
    private static void GuardPost(Room room)
    {
        room.Mole((-0.75f, 0, 30), (11.5f, 15));
        // This rail and the next leave an opening 4.2 wide at x 4.8, centred on Line, where the
        // sea wall sets off.
        room.Railing((-6.3f, 0, 22.8f), (-6.3f, 0, 37.3f), (4.8f, 0, 37.3f), On(4.8f, 0, 2.1f));
        room.Railing((2.2f, 0, 22.7f), (4.8f, 0, 22.7f), On(4.8f, 0, -2.1f));
        // The watched box covers z 28 to 37 while the platform starts at 22.5, so a player coming
        // off the planks has some room before being shot at.
        Sentry(room, (-2, 1.5f, 40.5f), watches: ((-0.75f, 0, 32.5f), (11, 4, 9)));
        room.Put(Props.ArrowSign(), (1.5f, 0, 36.5f));
        room.Put(Props.CargoPile, (-5, 0, 31), yaw: 90);
        room.Put(Props.Lamp, (-5.6f, 0, 36.6f));
        room.FloorArrow(On(2.5f, 0), yaw: 90);

        room.Coins((0, 0, 27), (0.5f, 0, 30.5f), On(5, 0));
        room.Route.Walk(On(1, 0), On(10, 0));
    }

    private static void BrokenWall(Room room)
    {
        room.Mole(On(9.5f, 0), (9, 4));
        // Each of these two pieces is 1 higher than the last and stands 2.5 beyond it.
        room.Mole(On(19, 1), (5, 4));
        room.Mole(On(26.5f, 2), (5, 4));
        room.CollapsingPlanks(On(29, 2), On(39.5f, 2), width: 3, shake: 0.7f);
        room.Railing(On(5, 0, 1.8f), On(13.8f, 0, 1.8f));
        room.Put(Props.Bench, On(11, 0, 1.3f));
        room.Put(Props.Bollard, On(19, 1, 1.5f));
        room.Put(Props.Gull, On(19, 1.76f, 1.5f), yaw: 50);
        room.Put(Props.Lifebelt, On(27.5f, 2, 1.5f));

        room.CoinArc(On(13, 0), On(18, 1), 3, 1.4f);
        room.CoinArc(On(20.5f, 1), On(25.5f, 2), 3, 1.4f);
        room.CoinLine(On(30, 2), On(39, 2), 4);
        room.Route.Jump(On(19, 1), On(26.5f, 2)).Walk(On(43, 2));
    }

    /// <summary>Up a ladder and down over loose boards. The jetty that catches a fall hides a gem.</summary>
    private static void SignalTower(Room room)
    {
        room.Mole(On(43.25f, 2), (7.5f, 4));
        room.Mole(On(49.5f, 6.5f), (5, 4));
        // The height has to match the next piece: 2 + 4.5 = 6.5, the top of the tower.
        room.Ladder(On(47, 2), height: 4.5f, yaw: 90);
        room.Put(Props.Cask, On(41, 2, 1.4f));
        room.Put(Props.Board("NO FISHING", 3.4f, Palette.Teal), On(49.5f, 3.6f, -2.05f));
        room.Put(Props.Flag(Palette.Red), On(50.5f, 6.5f, 1.6f));

        // The boards go down in steps of 1, from the tower at 6.5 to the landing at 3.5.
        foreach (var board in (Spot[])[On(55.5f, 5.5f), On(61, 4.5f)])
        {
            room.CollapsingTile(board, (3, 3.4f), yaw: 90, shake: 0.9f);
            // The davit stands on the jetty at y -1.5, so adding 1.5 to the board's y gives the
            // height that reaches it: 7 for the board at 5.5.
            room.Put(SeaWall.Davit(board.Y + 1.5f), On(board.X, -1.5f, 2.2f));
            room.Coins(board);
        }
        // Spans x 52 to 65, the whole gap under the boards. The gem lies at the tower end and the
        // ladder back up, 5 high to reach 3.5, at the other.
        room.Platform(On(58.5f, -1.5f, 0.7f), (13, 5.4f));
        room.Gem(On(53.2f, -1.5f));
        room.Ladder(On(65, -1.5f), height: 5, yaw: 90);

        room.Mole(On(68, 3.5f), (6, 4));
        room.Put(Props.Lamp, On(68, 3.5f, 1.5f));
        room.Coins(On(46.3f, 4), On(49.5f, 6.5f), On(68, 3.5f));
        room.Route.Ladder(On(49, 6.5f)).Jump(On(55.5f, 5.5f), On(61, 4.5f), On(67.5f, 3.5f));
    }

    /// <summary>Hurdles, under fire from ahead.</summary>
    private static void Barricades(Room room)
    {
        room.Stairs(On(77, 0), On(71, 3.5f), width: 4, Surface.Stone, Footing.Solid);
        room.Mole(On(84, 0), (14, 4));
        room.Railing(On(77.2f, 0, 1.8f), On(91, 0, 1.8f));
        foreach (var x in (float[])[81, 86])
        {
            room.Block(On(x, 0), (0.7f, 1, 3.4f), Surface.Stripes);
            room.CoinArc(On(x - 1.6f, 0.8f), On(x + 1.6f, 0.8f), 3, 0.9f);
        }
        // The watched box runs from x 77 to 85, so the hurdle at 81 is under fire and the one at
        // 86 is not.
        Sentry(room, On(86.5f, 2, 6), watches: (On(81, 0), (8, 4, 4)));
        room.Route.Walk(On(78, 0)).Jump(On(83.5f, 0), On(88.5f, 0)).Walk(On(Home - 1, 0));
    }

    /// <summary>What is seen behind and before the sea wall.</summary>
    private static void Roadstead(Room room)
    {
        // The x values roughly follow the pieces of wall, so they should move with them.
        // Multiplying by 180 varies the turn: an even x gives none, an odd one a half turn, and
        // 26.5 a quarter turn.
        foreach (var x in (float[])[10, 19, 26.5f, 43, 49.5f, 68, 75, 83])
            room.PutBelow(SeaWall.Armour, (x, Line - 3.4f), yaw: x * 180);
        room.PutBelow(Props.Sailboat(Palette.Red), (17, 46), yaw: 75);
        room.PutBelow(Props.Buoy, (33, 41));
        room.PutBelow(Props.Tugboat(Palette.Orange), (39, 54), yaw: -80);
        room.PutBelow(Backdrops.PalmIslet, (66, 56));
        room.Put(Props.Flock, On(36, 9, 14));
        // The two loops reach x -20 to 70 and 35 to 125, so they overlap and leave no silent
        // stretch along the wall.
        room.Ambience(On(25, 0), Sounds.SeaLoop, range: 45);
        room.Ambience(On(80, 0), Sounds.SeaLoop, range: 45);
    }

    /// <summary>Two bridges of planks, each shot at from one side and roped on the other.</summary>
    private static void Crossfire(Room room)
    {
        room.Mole(On(Home, 0), (10, 8));
        room.Railing(On(91.2f, 0, -2.1f), On(91.2f, 0, -3.8f), On(100.8f, 0, -3.8f), On(100.8f, 0, 3.8f), On(Home + 2.3f, 0, 3.8f));
        room.Put(Props.ArrowSign(side: -1), On(100.2f, 0), yaw: 90);
        room.Put(Props.Lamp, On(100.2f, 0, 3.2f));
        room.Scatter(Props.Cask, On(99.8f, 0, -2.9f), On(98.6f, 0, -3));
        room.FloorArrow(On(Home, 0, 1.5f));

        // The platforms are set to fit the bridges' fixed length of 12: 37 to 49, a platform to
        // 57, then 57 to 69.
        Bridge(room, from: 37, shooterSide: 1);
        room.Mole((Home, 0, 53), (9, 8));
        room.Put(Props.Lamp, (Home - 3.8f, 0, 56.3f));
        room.Crate((Home + 3, 0, 53), coins: 4);
        Bridge(room, from: 57, shooterSide: -1);
        room.Mole((Home, 0, 72.5f), (8, 7));
        foreach (var side in Shapes.Sides)
        {
            room.Railing((Home + side * 3.8f, 0, 69.2f), (Home + side * 3.8f, 0, 75.8f));
            room.Put(SeaWall.Battlement, (Home + side * 4.2f, 0, 53), yaw: 90);
            room.PutBelow(SeaWall.Armour, (Home + side * 5.6f, 53), yaw: side * 90);
        }
    }

    /// <summary>
    /// Lays one plank bridge along z from the given start. shooterSide must be 1 or -1: it is the
    /// sign of x for the shooter, and the rope goes on the opposite edge.
    /// </summary>
    private static void Bridge(Room room, float from, int shooterSide)
    {
        const float Length = 12, Width = 4.5f;
        // With shooterSide 1 the rope is at 96 - 2.25 = 93.75 and the shooter at 105, so a shove
        // pushes the player against the rope, not off the planks.
        var (to, ropes) = (from + Length, Home - shooterSide * Width / 2);
        room.CollapsingPlanks((Home, 0, from), (Home, 0, to), Width, shake: 0.8f);
        room.Railing((ropes, 0, from), (ropes, 0, to));
        // The watched box is 2 shorter than the bridge, leaving 1 free at either end: z 38 to 48
        // for the first. It is also 1 wider than the planks.
        Sentry(room, (Home + shooterSide * 9, 1.5f, to - 2), watches: ((Home, 0, from + Length / 2), (Width + 1, 4, Length - 2)));
        room.CoinLine((Home, 0, from + 1.5f), (Home, 0, to - 1.5f), 4);
        room.Route.Walk((Home, 0, from - 1), (Home, 0, to + 3));
    }

    /// <summary>
    /// Turret, flag and shooter are all placed from the same spot, so they move together. The box
    /// to watch is given separately, in world coordinates, and doesn't follow.
    /// </summary>
    private static void Sentry(Room room, Spot at, (Spot At, Spot Size) watches)
    {
        room.Turret(at, radius: 2.2f, Palette.Blue);
        room.Put(Props.Flag(Palette.Blue, 4), at.Offset(x: 0.9f, z: 1.3f));
        room.Shooter(at, watches);
    }
}
