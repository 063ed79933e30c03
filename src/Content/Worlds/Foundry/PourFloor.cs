/*
 * Builds one level into the room it is given, from the stairs at z 4 to the exit at z 100. Build
 * runs five sections in the order the player meets them, placing hazards, props and coins at fixed
 * world coordinates, with y as height and -2 as the main floor. All sections but CastingHall also
 * extend room.Route, so its steps form one path only while the calls keep this order. The sections
 * share no variables and meet through matching edges, such as x 19, where the hall ends and the
 * bridge begins, so moving one means moving its neighbours.
 */
namespace Content;

/// <summary>The floor is the danger: runners of melt, a round of switch plates under the great ladle, mines, and moulds that lie.</summary>
internal static class PourFloor
{
    private static readonly Surface CastingSand = Surface.Concrete.Tinted(Palette.Sand);
    private static readonly Surface Mould = Surface.Plates.Tinted(Palette.Teal.Lighter(0.25f));

    public static void Build(Room room)
    {
        Runners(room);
        CastingHall(room);
        PlateRound(room);
        RejectYard(room);
        Moulds(room);
        room.Exit(at: (-4, -2, 100));
    }

    private static void Runners(Room room)
    {
        room.Stairs(from: (0, -2, 10), to: (0, 0, 4), width: 6);
        room.Platform(at: (0, -2, 23), size: (13, 26), Surface.Plates, footing: Footing.Solid);
        // Each stream starts at one side of the deck, 6.5 from the centre, and ends 0.2 past the
        // other, so the melt reaches over the edge instead of stopping on the plates.
        room.MoltenStream(from: (-6.5f, -2, 17), to: (6.7f, -2, 17), width: 1.6f);
        room.MoltenStream(from: (6.5f, -2, 24), to: (-6.7f, -2, 24), width: 2.2f);
        room.MoltenGround(at: (0, -2, 31.5f), size: (12.8f, 3), footing: Footing.None);
        // These are the centres of the two streams and the molten strip above, and must move with
        // them. The hop runs from 2.5 before a centre to 3 past it: the strip covers z 30 to 33,
        // so take-off is at 29 and landing at 34.5.
        foreach (var z in new[] { 17, 24, 31.5f })
        {
            room.CoinArc(from: (0, -2, z - 2), to: (0, -2, z + 2), count: 3, height: 1.2f);
            room.Route.Walk((0, -2, z - 2.5f)).Hop((0, -2, z + 3));
        }

        foreach (var side in Shapes.Sides)
        {
            // The rails stop at z 15.5, short of the first stream, whose near edge is at 17 - 0.8
            // = 16.2.
            room.Railing((side * 3, 0, 4), (side * 3, -2, 10.2f), (side * 6.3f, -2, 10.2f), (side * 6.3f, -2, 15.5f));
            room.Put(Props.WorkLamp, at: (side * 5.9f, -2, 27.6f), yaw: side * 90);
        }
        room.Put(Props.Ingots, at: (5, -2, 12.2f), yaw: 10);
        room.Put(Props.Anvil, at: (-5.2f, -2, 12.5f), yaw: -20);
        room.PutBelow(Props.Furnace, at: (-13, 19), yaw: -60, scale: 1.5f);
        room.PutBelow(Props.Furnace, at: (14, 26), yaw: 60, scale: 1.5f);
        // Each pipe shares its z with a stream and lies beyond the end where that stream starts,
        // so the melt seems to come out of it.
        room.Pipe([(-12, -2.3f, 17), (-8, -2.3f, 17)], radius: 0.45f);
        room.Pipe([(13, -2.3f, 24), (8, -2.3f, 24)], radius: 0.45f);
    }

