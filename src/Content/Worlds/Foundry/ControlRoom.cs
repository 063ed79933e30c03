/*
 * Builds a chain of platforms whose gaps are closed by things that a button or a scan switches on.
 * Build runs the sections in the order of play, and each adds its leg to room.Route, so the order
 * of calls is the order of the way. Within a section the bridge, fence or lamp is made first,
 * because it is handed to the button or scan pad that opens it; a seconds value makes the opening
 * temporary. The course runs to +z, then -x, back through the hall to +x, and ends at the exit.
 */
namespace Content;

/// <summary>
/// Buttons call up bridges, first for good and then against the clock; the scan that opens the way out raises the alarm.
/// </summary>
internal static class ControlRoom
{
    /// <summary>
    /// The floor from the top of the stairs in RaceOfLights to the exit. The railings and coins
    /// beside those stairs have 4 written out, so they must be changed along with it.
    /// </summary>
    private const float HallLevel = 4;

    private static readonly Surface Decking = Surface.Plates.Tinted(Color.Hex(0x7FB5B8));
    private static readonly Surface Paving =
        Surface.Tiles with { Color = Palette.Steel, Accent = Color.Hex(0x7C8FB8), Size = 1.4f };
    private static readonly Surface Lino =
        Surface.Checker with { Color = Palette.Cream, Accent = Color.Hex(0x79BDB2), Size = 1.7f };
    private static readonly Surface Panelling = Surface.Plates.Tinted(Palette.Cream);

    public static void Build(Room room)
    {
        SwitchYard(room);
        TransformerIsland(room);
        RaceOfLights(room);
        Hall(room);
        Getaway(room);
        // 4 beyond the last platform's edge at z 86, on the side its railing leaves open.
        room.Exit((8, HallLevel, 90));
    }

    private static void SwitchYard(Room room)
    {
        room.Platform((0, 0, 10), (12, 12), Decking);
        room.Railing((-4, 0, 4.2f), (-5.8f, 0, 4.2f), (-5.8f, 0, 15.8f), (-2.6f, 0, 15.8f));
        room.Railing((4, 0, 4.2f), (5.8f, 0, 4.2f), (5.8f, 0, 15.8f), (2.6f, 0, 15.8f));
        // Spans z 16 to 27, from this platform's edge to the island's (32.5 - 5.5).
        var bridge = room.LightBridge((0, 0, 16), (0, 0, 27), width: 4);
        // No seconds are given, so the bridge stays once called. The lamp is in the same list and
        // lights with it.
        var button = room.Button((2.2f, 0, 12), opens: [bridge, room.SwitchedLamp((-4.6f, 0, 14.6f), yaw: 120)]);
        room.CoinLine((0, 0, 6), (1.6f, 0, 9), 3);
        room.CoinLine((0, 0, 18), (0, 0, 25), 4);

        room.Put(Props.ControlDesk, (-4.9f, 0, 10), yaw: -90);
        room.Put(Props.Transformer, (4.4f, 0, 7), yaw: 90, scale: 0.6f);
        room.PutBelow(Props.SparkCoil, (-11, 20));
        room.PutBelow(Props.SparkCoil, (11, 20));
        room.Ambience((0, 0, 20), Sounds.MachineLoop);
        room.Route.Use(button).Walk((0, 0, 12), (0, 0, 28));
    }

