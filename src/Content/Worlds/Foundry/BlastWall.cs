/*
 * Builds a room in two halves, split by a wall at z 52. GreatWall comes before the yard, pier and
 * stacks because it returns the obstacle whose three charges they need, and each of them adds the
 * fetching of its own charge to the route. Only then does Build add the delivery and the walk
 * through the wall, so the order of calls is the order of play. Past the wall, a lift regains the
 * height that the slide spends on the way to the exit.
 */
namespace Content;

/// <summary>
/// A rockfall to blow up, then a great wall that takes three charges; behind it a lift to its crest and a long slide down.
/// </summary>
internal static class BlastWall
{
    private const float Yard = 3;
    private const float Crest = 14;

    /// <summary>
    /// The order matters: Build hands the wall's items to the yard, the pier and the stacks by
    /// index, and each spot must lie on the platform built there. PowderStacks reads its top from
    /// the third entry, so that platform follows its charge.
    /// </summary>
    private static readonly Spot[] Charges = [(0, Yard, 39), (-26, Yard, 37), (21, Yard + 3.6f, 43)];
    private static readonly Surface Gravel = Surface.Grass.Tinted(Palette.Sand.Darker(0.08f));
    private static readonly Surface Rock =
        Surface.Stone with { Color = Color.Hex(0xD9A56C), Accent = Palette.DarkWood, Size = 1.4f };

    public static void Build(Room room)
    {
        Rockfall(room);
        var wall = GreatWall(room);
        BlastYard(room, wall.Items[0]);
        FlamePier(room, wall.Items[1]);
        PowderStacks(room, wall.Items[2]);
        room.Route.Use(wall.Delivery).Walk((0, Yard, 59));
        LiftAndSlide(room);
        room.Exit((8, 0, 102));
    }

    private static void Rockfall(Room room)
    {
        room.Platform((0, 0, 14), (12, 20), Gravel, footing: Footing.Solid);
        var boulders = room.BombSpot((0, 0, 18), span: 14, wall: Rock);
        // This closes the space above the boulders, and the barriers in the loop below close both
        // sides out to x 26, so the way on leads through the rockfall.
        room.Barrier((-2.6f, DoorKit.WallHeight, 18), (2.6f, DoorKit.WallHeight, 18), height: 7);
        room.CoinLine((0, 0, 6), (0, 0, 11), 3);
        room.CoinLine((0, 0, 20), (0, Yard, 31), 5);
        foreach (var side in Shapes.Sides)
        {
            room.Railing((side * 4, 0, 4.2f), (side * 5.8f, 0, 4.2f), (side * 5.8f, 0, 23.8f), (side * 2.5f, 0, 23.8f),
                (side * 2.5f, Yard, 31));
            room.Barrier((side * 2.6f, 0, 18), (side * 26, 0, 18), height: 12);
            room.Put(Props.Crag, (side * 12.4f, room.FloorLevel, 18), yaw: side * 70);
        }
        room.Put(Props.OreCart, (4.6f, 0, 8.5f));
        room.Put(Props.PowderKegs, (-4.5f, 0, 9), yaw: 90);
        room.Put(Props.Board("STAND BACK", 3.6f, Palette.Red), (4.7f, 3, 17.6f));
        room.Put(Props.WorkLamp, (-5.2f, 0, 13), yaw: -90);
        room.Stairs((0, 0, 24), (0, Yard, 31), width: 5);
        room.Route.Use(boulders).Walk((0, 0, 23), (0, Yard, 32));
    }

    private static Obstacle GreatWall(Room room)
    {
        foreach (var side in Shapes.Sides)
        {
            room.Put(Props.Rampart, (side * 14.5f, Crest, 52));
            // From the yard at 3, a height of 24 reaches 27, far above the crest at 14. The
            // opening of 5.2 in the middle is left to the charge wall.
            room.Barrier((side * 2.6f, Yard, 51), (side * 45, Yard, 51), height: 24);
            room.Beacon((side * 25, Crest + 1.7f, 50.6f), Palette.Red, Palette.Ember);
            room.Put(Props.WorkLamp, (side * 5, Yard, 49.6f));
        }
        // Fills the wall above the opening. Its height is what remains between the top of the
        // charge wall and the crest, 11 less DoorKit.WallHeight, so it adapts when any of the
        // three changes.
        room.Block((0, Yard + DoorKit.WallHeight, 52), (5, Crest - Yard - DoorKit.WallHeight, 2.6f), Surface.Stripes,
            seeThrough: true);
        room.Put(Props.Board("BLAST WALL", 9, Palette.Red), (0, Yard + 7, 50.2f));
        return room.ChargeWall((0, Yard, 51.2f), Charges);
    }

