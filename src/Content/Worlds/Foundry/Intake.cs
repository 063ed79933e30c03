/*
 * Builds a course of conveyor belts crossed by timed flames, leading to +z, then +x, +z again,
 * back along -x up to height 3, and +z to the exit. Build runs the sections in that order, and
 * those after the forecourt add their legs to room.Route, so the order of calls is the order of
 * the way. Vents and jets return an object whose timing the route asks for while it waits, so the
 * on and off times and the thresholds beside them belong together. OreFeed adds moving scenery to
 * the forecourt.
 */
namespace Content;

/// <summary>Belts and flames. The ore's way leads into the mouth of a furnace with a face, and so does the player's.</summary>
internal static class Intake
{
    private static readonly Surface Landing = Surface.Plates.Tinted(Palette.Teal.Lighter(0.25f));

    public static void Build(Room room)
    {
        Forecourt(room);
        Furnace(room);
        AgainstTheBelt(room);
        SortingBelts(room);
        FireLane(room);
        Burners(room);
        // 4 past the end of the burners' deck at z 99 and level with it.
        room.Exit(at: (-25, 3, 103));
    }

    private static void Forecourt(Room room)
    {
        room.Platform(at: (0, 0, 9), size: (20, 10), Surface.Cobbles, footing: Footing.Solid);
        foreach (var side in Shapes.Sides)
        {
            // One piece from the entry round the forecourt and on beside the belt to z 36. The two
            // sides are 4.6 apart there, for a belt of 4.4.
            room.Railing((side * 3.9f, 0, 4.2f), (side * 9.8f, 0, 4.2f), (side * 9.8f, 0, 13.8f), (side * 2.3f, 0, 13.8f),
                (side * 2.3f, 0, 36));
            room.Put(Props.Brazier, at: (side * 3.3f, 0, 12.8f));
            // The feeds start 17 out to the sides and close in on the furnace, rising from 0.5 to
            // 2.4.
            OreFeed(room, from: (side * 17, 0.5f, 19), to: (side * 7.2f, 2.4f, 41.5f), side < 0 ? Palette.Blue : Palette.Purple);
        }
        room.Put(Props.OreCart, at: (7.4f, 0, 6.4f), yaw: 65);
        room.Put(Props.CoalHeap, at: (7.8f, 0, 11.8f), scale: 0.8f);
        room.Put(Props.Ingots, at: (5.2f, 0, 9), yaw: -15);
        room.Put(Props.Anvil, at: (-5.2f, 0, 12.4f), yaw: 30);
        room.Scatter(Props.OilDrum(Palette.Blue), (-8.8f, 0, 7), (-8.8f, 0, 5.4f), (-7.9f, 0, 6.1f));
        room.Crate(at: (-7.8f, 0, 11.6f), yaw: 15);
        room.FloorArrow(at: (0, 0, 10));
        room.Place("Embers", at: (0, -1, 20)).Emitter(Effects.Embers.Filling(new(30, 0, 14), rate: 24), playing: true);

        // The first belt is railed in and runs the player's way.
        room.Conveyor(from: (0, 0, 14), to: (0, 0, 36), width: 4.4f);
        room.CoinLine(from: (0, 0, 16), to: (0, 0, 34), count: 6);
    }