    private static void TransformerIsland(Room room)
    {
        room.Platform((2, 0, 32.5f), (16, 11), Paving);
        // This railing and the next leave two gaps of 5.2: one at z 27 for the bridge in, one at x
        // -6 for the bridge out.
        room.Railing((2.6f, 0, 27.2f), (9.8f, 0, 27.2f), (9.8f, 0, 37.8f), (-5.8f, 0, 37.8f), (-5.8f, 0, 35.6f));
        room.Railing((-2.6f, 0, 27.2f), (-5.8f, 0, 27.2f), (-5.8f, 0, 30.4f));
        var bridge = room.ExtendingBridge((-6, 0, 33), (-17, 0, 33), width: 4);
        // Seven seconds have to cover about 15 from here to the far end at x -17, so moving the
        // button or lengthening the bridge makes the run harder.
        var button = room.Button((-2, 0, 35.5f), opens: [bridge], seconds: 7);
        room.Put(Props.ArrowSign(-1), (0.6f, 0, 37));
        room.FloorArrow((-4, 0, 33), yaw: -90);
        room.CoinLine((-8, 0, 33), (-15, 0, 33), 4);

        // A case and two transformers make steps up to the gem.
        room.Put(Props.Cargo, (4.6f, 0, 29));
        room.Put(Props.Transformer, (7.8f, 0, 30), yaw: 90);
        room.Put(Props.Transformer, (7, 0, 35.4f), scale: 1.4f);
        room.Coins((4.6f, 1.4f, 29), (7.8f, 2.6f, 30));
        // The climb goes 1.4, 2.6, 3.7. These heights are written out, so a change to a prop or
        // its scale has to be carried over here.
        room.Gem((7, 3.7f, 35));
        room.Pipe([(10, 1, 35.4f), (15, 1, 35.4f), (15, 1, 48), (15, -6, 48)], 0.5f);
        room.PutBelow(Props.Tank(3, 9), (21, 42));
        room.PutBelow(Props.ControlTower, (-10, 46), scale: 0.62f);
        room.Route.Use(button).Walk((-4, 0, 33), (-18, 0, 33));
    }

    private static void RaceOfLights(Room room)
    {
        room.Platform((-22, 0, 33), (10, 10), Decking);
        room.Railing((-17.2f, 0, 30.4f), (-17.2f, 0, 28.2f), (-26.8f, 0, 28.2f), (-26.8f, 0, 37.8f), (-24.6f, 0, 37.8f));
        room.Railing((-17.2f, 0, 35.6f), (-17.2f, 0, 37.8f), (-19.4f, 0, 37.8f));
        // One press starts one clock for the whole list. The gaps, from z 46 to 48.5 and from 56
        // to the landing at 58.5, are 2.5 long and rise 1, so they must be jumped even while the
        // bridges are there.
        Toggler[] lights =
        [
            room.LightBridge((-22, 0, 38), (-22, 0, 46), width: 4),
            room.LightBridge((-24, 1, 48.5f), (-24, 1, 56), width: 4),
            room.SwitchedLamp((-27, 2, 59.6f), yaw: 60),
        ];
        // These posts are not in lights, so they stand while the bridges are off and show where
        // the bridges will be. At 2.3 to a side they keep clear of the 4-wide way.
        foreach (var end in (Spot[])[(-22, 0, 46.3f), (-24, 1, 48.2f), (-24, 1, 56.3f)])
        {
            foreach (var side in Shapes.Sides)
                room.Girder(end.Offset(x: side * 2.3f, y: -0.5f), end.Offset(x: side * 2.3f) with { Y = room.FloorLevel }, 0.6f);
        }
        // The landing is about 24 away, so nine seconds ask for some 2.7 a second, jumps included.
        var button = room.Button((-24.8f, 0, 34.6f), lights, seconds: 9);
        room.FloorArrow((-22, 0, 36));
        room.CoinLine((-22, 0, 40), (-22, 0, 43), 2);
        room.CoinArc((-22.3f, 0, 45.3f), (-23.7f, 1, 49.7f), 3, height: 1.4f);
        room.CoinArc((-24, 1, 55), (-24, 2, 60), 3, height: 1.4f);
        room.Put(Props.ControlDesk, (-25.9f, 0, 30.6f), yaw: -90);
        room.Scatter(Props.OilDrum(Palette.Blue), (-18.3f, 0, 29.1f), (-19.4f, 0, 29));
        room.PutBelow(Props.SparkCoil, (-34, 36));
        room.PutBelow(Props.SparkCoil, (-32, 52), scale: 1.2f);
        room.PutBelow(Props.Works((14, 13, 10)), (-27, 76));

        room.Platform((-23, 2, 62.5f), (10, 8), Paving);
        // Follows the stairs from 2 at x -18.2 up to 4 at x -13, then runs level to the hall.
        room.Railing((-27.8f, 2, 58.7f), (-27.8f, 2, 66.3f), (-18.2f, 2, 66.3f), (-18.2f, 2, 64.5f), (-13, 4, 64.5f),
            (-10.4f, 4, 64.5f));
        room.Railing((-18.2f, 2, 58.7f), (-18.2f, 2, 60.5f), (-13, 4, 60.5f), (-10.4f, 4, 60.5f));
        room.Stairs((-18, 2, 62.5f), (-13, HallLevel, 62.5f), width: 4);
        room.Platform((-11.5f, HallLevel, 62.5f), (3, 4.4f));
        room.Put(Props.ArrowSign(), (-23, 2, 65.6f));
        room.BoosterPoint((-26.2f, 2, 64.6f), Boosters.Invisible);
        room.CoinLine((-19, 2, 62.5f), (-13, 4, 62.5f), 3);
        room.Route.Use(button).Walk((-22, 0, 35), (-22, 0, 44)).Jump((-24, 1, 50.5f)).Walk((-24, 1, 54)).Jump((-23.5f, 2, 60.5f))
            .Walk((-20, 2, 62.5f), (-11, HallLevel, 62.5f));
    }

