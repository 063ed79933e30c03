/*
 * Builds one level into the room it is given: a deck with a single brawler, a climb over bale
 * stacks, a belt down into a fenced yard, and a way out past a locked gate and up a second belt.
 * Build calls the sections in the order of play, and all but Yard extend room.Route, so reordering
 * them would break the path. Yard lays the ground that Brawl then fills with brawlers, the key and
 * the gate. Stack and Fence are helpers that turn a spot or a pair of corners into bales or
 * sheets.
 */
namespace Content;

/// <summary>One brawler to learn on, then a sunken scrapyard full of them, whose foreman carries the key to the way out.</summary>
internal static class ScrapPit
{
    /// <summary>
    /// The y of the yard floor. Things in the yard and beside the presses are placed relative to
    /// it, but the stacks and the exit use absolute heights, so changing it alters the climb at the
    /// end.
    /// </summary>
    private const float Pit = -6;

    private static readonly Surface Dirt = Surface.Grass.Tinted(Color.Hex(0xCDAE86));
    private static readonly Surface RustyPlates = Surface.Plates.Tinted(Color.Hex(0xC08A68));
    private static readonly Color[] Sheets =
        [Palette.Teal, Palette.Copper, Palette.Steel, Palette.Blue.Lighter(0.15f), Palette.Rust];

    public static void Build(Room room)
    {
        SortingDeck(room);
        Bales(room);
        Yard(room);
        Brawl(room);
        Presses(room);
        room.Exit((-18, -1, 84));
    }

    /// <summary>It lies a step below the checkpoint, which no brawler can climb.</summary>
    private static void SortingDeck(Room room)
    {
        room.Walkway((0, 0, 4), (0, 0, 8), width: 6, Surface.Grate, Footing.Solid);
        room.Platform((0, -1, 15.5f), (16, 15), RustyPlates);
        room.Railing((-3, -1, 8.2f), (-7.8f, -1, 8.2f), (-7.8f, -1, 22.8f), (7.8f, -1, 22.8f), (7.8f, -1, 21));
        // This rail ends at z 17 and the other at 21, which leaves the opening towards the first
        // stack at z 19.
        room.Railing((3, -1, 8.2f), (7.8f, -1, 8.2f), (7.8f, -1, 17));
        var brawler = room.Brawler(patrol: [(-3, -1, 20), (3, -1, 20)]);
        room.CoinLine((0, 0, 6), (0, -1, 12), 3);
        room.Crate((-6.4f, -1, 14));
        room.Crate((-6.2f, -1, 12.4f), yaw: 20);

        room.Put(Props.ScrapHeap, (-5.6f, -1, 20.8f), scale: 0.8f);
        room.Put(Props.Sign("SPIN TO FIGHT BACK", 4), (0, -1, 22.4f));
        room.Put(Props.Tyres, (6.5f, -1, 9.6f));
        room.Scatter(Props.Litter, (-3, -1, 15), (4, -1, 15.5f));
        room.Put(Props.Anvil, (6.4f, -1, 13), yaw: 70);
        room.Put(Props.WorkLamp, (-7, -1, 9), yaw: -135);
        room.Put(Props.ArrowSign(), (5, -1, 22.2f));
        room.FloorArrow((6, -1, 19), yaw: 90);
        room.PutBelow(Props.ScrapHeap, (-17, 24), scale: 3);
        room.Route.Walk((0, -1, 11)).Defeat(brawler).Walk((5, -1, 19));
    }

    private static void Bales(Room room)
    {
        Spot[] tops = [(12.5f, -1, 19), (19, -0.2f, 20), (24, 0.6f, 25)];
        foreach (var top in tops)
            Stack(room, top, yaw: top.X * 2 - 25);
        room.CoinArc((7, -1, 19), tops[0], 3, height: 1.4f);
        room.CoinArc(tops[1], tops[2], 3, height: 1.4f);
        // Works out at (15.7, 0.8, 19.5), in the air midway between the first two stacks.
        room.Coins(tops[0].Offset(x: 3.2f, y: 1.8f, z: 0.5f));

        // These two stacks are a detour to the gem, climbing 1 and then 1.4 from the last of the
        // tops, and the route leaves them out.
        Stack(room, (31, 1.6f, 21), yaw: 10);
        Stack(room, (37, 3, 25), yaw: -15);
        room.Coins((31, 1.6f, 21));
        room.Gem((37, 3, 25));

        room.Platform((24, 0, 30.5f), (5, 3), Surface.Stripes);
        // Runs from its first point to its second, so this belt carries the player down into the
        // yard. The coins below follow its slope of 6 down over 14 along.
        room.Conveyor((24, 0, 32), (24, Pit, 46), width: 4);
        room.CoinLine((24, -0.8f, 34), (24, -5.1f, 44), 4);
        room.Route.Jump([.. tops, (24, 0, 30.5f)]).Walk((24, Pit, 48));
    }