    private static void BlastYard(Room room, Usable charge)
    {
        room.Platform((0, Yard, 42), (20, 22), Gravel, footing: Footing.Solid);
        room.Railing((-2.5f, Yard, 31.2f), (-9.8f, Yard, 31.2f), (-9.8f, Yard, 35));
        room.Railing((-9.8f, Yard, 39), (-9.8f, Yard, 50.4f));
        room.Railing((2.5f, Yard, 31.2f), (9.8f, Yard, 31.2f), (9.8f, Yard, 33.5f));
        // The gaps in the yard's railings match its side trips: z 35 to 39 on the left for the
        // pier, 33.5 to 38.5 on the right for the first jump, and beyond 42 on the right for the
        // planks that lead back at z 44.
        room.Railing((9.8f, Yard, 38.5f), (9.8f, Yard, 42));
        room.FloorArrow((-7, Yard, 37), yaw: -90);
        room.FloorArrow((7, Yard, 36), yaw: 90);
        room.Put(Props.Bullseye, (0, Yard, 47.2f));
        room.Put(Props.Sandbags, (-5.6f, Yard, 41.5f), yaw: 12);
        room.Put(Props.Sandbags, (5.4f, Yard, 40.4f), yaw: -12);
        room.Put(Props.OreCart, (-5, Yard, 32.6f), yaw: 90);
        room.Put(Props.PowderKegs, (-8, Yard, 48.5f), yaw: -30);
        room.Put(Props.PowderKegs, (7.6f, Yard, 32.6f), yaw: 180);
        room.Put(Props.CoalHeap, (-8, Yard, 44.6f), scale: 0.8f);
        room.Put(Props.Ingots, (-7.8f, Yard, 32.8f));
        room.Crate((8.2f, Yard, 49));
        room.Ambience((-16, Yard, 37), Sounds.FireLoop);
        room.Route.Use(charge);
    }

    private static void FlamePier(Room room, Usable charge)
    {
        room.Walkway((-10, Yard, 37), (-22.5f, Yard, 37), width: 4, Surface.Grate);
        room.Platform((-26, Yard, 37), (7, 8), Surface.DarkPlanks);
        room.Railing((-10, Yard, 35.1f), (-22.7f, Yard, 35.1f), (-22.7f, Yard, 33.2f), (-29.3f, Yard, 33.2f), (-29.3f, Yard, 40.8f),
            (-22.7f, Yard, 40.8f), (-22.7f, Yard, 38.9f), (-10, Yard, 38.9f));
        // The vents span the pier's width at x -17, so the flames can't be walked round. The coins
        // leave out the stretch between x -14.5 and -19.5, so none lures the player to stand in
        // them.
        var flames = room.FlameVents((-17, Yard, 35.3f), (-17, Yard, 38.7f), on: 1.1f, off: 2);
        room.Coins((-12, Yard, 37), (-14.5f, Yard, 37), (-19.5f, Yard, 37), (-22, Yard, 37));
        room.Put(Props.PowderKegs, (-28, Yard, 39.2f), yaw: -45);
        room.Chest((-28, Yard, 34.6f), yaw: -90);
        room.Put(Props.Crag, (-38, room.FloorLevel, 42), scale: 1.3f);
        // The pier is a dead end, so the flames are passed twice. The walker stops 2 short of them
        // on either side, at x -15 and then -19, and goes only when more than 0.7 seconds of
        // safety are left.
        room.Route.Walk((-9, Yard, 37), (-15, Yard, 37)).Wait(() => flames.SafeFor > 0.7f).Use(charge)
            .Walk((-19, Yard, 37)).Wait(() => flames.SafeFor > 0.7f).Walk((-9, Yard, 37));
    }