    private static void CastingHall(Room room)
    {
        room.Platform(at: (0, -2, 51), size: (38, 30), CastingSand, footing: Footing.Solid);
        // The pool covers x -10 to 10 and z 47 to 61, and a stream runs from it to either side of
        // the hall. Together they cut the near part of the floor from the far part, so the later
        // plates can't be reached without crossing melt.
        room.MoltenGround(at: (0, -2, 54), size: (20, 14), footing: Footing.None);
        room.MoltenStream(from: (-10, -2, 48), to: (-19.2f, -2, 48));
        room.MoltenStream(from: (10, -2, 56.5f), to: (19.2f, -2, 56.5f));
        room.Put(Props.GreatLadle, at: (0, -2, 63.5f));
        room.FlickeringLight(at: (0, 1, 57), Palette.Ember, range: 12);

        // The rails leave openings at the front for the runners' deck, at z 46.6 to 49.4 for one
        // stream, and at z 55 to 63.4 for the other stream and the bridge.
        room.Railing((-6.5f, -2, 36.2f), (-18.8f, -2, 36.2f), (-18.8f, -2, 46.6f));
        room.Railing((-18.8f, -2, 49.4f), (-18.8f, -2, 65.8f), (18.8f, -2, 65.8f), (18.8f, -2, 63.4f));
        room.Railing((6.5f, -2, 36.2f), (18.8f, -2, 36.2f), (18.8f, -2, 55));
        room.Put(Props.DropHammer, at: (17.2f, -2, 44), yaw: 90);
        room.Put(Props.DropHammer, at: (17.2f, -2, 49), yaw: 90);
        room.Row(Props.Ingots, from: (8.5f, -2, 37.6f), to: (13, -2, 37.6f), count: 3);
        room.Row(Props.OreCart, from: (-15, -2, 37.5f), to: (-11, -2, 37.5f), count: 2, yaw: 90);
        room.Row(Props.Ingots, from: (-6, -2, 64), to: (6, -2, 64), count: 4);
        room.Put(Props.CoalHeap, at: (16.5f, -2, 38.5f));
        room.Put(Props.ControlDesk, at: (-17.9f, -2, 42.5f), yaw: -90);
        room.Put(Props.Vent, at: (-17.3f, -2, 52));
        room.Put(Props.Anvil, at: (-6.5f, -2, 45.2f), yaw: 15);
        room.Scatter(Props.OilDrum(Palette.Blue), (7, -2, 45.6f), (8, -2, 45.2f), (-17.8f, -2, 39));
        room.Ambience(at: (17, 0, 46), Sounds.MachineLoop);
        room.Crate(at: (12.5f, -2, 43), yaw: 20);
        room.PutBelow(Props.Works((24, 12, 10), Palette.Purple), at: (-29, 52), yaw: -90);
    }