    private static void Furnace(Room room)
    {
        room.Platform(at: (0, 0, 42), size: (18, 12), Surface.Cobbles, footing: Footing.Solid);
        room.Platform(at: (0, 0, 53), size: (22, 10), Surface.Concrete.Tinted(Palette.Sand), footing: Footing.Solid);
        room.Put(Props.HungryFurnace, at: (0, 0, 40.5f), scale: 0.9f);

        // Seen through the mouth, a second fire makes its throat.
        room.Platform(at: (0, 0, 62), size: (10, 8), Surface.Cobbles, footing: Footing.Solid);
        room.Put(Props.Furnace, at: (0, 0, 62), scale: 1.7f);
        room.Ambience(at: (0, 2, 44), Sounds.FireLoop, range: 40);
        room.FlickeringLight(at: (0, 3, 43), Palette.Ember, range: 9);
        room.PutBelow(Props.Works((15, 9, 11), Palette.Purple), at: (-23, 46));
        room.PutBelow(Props.Tank(3, 9, Palette.Copper), at: (18, 44));
        room.PutBelow(Props.Tank(2.4f, 6.5f, Palette.Blue), at: (24.5f, 42));
        room.Pipe([(8, 5, 45), (16, 5, 45)], radius: 0.6f);
        room.Pipe([(-8, 4, 45), (-16, 4, 45)], radius: 0.6f);

        var breath = room.FlameVents(from: (-3.4f, 0, 44), to: (3.4f, 0, 44), on: 1.8f, off: 2.4f);
        room.Advice(at: (0, 3.2f, 41), "Wait for the flames to drop", range: 7);
        room.Coins((0, 0, 47), (0, 0, 50), (3, 0, 53));
        // The lambda is read while the route waits, not now. It wants more than 1 left of the 2.4
        // rest; a threshold longer than the rest could not be met.
        room.Route.Walk((0, 0, 41.5f)).Wait(() => breath.SafeFor > 1).Walk((0, 0, 50), (4, 0, 54));

        foreach (var side in Shapes.Sides)
            room.Railing((side * 2.3f, 0, 36.2f), (side * 8.8f, 0, 36.2f), (side * 8.8f, 0, 40.5f));
        room.Railing((-9, 0, 48.2f), (-10.8f, 0, 48.2f), (-10.8f, 0, 57.8f), (10.8f, 0, 57.8f), (10.8f, 0, 56.3f));
        room.Put(Props.ArrowSign(), at: (3.4f, 0, 57.2f));
        room.FloorArrow(at: (6, 0, 54), yaw: 90);
        room.Put(Props.DropHammer, at: (-6.4f, 0, 56.4f));
        room.Put(Props.WorkLamp, at: (7, 0, 57.2f));
        room.Put(Props.Ingots, at: (-9.6f, 0, 54));
        room.Crate(at: (-8.8f, 0, 50.5f));
    }

    private static void AgainstTheBelt(Room room)
    {
        // Runs from x 27 to 11, against the player, and so takes 3 off the pace.
        room.Conveyor(from: (27, 0, 54), to: (11, 0, 54), width: 4.4f, speed: 3);
        // With the railing in Furnace, leaves the x 11 side open from z 51.7 to 56.3 for the belt.
        room.Railing((9, 0, 48.2f), (10.8f, 0, 48.2f), (10.8f, 0, 51.7f), (27, 0, 51.7f));
        room.Platform(at: (21, 0, 57.2f), size: (2, 2), Surface.Grate);
        var jet = room.FlameJet(at: (21, 0, 56.4f), yaw: 180, on: 1.2f, off: 2.8f);
        room.CoinLine(from: (13, 0, 54), to: (25, 0, 54), count: 4);
        // The jet is 5 ahead and the belt slows the walk, so this asks for 2 of the 2.8 rest, more
        // than at the furnace.
        room.Route.Walk((16, 0, 54)).Wait(() => jet.SafeFor > 2).Walk((29, 0, 54), (31, 0, 56));

        room.Platform(at: (31, 0, 54), size: (8, 8), Landing);
        room.Railing((27.2f, 0, 51.7f), (27.2f, 0, 50.2f), (34.8f, 0, 50.2f), (34.8f, 0, 57.8f));
        room.Put(Props.ArrowSign(-1), at: (34.3f, 0, 54), yaw: 90);
        room.Put(Props.WorkLamp, at: (34.2f, 0, 57.2f), yaw: 90);
        room.Scatter(Props.OilDrum(Palette.Purple), (33.9f, 0, 51.1f), (32.9f, 0, 51));
        room.PutBelow(Props.Works((16, 10, 9)), at: (47, 57), yaw: 90);
    }