    /// <summary>Up by three jumps, and back by planks that fall.</summary>
    private static void PowderStacks(Room room, Usable charge)
    {
        // Each step is 1.2 higher than the last, at 4.2, 5.4 and 6.6, and the two jumps between
        // the platforms are 2 wide: one along x, the next along z.
        Spot low = (14.5f, Yard + 1.2f, 36), middle = (21, Yard + 2.4f, 36), top = Charges[2];
        room.Platform(low, (4.5f, 4.5f), Surface.Planks);
        room.Platform(middle, (4.5f, 4.5f), Surface.Planks);
        room.Platform(top.Offset(z: 0.5f), (6, 6.5f), Surface.DarkPlanks);
        room.Railing(top.Offset(x: 2.8f, z: -2.5f), top.Offset(x: 2.8f, z: 3.5f), top.Offset(x: -2.8f, z: 3.5f));
        room.Put(Props.PowderKegs, top.Offset(x: 1.5f, z: 2.4f), yaw: 20);
        // The planks stay level at 6.6 and end at x 9.5, just inside the yard's edge at 10, so the
        // way back finishes with a drop of 3.6.
        room.CollapsingPlanks(top.Offset(x: -3, z: 1), top.Offset(x: -11.5f, z: 1));
        room.CoinArc((9, Yard, 36), low, 3, height: 1.4f);
        room.Coins(middle, middle.Offset(y: 2, z: 3.2f));
        room.CoinLine(top.Offset(x: -4, z: 1), top.Offset(x: -10, z: 1), 3);
        room.Put(Props.Crag, (34, room.FloorLevel, 41), yaw: 130, scale: 1.4f);
        room.Route.Walk((8, Yard, 36)).Jump(low, middle, top.Offset(z: -1.2f)).Use(charge)
            .Walk(top.Offset(x: -2, z: 1), (6, Yard, 44));
    }

    private static void LiftAndSlide(Room room)
    {
        // The head is the foot raised to the crest, so the lift goes straight up: 11 at a speed of
        // 4, about 2.75 seconds. Turned by 90 degrees, its size of 4.6 by 4 fills x -8.5 to -4.5,
        // exactly the space between the lower and the upper platform.
        Spot foot = (-6.5f, Yard, 61), head = foot with { Y = Crest };
        room.Platform((0, Yard, 58.5f), (9, 11));
        room.Railing((4.3f, Yard, 53.6f), (4.3f, Yard, 63.8f), (-4.3f, Yard, 63.8f));
        room.Railing((-4.3f, Yard, 53.6f), (-4.3f, Yard, 58.4f));
        room.Put(Props.CargoPile, (3, Yard, 59), yaw: 90);
        room.Put(Props.ArrowSign(-1), (0, Yard, 63.3f));
        room.Coins((0, Yard, 55), (-0.6f, Yard, 58.5f), (-3, Yard, 61));
        var lift = room.Lift(foot, head, speed: 4, size: (4.6f, 4), yaw: 90);

        room.Platform((-13, Crest, 58.75f), (9, 10.5f), Surface.Grate);
        // Together with the next railing this leaves x -15.4 to -10.6 open for the head of the
        // slide, which is 4 wide around x -13. The side towards the wall stays open too, for the
        // coins and the gem on its crest.
        room.Railing((-17.3f, Crest, 53.7f), (-17.3f, Crest, 63.8f), (-15.4f, Crest, 63.8f));
        room.Railing((-8.7f, Crest, 63.8f), (-10.6f, Crest, 63.8f));
        room.Railing((-8.7f, Crest, 53.7f), (-8.7f, Crest, 58.4f));
        room.FloorArrow((-13, Crest, 62));
        room.CoinLine((-20, Crest, 52.4f), (-16, Crest, 52.4f), 3);
        room.Gem((-23, Crest, 52.4f));

        Spot[] bends = [(-13, Crest, 64), (-13, 12, 71), (-22, 8.8f, 78), (-13, 5.6f, 87), (8, 1.8f, 84), (8, 0, 98)];
        // Takes the midpoint between neighbouring bends, so six bends give five points, the first
        // at (-13, 13, 67.5). Coins and route share them; the route adds the last bend to reach
        // the slide's end.
        Spot[] straights = [.. bends.Zip(bends.Skip(1), (from, to) => (Spot)Vector3.Lerp(from, to, 0.5f))];
        room.Slide(bends, width: 4);
        room.Coins(straights);
        room.PutBelow(Props.Tank(3, 12, Palette.Copper), (-9, 78), yaw: 40);
        room.PutBelow(Props.Crag, (-30, 88), yaw: 20);
        room.Route.Walk((-3, Yard, 61)).Ride(lift, foot, head, onto: (-13, Crest, 61), Move.Walk).Slide([.. straights, bends[^1]]);
    }
}
