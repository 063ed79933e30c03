/*
 * Builds one room out of sections that share nothing but the room and their coordinates, so a
 * platform, ramp or railing that moves must be matched in its neighbours. Build calls the sections
 * in walking order, because they also append to room.Route, and the steps of one section begin
 * where the last one's ended. The route's waits ask the barrel ramps when the next wave is due.
 * Heights go from 0 up to 9 at the vats' platform and back down to 2 at the exit.
 */
namespace Content;

/// <summary>Three ramps of the cooperage: up into the barrels, up again seen from the side, and down in the midst of them.</summary>
internal static class BarrelRamp
{
    private static readonly Surface Ramp = Surface.Planks.Tinted(Palette.Sand);

    public static void Build(Room room)
    {
        CoopersYard(room);
        FirstClimb(room);
        CaskLoft(room);
        SideClimb(room);
        Vats(room);
        Downhill(room);
        room.Exit(at: (14, 2, 106));
    }

    private static void CoopersYard(Room room)
    {
        room.Platform(at: (0, 0, 13), size: (20, 18), Surface.Cobbles, footing: Footing.Solid);
        foreach (var side in Shapes.Sides)
        {
            // The railing leaves a gap of 8 at the entrance and one of 7 at the ramp's foot, then
            // climbs beside the ramp to the loft at height 5.
            room.Railing((side * 4, 0, 4.2f), (side * 9.8f, 0, 4.2f), (side * 9.8f, 0, 21.8f), (side * 3.5f, 0, 21.8f),
                (side * 3.5f, 5, 56));
            room.Put(Props.CaskRack, at: (side * 7, 0, 20), scale: 0.85f);
            room.Put(Props.WorkLamp, at: (side * 9.2f, 0, 14), yaw: side * 90);
        }
        room.Put(Props.GreatCask, at: (-23, -1, 29), yaw: -8);
        room.PutBelow(Props.Works((20, 9, 9), Palette.Teal), at: (17, 34), yaw: 90);
        room.Ambience(at: (0, 8, 54), Sounds.MachineLoop, range: 40);
        room.Scatter(Props.Cask, (8.6f, 0, 6), (7.5f, 0, 5.4f), (8.7f, 0, 16.5f), (-8.6f, 0, 11));
        room.Put(Props.Anvil, at: (-7.2f, 0, 8), yaw: 40);
        room.Put(Props.Brazier, at: (-8.6f, 0, 6));
        room.Crate(at: (6.5f, 0, 11), yaw: 20);
        room.Crate(at: (-6.5f, 0, 15), yaw: -10);
        room.Advice(at: (0, 4, 21), "Sidestep the barrels, or jump them");
        room.CoinLine(from: (0, 0, 8), to: (0, 0, 17), count: 4);
    }

    private static void FirstClimb(Room room)
    {
        var barrels = room.BarrelRamp(bottom: (0, 0, 22), top: (0, 5, 56), lanes: 3, every: 2.8f, speed: 5, Ramp);
        room.DollyView(boxes: [((0, 0, 36), (9, 12, 28))], rail: [(0, 4.5f, 10), (0, 5.5f, 22), (0, 9.5f, 52)], lead: -9);
        // Integer division puts three coins in each lane, at x -2.2, 0 and 2.2. The ramp rises 5
        // over 34, so the height is the distance from its foot at z 22 times 5/34: coin 4 lies at
        // x 0, z 38 and height 16 * 5 / 34, about 2.35.
        for (var i = 0; i < 9; i++)
            room.Coins(((i / 3 - 1) * 2.2f, (4 + i * 3) * 5 / 34f, 26 + i * 3));
        // The wait is a lambda, tested while the route is followed and not during building. It
        // lets the walker go when a wave is just reaching the foot or is still over 1.2 seconds
        // away, but not in between.
        room.Route.Walk((0, 0, 19)).Wait(() => barrels.SecondsUntil((0, 0, 22)) is < 0.2f or > 1.2f).Dodge(barrels, (0, 5, 57));
    }