    // Three belts run across the way and tip into the melt. The middle one also leads to the chest.
    private static void SortingBelts(Room room)
    {
        room.Conveyor(from: (25, 0, 60), to: (39, 0, 60), width: 4, speed: 3);
        room.Conveyor(from: (39, 0, 64.2f), to: (21, 0, 64.2f), width: 4, speed: 3);
        // Its near edge is at z 68.6, 2.4 past the second belt's far edge at 66.2, so this gap is
        // jumped. The first two belts are 0.2 apart and can be walked across.
        room.Conveyor(from: (25, 0, 70.6f), to: (39, 0, 70.6f), width: 4, speed: 3.5f);
        room.Put(Props.Hopper(Palette.Copper), at: (23.8f, 0, 70.6f));
        room.Put(Props.Hopper(Palette.Blue), at: (40.2f, 0, 64.2f));
        room.Coins((31, 0, 60), (31, 0, 63.5f));
        room.CoinArc(from: (31, 0, 65.5f), to: (31, 0, 70.5f), count: 3);
        room.Route.Walk((31, 0, 64.5f)).Jump((31, 0, 70.6f)).Walk((31, 0, 75), (29, 0, 77));

        // The middle belt ends at x 21 and this platform begins at 19, so reaching the chest takes
        // a jump off the moving belt, and the way back runs against it.
        room.Platform(at: (15.5f, 0, 64.2f), size: (7, 6), Surface.Grate);
        room.Railing((18.8f, 0, 61.4f), (12.2f, 0, 61.4f), (12.2f, 0, 67), (18.8f, 0, 67));
        room.Chest(at: (13.6f, 0, 64.2f), yaw: -90);
        room.Coins((26, 0, 64.2f), (23, 0, 64.2f), (17.5f, 0, 64.2f));

        room.Platform(at: (31, 0, 76.7f), size: (8, 8), Landing);
        room.Railing((34.8f, 0, 73), (34.8f, 0, 80.5f), (27.2f, 0, 80.5f));
        room.Put(Props.ArrowSign(-1), at: (31, 0, 80));
        room.Put(Props.Brazier, at: (33.8f, 0, 79.5f));
        room.PutBelow(Props.Tank(3, 9, Palette.Red), at: (33, 87));
    }

    // The flames drop in a wave that travels with the belt: one who sets off behind the first is through.
    private static void FireLane(Room room)
    {
        room.Conveyor(from: (27, 0, 77), to: (9, 3, 77), width: 4.4f);
        room.CoinLine(from: (24, 0.5f, 77), to: (12, 2.5f, 77), count: 4);
        room.Platform(at: (5, 3, 77), size: (8, 8), Landing);
        room.Put(Props.WorkLamp, at: (5, 3, 80.4f));
        room.Put(Props.Ingots, at: (6.5f, 3, 73.9f));

        room.Conveyor(from: (1, 3, 77), to: (-21, 3, 77), width: 4.4f, speed: 3);
        // Kept because the route waits on it. Counted from the moment this one stops, the second
        // gate rests from 0.8 to 3.2 and the third from 1.6 to 4.0. From x 2 to the third is 19.5,
        // so about 4.9 a second gets through, of which the belt gives 3.
        var first = Gate(x: -1.5f, delay: 0);
        Gate(x: -9.5f, delay: 0.8f);
        Gate(x: -17.5f, delay: 1.6f);
        room.Coins((-4, 3, 77), (-7, 3, 77), (-12, 3, 77), (-15, 3, 77), (-20, 3, 77));
        // HasJustStopped catches the start of the rest; setting off late in it would meet the
        // later gates burning.
        room.Route.Walk((2, 3, 77)).Wait(() => first.HasJustStopped).Walk((-23, 3, 77), (-25, 3, 80));

        foreach (var side in Shapes.Sides)
        {
            // Rail lines for one side: 2.3 from the middle along the belts and 3.8 round the
            // landing, which is 8 across. The path climbs the slope, steps out round the landing
            // and comes back in.
            var (belt, deck) = (77 + side * 2.3f, 77 + side * 3.8f);
            room.Railing((27, 0, belt), (8.8f, 3, belt), (8.8f, 3, deck), (1.2f, 3, deck), (1.2f, 3, belt), (-21, 3, belt));
        }
        room.Pipe([(-1.5f, -3, 81), (-1.5f, 2, 81), (-17.5f, 2, 81), (-17.5f, -3, 81)], radius: 0.5f);
        room.PutBelow(Props.Works((22, 11, 8), Palette.Teal), at: (6, 90));
        room.PutBelow(Props.Chimney(20, 2), at: (-14, 66));

        Rhythm Gate(float x, float delay)
        {
            foreach (var side in Shapes.Sides)
                room.Put(Props.Tank(0.7f, 8, Palette.Copper), at: (x, -3, 77 + side * 3.3f), yaw: side < 0 ? 0 : 180);
            // The row spans z 75 to 79 on a belt of 4.4, so there is no room to pass beside it.
            return room.FlameVents(from: (x, 3.04f, 75), to: (x, 3.04f, 79), on: 1.2f, off: 2.4f, delay);
        }
    }