    private static void Hall(Room room)
    {
        const float Y = HallLevel;
        room.Platform((3, Y, 62.5f), (26, 17), Lino, footing: Footing.Solid);
        HallWalls(room);
        room.SlidingDoor((-10, Y, 62.5f), yaw: 90);
        var fence = room.SparkFence((16, Y, 62.5f), yaw: 90);

        // Two posts lie 10 behind the scan pad and the third is out on the getaway deck, so the
        // player has guards both behind and ahead.
        Spot[] posts = [(-2, Y, 59), (-2, Y, 66), (29, Y, 61)];
        // Select is deferred: the police are made when the list for the scan pad is spread, and
        // guards is read just that once. Reading it again would put three more in the room.
        var guards = posts.Select(post => room.Police(patrol: [post, post.Offset(x: -2)], range: 20, asleep: true).Waker());
        Toggler[] sirens = [room.AlarmSiren((14.6f, Y, 58.6f), yaw: -90), room.AlarmSiren((14.6f, Y, 66.4f), yaw: -90)];
        // The fence bars the way out and shares its list with the sirens and guards, so it cannot
        // be opened without the alarm.
        var scan = room.ScanPad((8, Y, 62.5f), opens: [fence, .. sirens, .. guards], yaw: 90);
        room.CoinLine((-7, Y, 62.5f), (3, Y, 62.5f), 5);

        room.Row(Props.ControlDesk, (-6, Y, 55.2f), (11, Y, 55.2f), 5, yaw: 180);
        room.Row(Props.ControlDesk, (-2, Y, 69.6f), (8, Y, 69.6f), 2);
        room.Put(Props.PlantDiagram, (3, Y + 2.3f, 70.4f));
        room.Put(Props.Transformer, (12.6f, Y, 69.2f), scale: 0.8f);
        // The yaw comes to 180 for side -1 and 0 for side 1, so the two rows of desks face
        // opposite ways.
        foreach (var side in Shapes.Sides)
            room.Row(Props.ControlDesk, (1.5f, Y, 62.5f + side * 3.6f), (4, Y, 62.5f + side * 3.6f), 2, yaw: 90 - side * 90);
        room.Put(Props.Bench, (-6, Y, 69.6f));
        room.Put(Props.Planter, (-8.8f, Y, 67.5f), yaw: 90);
        room.Put(Props.Board("SCAN TO LEAVE", 4, Palette.Red), (15.6f, Y + 4.1f, 68), yaw: 90);
        room.FlickeringLight((3, Y + 3, 67), Palette.Mint, range: 12);
        room.PutBelow(Props.Tank(3, 13, Palette.Copper), (-3, 76));
        room.Route.Use(scan).Walk((18, Y, 62.5f));
    }