    private static void PlateRound(Room room)
    {
        // A block's height added to the floor gives the y of the plate on it: -2 + 1.1 = -0.9 for
        // onMould, and -2 + 0.4 = -1.6 for island. If a size changes here, those spots must
        // follow.
        room.Block(at: (-15, -2, 59), size: (5, 1.1f, 5), Mould);
        room.Block(at: (0, -2, 52.5f), size: (4.4f, 0.4f, 4.4f), Mould);
        // These stepping stones reach from 4.6 to 7.8 either side of the centre, which leaves a
        // gap of 2.4 to the island and 2.2 to the pool's edge.
        foreach (var side in Shapes.Sides)
            room.Block(at: (side * 6.2f, -2, 52.5f), size: (3.2f, 0.4f, 4), Mould);

        // The bridge has to exist before the plates and the route, since the last plate works it
        // and the route waits on its IsOpen. It spans x 19 to 31, from the hall's edge to the
        // yard's.
        var bridge = room.ExtendingBridge(from: (19, -2, 61), to: (31, -2, 61), width: 4);
        Spot first = (0, -2, 40.5f), second = (-13.5f, -2, 42.5f), onMould = (-15, -0.9f, 59), island = (0, -1.6f, 52.5f),
            last = (14.5f, -2, 61);
        // Each pair joins a plate to what it switches: a lamp for the first four, the bridge for
        // the fifth. The route and the floor arrows follow the order listed here.
        room.SwitchPlates(
            (first, room.SwitchedLamp(at: (3, -2, 45.5f))),
            (second, room.SwitchedLamp(at: (-17.6f, -2, 45.5f), yaw: -90)),
            (onMould, room.SwitchedLamp(at: (-17.6f, -2, 63), yaw: -45)),
            (island, room.SwitchedLamp(at: (17.6f, -2, 53), yaw: 90)),
            (last, bridge));

        // Or a glide from the top of a railing would do without the bridge.
        room.Barrier(from: (18.8f, -2, 36), to: (18.8f, -2, 58.6f));
        // Together with the barrier before it, this leaves z 58.6 to 63.4 open, a little more than
        // the bridge deck, which covers 59 to 63.
        room.Barrier(from: (18.8f, -2, 63.4f), to: (18.8f, -2, 65.8f));
        room.Barrier(from: (-18.8f, -2, 65.8f), to: (18.8f, -2, 65.8f));

        room.Advice(at: (0, 1, 42), "Step on each plate as it lights up");
        room.Put(Props.Sign("5 PLATES = 1 BRIDGE", 3.4f), at: (15.6f, -2, 65), yaw: 15);
        room.FloorArrow(at: (-3.5f, -2, 41), yaw: -82);
        room.FloorArrow(at: (-14, -2, 45.4f));
        room.FloorArrow(at: (-12, -2, 52.5f), yaw: 90);
        room.FloorArrow(at: (14.5f, -2, 53.5f));

        room.CoinLine(from: (-5.5f, -2, 41.3f), to: (-10.5f, -2, 42), count: 3);
        room.Coins((-14, -0.8f, 48), (-14.5f, -2, 52), (-14.8f, -2, 55), (-6.2f, -1.6f, 52.5f), (6.2f, -1.6f, 52.5f),
            (12, -2, 52.5f));
        room.CoinLine(from: (21, -2, 61), to: (29, -2, 61), count: 3);
        room.Route.Walk(first, second, (-14, -2, 45.6f)).Hop((-14.5f, -2, 51.5f)).Jump(onMould).Walk((-14, -2, 53),
            (-10.6f, -2, 52.5f))
            .Hop((-6.2f, -1.6f, 52.5f)).Jump(island, (6.2f, -1.6f, 52.5f), (12, -2, 52.5f))
            .Walk((14.5f, -2, 54.1f)).Hop(last).Walk((17.5f, -2, 61)).Wait(() => bridge.IsOpen).Walk((33, -2, 61));
    }

    // The coins never lie: the only mines that they lead over are duds.
    private static void RejectYard(Room room)
    {
        room.Platform(at: (37, -2, 71), size: (12, 28), Surface.Cobbles, footing: Footing.Solid);
        room.Railing((31.2f, -2, 58.6f), (31.2f, -2, 57.2f), (42.8f, -2, 57.2f), (42.8f, -2, 84.8f), (31.2f, -2, 84.8f));
        // The gap before this rail admits the bridge, and the one after it, from z 78, leads out
        // to the first false floor.
        room.Railing((31.2f, -2, 63.4f), (31.2f, -2, 78));
        room.Put(Props.Sign("MINES! SOME ARE DUDS", 4, Palette.Red), at: (41.5f, -2, 63), yaw: 60);
        room.Put(Props.ScrapHeap, at: (40.6f, -2, 59.3f), scale: 0.8f);
        room.Put(Props.ScrapHeap, at: (40.5f, -2, 82.5f), yaw: 70, scale: 0.9f);
        room.Put(Props.ArrowSign(-1), at: (36, -2, 84.2f));
        room.Put(Props.WorkLamp, at: (42.2f, -2, 73), yaw: 90);
        room.PutBelow(Props.Tank(3.5f, 10, Palette.Blue), at: (50, 62), yaw: 90);
        room.PutBelow(Props.Chimney(22, 2), at: (49, 73));
        room.PutBelow(Props.Works((14, 11, 8)), at: (39, 91));

        Spot[] mines = [(32.6f, -2, 67), (39, -2, 67), (41.3f, -2, 68), (33, -2, 72), (35.3f, -2, 72.5f), (32.6f, -2, 76.8f),
            (39.3f, -2, 77.4f), (41.4f, -2, 76.6f)];
        foreach (var mine in mines)
            room.Landmine(mine);
        // Both decoys sit exactly on points of the trail below, so moving one means moving the
        // other. The real mines flank them: at z 67 they lie at x 32.6 and 39, each 3.2 from the
        // decoy at 35.8.
        room.DecoyTrap(at: (35.8f, -2, 67));
        room.DecoyTrap(at: (36, -2, 77));

        Spot[] trail = [(35, -2, 63.5f), (35.8f, -2, 67), (37.6f, -2, 70), (38.4f, -2, 73), (36, -2, 77), (34.5f, -2, 80.5f)];
        room.Coins(trail);
        room.Route.Walk(trail);
    }