    private static void Yard(Room room)
    {
        room.Platform((10, Pit, 54), (36, 26), Dirt, footing: Footing.Solid);
        room.Railing((-7.6f, Pit, 41.2f), (27.6f, Pit, 41.2f));
        Fence(room, (28, Pit, 41), (28, Pit, 67));
        // This fence and the next stop at x 2.6 and -2.6, leaving the gap that the portcullis in
        // Brawl closes.
        Fence(room, (28, Pit, 67), (2.6f, Pit, 67));
        Fence(room, (-2.6f, Pit, 67), (-8, Pit, 67));
        Fence(room, (-8, Pit, 67), (-8, Pit, 41));

        // The upper disc is the foreman's ground, and his patrol uses the same Pit + 0.2 height.
        // The striped disc lies lower and is 0.7 wider, so it shows as a rim.
        room.RoundPlatform((11, Pit + 0.2f, 55), 5, Surface.Plates.Tinted(Palette.Teal.Lighter(0.25f)), Footing.None);
        room.RoundPlatform((11, Pit + 0.05f, 55), 5.7f, Surface.Stripes, Footing.None);
        room.Scatter(Props.Litter, (17, Pit, 47), (3, Pit, 53), (22, Pit, 55), (7, Pit, 46), (-2, Pit, 61), (16, Pit, 62),
            (-3, Pit, 50));
        room.Scatter(Props.OilDrum(Palette.Blue), (14.5f, Pit, 42.4f), (15.6f, Pit, 42.7f), (-6.8f, Pit, 61.5f));
        room.Scatter(Props.ScrapHeap, (25, Pit, 64), (20.5f, Pit, 64.6f), (-5.2f, Pit, 44), (-5.4f, Pit, 57), (25.4f, Pit, 57));
        room.Scatter(Props.Tyres, (17, Pit, 65.5f), (-6.6f, Pit, 48), (18.5f, Pit, 42.6f), (26.6f, Pit, 52.5f));
        room.Put(Props.Wreck(Palette.Sky), (13, Pit, 65), yaw: 8);
        room.Put(Props.Wreck(Palette.Pink), (12.6f, Pit + 1.5f, 65.2f), yaw: 172);
        room.Put(Props.Wreck(Palette.Lime), (3, Pit, 43), yaw: -12);
        room.Put(Props.Bale, (8, Pit, 65.2f), yaw: 6, scale: 0.5f);
        room.Put(Props.Board("KEEP OUT", 4.5f, Palette.Red), (-5.3f, Pit + 3.4f, 66.7f));
        room.Put(Props.WorkLamp, (5.5f, Pit, 66));
        room.Brazier((11, Pit, 42.6f));
        room.Brazier((-6.4f, Pit, 65.2f));
        room.CoinRing((11, Pit + 0.2f, 55), 3.6f);

        room.PutBelow(Props.MagnetCrane, (17, 73), yaw: 200);
        room.PutBelow(Props.ScrapHeap, (36, 54), yaw: 40, scale: 4);
        room.PutBelow(Props.ScrapHeap, (-17, 50), yaw: 100, scale: 3.6f);
        room.PutBelow(Props.ScrapHeap, (30, 74), yaw: 200, scale: 3.4f);
    }

    private static void Brawl(Room room)
    {
        // One key links the fight to the gate: the foreman carries it, the padlock takes it, and
        // the padlock opens the portcullis. It must be made before both.
        var key = room.NewKey();
        var first = room.Brawler(patrol: [(20, Pit, 52), (20, Pit, 59)]);
        // The route passes this brawler by, as he holds nothing needed to go on.
        room.Brawler(patrol: [(-1, Pit, 47), (6, Pit, 47)]);
        var foreman = room.Brawler(patrol: [(8, Pit + 0.2f, 56), (12, Pit + 0.2f, 57)], carries: key);

        var padlock = room.Lock((3.4f, Pit, 64.4f), key, opens: [room.Portcullis((0, Pit, 67))]);
        room.Route.Defeat(first).Defeat(foreman).Walk((6, Pit, 60)).Use(padlock).Walk((0, Pit, 63), (0, Pit, 69));
    }