    private static void Burners(Room room)
    {
        room.Platform(at: (-25, 3, 86), size: (8, 26), Surface.Cobbles, footing: Footing.Solid);
        room.Railing((-21.2f, 3, 74.7f), (-21.2f, 3, 73.2f), (-28.8f, 3, 73.2f), (-28.8f, 3, 99));
        // Starts at z 79.3, while the railing before it begins at 74.7; the belt comes in between.
        room.Railing((-21.2f, 3, 79.3f), (-21.2f, 3, 99));
        room.Put(Props.ArrowSign(), at: (-28.3f, 3, 77), yaw: -90);
        room.Put(Props.CoalHeap, at: (-27.3f, 3, 74.6f), scale: 0.7f);
        room.Put(Props.WorkLamp, at: (-28.3f, 3, 81), yaw: -90);
        room.PutBelow(Props.Tank(3.5f, 11, Palette.Purple), at: (-37, 77), yaw: -90);
        room.PutBelow(Props.Tank(2.4f, 9, Palette.Blue), at: (-33.5f, 86), yaw: -90);
        room.PutBelow(Props.Tank(2.4f, 9, Palette.Teal), at: (-16.5f, 92), yaw: 90);
        room.Pipe([(-32, 3.6f, 85), (-28.3f, 3.6f, 85)], radius: 0.25f);
        room.Pipe([(-18, 3.6f, 92), (-21.7f, 3.6f, 92)], radius: 0.25f);
        room.Scatter(Props.OilDrum(Palette.Blue), (-28, 3, 95.5f), (-28, 3, 94.4f), (-22, 3, 82));

        // A reach of 6 from x -27.3 gets to -21.3, close to the far railing, so there is no going
        // round the tip.
        var left = room.FlameJet(at: (-27.3f, 3, 85), yaw: 90, reach: 6, on: 1.6f, off: 1.8f);
        // The cycle is 1.6 + 1.8 = 3.4 and the delay is half of it: the left burns from 0 to 1.6,
        // this one from 1.7 to 3.3.
        var right = room.FlameJet(at: (-22.7f, 3, 92), yaw: -90, reach: 6, on: 1.6f, off: 1.8f, delay: 1.7f);
        // This arc and the next are centred on the jets, at z 85 and 92, and trace a leap across
        // each line of fire.
        room.CoinArc(from: (-25, 3, 82.5f), to: (-25, 3, 87.5f), count: 3);
        room.CoinArc(from: (-25, 3, 89.5f), to: (-25, 3, 94.5f), count: 3);
        room.Route.Walk((-25, 3, 83)).Wait(() => left.SafeFor > 0.8f).Walk((-25, 3, 90)).Wait(() => right.SafeFor > 0.8f);
    }

    /// <summary>A belt beside the way, on which glowing ore travels from a hopper.</summary>
    private static void OreFeed(Room room, Spot from, Spot to, Color hopper)
    {
        // Both the distance between lumps and the length of their move; the two must be equal for
        // the snap back to go unseen.
        const float Spacing = 2.4f;
        room.Put(Props.Hopper(hopper), from);
        var (_, deck, length) = room.Span("Ore feed", from, to, width: 2, Footing.Columns);
        deck.Deck(new(2, length), thickness: 0.5f);
        deck.Show(new MeshBuilder()
            .Slat(new(0, -0.25f, 0), new(1.8f, 0.4f, length), Palette.Ink)
            .Frame(-0.2f, new(2.1f, length + 0.1f), 0.2f, 0.6f, hopper)
            .Build());

        // Each lump moves up to the next one's place, and all snap back unnoticed.
        var lumps = deck.Part("Ore", Shapes.Glowing(0.8f, model =>
        {
            // Stops 1 short of the deck's end. A deck 24 long gets ten lumps, from -12 to 9.6, and
            // the last moves up to 12, right at the end.
            for (var z = -length / 2; z < length / 2 - 1; z += Spacing)
                model.Mound(new(0, -0.05f, z), new(0.7f, 0.8f, 0.75f), Palette.Ember, sides: 5);
        }), castsShadow: false);
        // The lumps are one mesh, so moving its transform carries them along together.
        lumps.Add(new LoopTransformAnimationZid
        {
            mainTransform = lumps.Transform,
            configs = [PropMotions.Pose(0, Ease.Linear), PropMotions.Pose(1.2f, Ease.Linear, Vector3.Forward * Spacing)],
        });
    }
}