    private static void Moulds(Room room)
    {
        // The first false floor has a tray under it; the second, on the way to the gem, has not.
        room.Platform(at: (28, -3, 81.5f), size: (6, 6), Surface.Grate);
        room.VanishingFloor(at: (28, -2, 81.5f), size: (5.8f, 6));
        room.Platform(at: (23, -2, 81.5f), size: (4, 6), CastingSand, footing: Footing.Solid);
        // The route goes down to the tray at y -3 and jumps back up to -2, so it counts on the
        // floor giving way.
        room.Route.Walk((32, -2, 81.5f), (28, -3, 81.5f)).Jump((23, -2, 81.5f));

        // With a width of 4, these leave gaps of 2.5 from the sand platform and between one
        // another, then 2 to the last deck.
        Spot[] moulds = [(16.5f, -1.4f, 84), (10, -0.8f, 80.5f), (3.5f, -1.4f, 84)];
        foreach (var mould in moulds)
            room.Platform(mould, size: (4, 4.4f), Mould, footing: Footing.Solid);
        room.Coins([(28, -2, 81.5f), (23, -2, 81.5f), .. moulds]);
        room.Route.Jump([.. moulds, (-4, -2, 83)]);

        // A side branch off the first mould: false floor, gem, then a mould that leads back to the
        // last deck at z 91, already past its stream.
        room.VanishingFloor(at: (16.5f, -1.4f, 90), size: (3, 3));
        room.Platform(at: (9.5f, -0.6f, 91), size: (4, 4), Surface.Grate);
        room.Gem(at: (9.5f, -0.6f, 91));
        room.Platform(at: (2.5f, -1.4f, 91), size: (4, 3.4f), Mould, footing: Footing.Solid);

        room.Platform(at: (-4, -2, 88), size: (7, 16), Surface.Plates, footing: Footing.Solid);
        room.Railing((-0.7f, -2, 80.2f), (-7.3f, -2, 80.2f), (-7.3f, -2, 87));
        // The break between the rails, z 87 to 90, lets the stream in across the edge.
        room.Railing((-7.3f, -2, 90), (-7.3f, -2, 96));
        room.Put(Props.Ingots, at: (-6.3f, -2, 93.5f));
        room.Put(Props.ArrowSign(), at: (-6.8f, -2, 83.5f), yaw: -90);
        room.Put(Props.Brazier, at: (-6.5f, -2, 81));
        room.MoltenStream(from: (-7.5f, -2, 88.5f), to: (-0.3f, -2, 88.5f), width: 2.4f);
        room.CoinArc(from: (-4, -2, 86.5f), to: (-4, -2, 90.5f), count: 3, height: 1.2f);
        room.Route.Walk((-4, -2, 86)).Hop((-4, -2, 92));
        room.PutBelow(Props.Furnace, at: (-14, 86), yaw: -90, scale: 1.5f);
    }
}