    private static void CaskLoft(Room room)
    {
        room.Platform(at: (2, 5, 62), size: (20, 12), Surface.Planks, footing: Footing.Solid);
        room.PutBelow(Props.Works((16, 15, 9), Palette.Blue), at: (0, 75));
        room.Put(Props.CaskRack, at: (-2, 5, 66.6f));
        room.Put(Props.WorkLamp, at: (5.2f, 5, 67.3f));
        room.Railing((-3.5f, 5, 56.2f), (-7.8f, 5, 56.2f), (-7.8f, 5, 60));
        // The opening from z 60 to 64 between this railing and the last leads to the two vats at
        // the back. The far end runs up the second ramp at z 64.4, which is 2.4 from its middle,
        // like the barrier in SideClimb.
        room.Railing((-7.8f, 5, 64), (-7.8f, 5, 67.8f), (11.8f, 5, 67.8f), (11.8f, 5, 64.4f), (43, 9, 64.4f));
        room.Railing((3.5f, 5, 56.2f), (11.8f, 5, 56.2f), (11.8f, 5, 59.6f), (43, 9, 59.6f));
        room.Put(Props.ArrowSign(), at: (3, 5, 67.2f));
        room.Put(Props.CaskRack, at: (8.5f, 5, 66.6f));
        room.Scatter(Props.Cask, (-6.8f, 5, 66.8f), (-5.7f, 5, 66.6f), (-6.8f, 5, 57.3f));
        room.FloorArrow(at: (6, 5, 62), yaw: 90);
        room.Coins((0, 5, 59), (2, 5, 61.5f), (5, 5, 62));
        room.Route.Walk((2, 5, 61.5f));

        // Behind the way's back, two vats lead to the cooper's savings.
        Vat(room, top: (-12.5f, 5.8f, 62), radius: 2.2f);
        // With centres about 7.4 apart and radii of 2.2 and 2.8, the vats leave a jump of some
        // 2.4, with a rise of 0.8.
        Vat(room, top: (-17.5f, 6.6f, 67.5f), radius: 2.8f);
        room.Coins((-12.5f, 5.8f, 62));
        room.Gem(at: (-17.5f, 6.6f, 67.5f));
    }

    // The camera stays on the side that the player came from, so left and right keep their meaning.
    private static void SideClimb(Room room)
    {
        var barrels = room.BarrelRamp(bottom: (12, 5, 62), top: (43, 9, 62), lanes: 2, every: 2.3f, speed: 5.5f, Ramp);
        room.DollyView(boxes: [((26.5f, 5, 62), (39, 12, 12))], rail: [(7, 10.5f, 52), (12, 10.5f, 52), (47, 14.5f, 52)], lead: 0);
        // The coins mark the two lanes, 1.1 either side of z 62, and change lane halfway. Their
        // heights follow the ramp's rise of 4 over 31, as at x 25: 5 + 13 * 4 / 31, about 6.7.
        room.CoinLine(from: (16, 5.5f, 60.9f), to: (25, 6.7f, 60.9f), count: 4);
        room.CoinLine(from: (29, 7.2f, 63.1f), to: (38, 8.4f, 63.1f), count: 4);
        room.Route.Walk((9.5f, 5, 60.9f)).Wait(() => barrels.SecondsUntil((12, 5, 60.9f)) is < 0.2f or > 1.2f)
            .Dodge(barrels, (44, 9, 60.9f)).Walk((48, 9, 63));
        room.PutBelow(Props.Works((22, 10, 6), Palette.Purple), at: (25, 70));

        // Depth is hard to judge from the side, so no dodge may end over a railing.
        foreach (var side in Shapes.Sides)
            room.Barrier(from: (12, 5, 62 + side * 2.4f), to: (43, 9, 62 + side * 2.4f));
    }

    private static void Vats(Room room)
    {
        room.Platform(at: (48, 9, 62), size: (10, 10), Surface.Planks, footing: Footing.Solid);
        room.Railing((43.2f, 9, 59.6f), (43.2f, 9, 57.2f), (52.8f, 9, 57.2f), (52.8f, 9, 66.8f), (50.5f, 9, 66.8f));
        room.Put(Props.WorkLamp, at: (52.2f, 9, 66.2f), yaw: 45);
        room.Scatter(Props.Cask, (51.8f, 9, 58.2f), (50.7f, 9, 58));
        room.UnlessInReview(() => room.Chest(at: (51.5f, 9, 62), yaw: 90));
        room.FloorArrow(at: (48, 9, 65));

        // One list places the vats, their coins and the route's jumps, so they can't drift apart.
        // Gaps are 2.2 to 2.3 wide, and every step goes down: 9, 8.2, 7.2, then 6.1 at the ledge
        // by the next ramp.
        Spot[] vats = [(48, 8.2f, 72), (45, 7.2f, 79.3f)];
        foreach (var top in vats)
            Vat(room, top, radius: 2.8f);
        room.Coins(vats);
        room.Route.Jump(vats);
        room.PutBelow(Props.Chimney(24, 2), at: (59, 76));
    }