    /// <summary>Up a belt that runs the wrong way, between the presses, and over what they have made.</summary>
    private static void Presses(Room room)
    {
        room.Platform((0, Pit, 71), (7, 8), Surface.Grate);
        // The rails leave x -3.3 open from z 69.9 to 74.1, just enough for the belt, which is 4
        // wide and centred on 72.
        room.Railing((3.3f, Pit, 67.6f), (3.3f, Pit, 74.8f), (-3.3f, Pit, 74.8f), (-3.3f, Pit, 74.1f));
        room.Railing((-3.3f, Pit, 67.6f), (-3.3f, Pit, 69.9f));
        room.Put(Props.ArrowSign(-1), (0, Pit, 74.3f));
        // The first point is the upper end, so the belt runs down towards the player, who has to
        // climb 2.5 against it.
        room.Conveyor((-15, Pit + 2.5f, 72), (-3.5f, Pit, 72), width: 4, speed: 2.5f);
        room.CoinLine((-5, Pit + 0.3f, 72), (-14, Pit + 2.3f, 72), 4);
        room.Put(Props.BalePress, (-8, Pit, 77.5f));
        room.Put(Props.BalePress, (0, Pit, 78.5f));
        room.Ambience((-4, Pit, 76), Sounds.MachineLoop);

        room.Platform((-18.5f, Pit + 2.5f, 72.5f), (7, 7), RustyPlates);
        room.Railing((-15.2f, Pit + 2.5f, 69.9f), (-15.2f, Pit + 2.5f, 69.2f), (-21.8f, Pit + 2.5f, 69.2f),
            (-21.8f, Pit + 2.5f, 75.8f));
        // The top is at -1 and the deck at -3.5, a rise of 2.5 that the route takes as a ledge.
        Stack(room, (-18, -1, 78), yaw: 0);
        room.Put(Props.Bale, (-20.6f, Pit + 2.5f, 75), scale: 0.45f);
        room.FloorArrow((-18, Pit + 2.5f, 73.5f));
        room.Coins((0, Pit, 66), (0, Pit, 69), (0, Pit, 72), (-18, Pit + 2.5f, 73.5f), (-18, -1, 78));
        room.Route.Walk((0, Pit, 72), (-17, Pit + 2.5f, 72), (-18, Pit + 2.5f, 73.5f)).Ledge((-18, -1, 78));
    }

    /// <summary>Bales piled from the melt up to a spot.</summary>
    private static void Stack(Room room, Spot top, float yaw)
    {
        // Works downwards so that the upper face of the first bale lies exactly at top. The test
        // looks at the upper face of the next bale and stops once that is no longer above the
        // floor level, so the lowest bale may reach below it. Each layer turns 97 degrees further
        // than the one above, and a top at or below the floor level gets no bales.
        for (var layer = 1; top.Y - (layer - 1) * Props.BaleHeight > room.FloorLevel; layer++)
            room.Put(Props.Bale, top.Offset(y: -layer * Props.BaleHeight), yaw + (layer - 1) * 97);
    }

    /// <summary>Odd sheets of corrugated iron, too high to climb even from a heap.</summary>
    private static void Fence(Room room, Spot from, Spot to)
    {
        // The joints are fractions of the way from one end to the other, about 4.4 units apart. A
        // side 26 long gives a step of 4.4 / 26, or about 0.17.
        var joints = Shapes.Spaced(0, 1, 4.4f / Vector3.Distance(from, to));
        for (var i = 1; i < joints.Length; i++)
        {
            // Starting from x gives different sides different colour orders: from x 28, sheet 1
            // takes index 29 % 5 = 4 and sheet 2 takes 0. Abs is needed because % keeps the sign
            // in C#, and a start at x -8 would otherwise give a negative index.
            var sheet = Surface.Corrugated.Tinted(Sheets[(i + (int)MathF.Abs(from.X)) % Sheets.Length]);
            // Heights repeat every three sheets: 4.75, 5.1, 4.4.
            room.Wall(Vector3.Lerp(from, to, joints[i - 1]), Vector3.Lerp(from, to, joints[i]), 4.4f + i % 3 * 0.35f, sheet, 0.3f,
                seeThrough: true);
        }
        // A single barrier spans the whole side and stands far above the sheets, which reach 5.1
        // at most.
        room.Barrier(from, to, height: 16);
    }
}