    private static void HallWalls(Room room)
    {
        const float Y = HallLevel, Height = DoorKit.WallHeight;
        foreach (var x in (float[])[-10, 16])
        {
            room.Doorway((x, Y, 62.5f), yaw: 90, opening: (5.2f, Height), span: 16.4f, Panelling);
            // The walls end at Height. This barrier and the ones along z 54 and 71 carry on from
            // there, so that nobody gets out over the top.
            room.Barrier((x, Y + Height, 54), (x, Y + Height, 71));
        }
        room.Wall((-10.3f, Y, 71), (16.3f, Y, 71), Height, Panelling, seeThrough: true);
        // A sill of 1.2 with glass on it for the remaining Height - 1.2, so this side ends level
        // with the others.
        room.Wall((-10.3f, Y, 54), (16.3f, Y, 54), 1.2f, Panelling, seeThrough: true);
        room.Wall((-10, Y + 1.2f, 54), (16, Y + 1.2f, 54), Height - 1.2f, Surface.Glass, thickness: 0.2f, seeThrough: true);
        foreach (var z in (float[])[54, 71])
        {
            room.Barrier((-10, Y + Height, z), (16, Y + Height, z));
            room.Girder((-10.5f, Y + Height + 0.4f, z), (16.5f, Y + Height + 0.4f, z), 0.9f, Palette.Teal);
        }
        // 6.5 divides the hall's 26 into four equal bays. The extra 0.05 lifts the posts' tops
        // clear of the wall's.
        foreach (var x in Shapes.Spaced(-10, 16, 6.5f))
            room.Block((x, Y, 53.9f), (0.7f, Height + 0.05f, 0.7f), new Surface(Palette.Teal), seeThrough: true);
        room.Put(Props.Board("CONTROL", 8), (3, Y - 1.6f, 53.7f));
        room.Pipe([(-3, -6, 53.2f), (-3, -0.4f, 53.2f), (13, -0.4f, 53.2f), (13, Y - 1, 53.2f), (13, Y - 1, 54.5f)], 0.5f,
            Palette.Teal);
        room.Put(Props.Gear(1.7f), (9.6f, Y - 2.2f, 53.8f));
    }

    private static void Getaway(Room room)
    {
        const float Y = HallLevel;
        room.Platform((24, Y, 64.5f), (16, 12), Decking);
        room.Walkway((27, Y, 70.5f), (27, Y, 78), width: 5, Surface.Grate);
        room.Platform((28, Y, 82), (8, 8), Paving);
        // With the next railing, leaves the x 24 side open from z 80 to 85 for the bridge.
        room.Railing((16.6f, Y, 58.7f), (31.8f, Y, 58.7f), (31.8f, Y, 70.3f), (29.4f, Y, 70.3f), (29.4f, Y, 78.2f),
            (31.8f, Y, 78.2f), (31.8f, Y, 85.8f), (24.2f, Y, 85.8f), (24.2f, Y, 85));
        room.Railing((16.6f, Y, 70.3f), (24.6f, Y, 70.3f), (24.6f, Y, 80));
        room.Put(Props.ArrowSign(-1), (31, Y, 64), yaw: 90);
        room.Put(Props.Transformer, (19.4f, Y, 68.6f));
        room.Put(Props.WorkLamp, (31, Y, 69.5f), yaw: 45);
        room.Scatter(Props.OilDrum(Palette.Teal), (22.6f, Y, 69.2f), (30.8f, Y, 79.2f));
        room.PutBelow(Props.SparkCoil, (38, 66), scale: 1.4f);
        room.CoinLine((20, Y, 62.5f), (27, Y, 68), 4);
        room.CoinLine((27, Y, 72), (27, Y, 78), 3);

        // The police do not follow onto a bridge of light.
        var bridge = room.LightBridge((24, Y, 82.5f), (12, Y, 82.5f), width: 4);
        // Six seconds for about 15.5, to the platform at x 12: a tighter run than the island's
        // seven for about the same distance.
        var button = room.Button((27.5f, Y, 84), opens: [bridge], seconds: 6);
        room.CoinLine((22, Y, 82.5f), (14, Y, 82.5f), 4);
        room.Platform((8, Y, 82.5f), (8, 7), Decking);
        room.Railing((11.8f, Y, 80), (11.8f, Y, 79.2f), (4.2f, Y, 79.2f), (4.2f, Y, 85.8f));
        room.FloorArrow((8, Y, 84));
        room.Route.Walk((22, Y, 64), (27, Y, 69), (27, Y, 79)).Use(button).Walk((10, Y, 82.5f), (8, Y, 85));
    }
}