    // These barrels roll at running pace: between two waves is safe, for as long as one keeps going.
    private static void Downhill(Room room)
    {
        // The ramp rises 6.75 over 45, or 0.15 per unit of x. Heights given below for things on it
        // follow from that: at x 45 it is 2 + 24 * 0.15 = 5.6.
        var barrels = room.BarrelRamp(bottom: (21, 2, 92), top: (66, 8.75f, 92), lanes: 2, every: 2.4f, speed: 7, Ramp);
        room.Platform(at: (46, 6.1f, 87), size: (5, 5.4f), Surface.Planks);
        room.Platform(at: (68, 8.75f, 92), size: (4, 6), Surface.Planks, footing: Footing.Solid);
        room.Railing((43.7f, 6.1f, 84.5f), (43.7f, 6.1f, 88));
        room.Railing((48.3f, 6.1f, 84.5f), (48.3f, 6.1f, 89.5f));
        room.Put(Props.CaskRack, at: (68.5f, 8.75f, 92), yaw: 90);
        room.Advice(at: (46, 9, 90), "Run down between the barrels", range: 7);
        room.FloorArrow(at: (45.5f, 6.1f, 88.3f), yaw: -40);
        room.DollyView(boxes: [((33.5f, 2, 90), (31, 12, 11))], rail: [(49, 11.8f, 81), (18, 7.2f, 81)], lead: 0);
        // This railing and the next leave x 43.5 to 48.5 open, the width of the ledge, where the
        // player steps onto the ramp partway up.
        room.Railing((66, 8.75f, 89.6f), (48.5f, 6.1f, 89.6f));
        room.Railing((43.5f, 5.4f, 89.6f), (20.8f, 2, 89.6f), (20.8f, 2, 87.2f), (9.2f, 2, 87.2f), (9.2f, 2, 101.8f));
        room.Railing((66, 8.75f, 94.4f), (20.8f, 2, 94.4f), (20.8f, 2, 101.8f), (18, 2, 101.8f));
        room.Barrier(from: (66, 8.75f, 94.4f), to: (21, 2, 94.4f));
        room.CoinLine(from: (42, 5.15f, 90.9f), to: (24, 2.45f, 90.9f), count: 7);
        // The wait looks at the spot where the walker joins the ramp, and wants more than 1.3
        // seconds before a wave gets there. The walk then keeps to the lane at z 90.9, where the
        // coins are.
        room.Route.Jump((46, 6.1f, 86.5f)).Walk((45.5f, 6.1f, 88.6f)).Wait(() => barrels.SecondsUntil((45, 5.6f, 90.9f)) > 1.3f)
            .Walk((44.5f, 5.5f, 90.9f), (19, 2, 90.9f), (14, 2, 95));

        room.Platform(at: (15, 2, 94.5f), size: (12, 15), Surface.Planks, footing: Footing.Solid);
        room.Put(Props.CaskRack, at: (10.4f, 2, 91), yaw: -90);
        room.Put(Props.WorkLamp, at: (9.8f, 2, 96), yaw: -90);
        room.Scatter(Props.Cask, (19.8f, 2, 97), (19.7f, 2, 98.2f), (18.8f, 2, 97.5f));
        room.FloorArrow(at: (14, 2, 97));
        room.Coins((16, 2, 93), (14, 2, 96), (14, 2, 99));
    }

    /// <summary>
    /// The round platform is what one stands on; the prop is the vat's body, made deep enough to
    /// reach from the top down to the room's floor level.
    /// </summary>
    private static void Vat(Room room, Spot top, float radius)
    {
        room.RoundPlatform(top, radius, Surface.Planks, Footing.None);
        room.Put(Props.Vat(radius, depth: top.Y - room.FloorLevel), top);
    }
}
