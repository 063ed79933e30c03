/*
 * Builds a climb over floors at 0, Bunker and Hearth and then up the inside of GreatChimney to its
 * gallery at Top. Build calls one method per floor in the order the player meets them, and each
 * adds its leg to room.Route, so the calls must keep that order. Draught stands the chimney and
 * its updraft on Flue, and Crown reckons the gallery's rim from the same Flue, while the floors
 * and the balcony round them are placed by hand and have to follow if it moves.
 */
namespace Content;

/// <summary>
/// The way of the coal: up the belt, over the bellows and in at the furnace door, where the draught of the great chimney blows the
/// player out at its top. Nothing here kills, and the slide that leads in cannot be climbed.
/// </summary>
internal static class ChimneyTop
{
    private const float Bunker = 4;
    private const float Hearth = 9;
    /// <summary>
    /// 9 + 52 = 61: the chimney stands on Hearth, and its Height runs from the door sill to the
    /// gallery.
    /// </summary>
    private const float Top = Hearth + GreatChimney.Height;

    private static readonly Spot Flue = (0, Hearth, 52);
    private static readonly Surface Cobbles = Surface.Stone with { Color = Color.Hex(0xC9B8A8), Size = 0.7f };
    private static readonly Surface Firebrick =
        Surface.Tiles with { Color = Palette.Sand, Accent = Palette.Copper, Size = 1.4f, Gloss = 0.1f };

    public static void Build(Room room)
    {
        CoalYard(room);
        BellowsTerrace(room);
        Draught(room);
        Crown(room);
        room.NoOfferZone((0, 0, 40), (32, Top + 12, 80));
    }

    private static void CoalYard(Room room)
    {
        room.Platform((0, 0, 14), (28, 20), Cobbles, footing: Footing.Solid);
        foreach (var side in Shapes.Sides)
        {
            // Leaves 4.4 open at z -3.8 for the way in, then keeps 0.2 inside the yard's edge.
            // From floor 0, a height of Top reaches the gallery's level.
            Guard(room, Top, (side * 2.2f, 0, -3.8f), (side * 3.8f, 0, -3.8f), (side * 3.8f, 0, 4.2f), (side * 13.8f, 0, 4.2f),
                (side * 13.8f, 0, 24));
            room.PutBelow(Props.Works((12, 17, 16)), (side * 23, 30));
        }
        room.TourZone((0, 0, 6.5f), (28, 4, 3), new View(Flue.Offset(y: 26), Yaw: 12, Pitch: -8, Distance: 72, Seconds: 1.6f));

        // Climbs 4 over 13 and ends at z 24, the terrace's near edge (28.5 - 4.5), in the gap its
        // railings leave between x -8.4 and -3.6.
        room.Conveyor((-6, 0, 11), (-6, Bunker, 24), width: 4.5f, speed: 3);
        room.CoinLine((-1, 0, 6), (-5, 0, 9.5f), 3);
        room.CoinLine((-6, 0.6f, 13), (-6, Bunker, 24), 5);
        room.Scatter(Props.CoalHeap, (-11.4f, 0, 20), (-11.4f, 0, 15), (11, 0, 21));
        room.Put(Props.Furnace, (4.5f, 0, 21.6f), scale: 0.7f);
        room.Row(Props.OreCart, (11.5f, 0, 8), (11.5f, 0, 16), 3);
        room.Put(Props.Ingots, (-12, 0, 6.2f));
        room.Put(Props.Bench, (-0.6f, 0, 23));
        room.Crate((7.5f, 0, 6));
        room.Put(Props.WorkLamp, (-2.4f, 0, 23.2f));
        room.Put(Props.Anvil, (4.5f, 0, 18.4f));
        room.Bystanders(3, [(2, 0, 11), (8, 0, 10), (7, 0, 16), (0, 0, 17)]);
        room.Route.Walk((0, 0, 5), (-6, 0, 10), (-6, Bunker, 26));
    }

    private static void BellowsTerrace(Room room)
    {
        room.Platform((0, Bunker, 28.5f), (28, 9), Surface.Plates, footing: Footing.Solid);
        room.Railing((-3.6f, Bunker, 24.2f), (13.8f, Bunker, 24.2f));
        room.Railing((-8.4f, Bunker, 24.2f), (-13.8f, Bunker, 24.2f));
        foreach (var side in Shapes.Sides)
            Guard(room, Top - Bunker, (side * 13.8f, Bunker, 24), (side * 13.8f, Bunker, 33));

        Spot spring = (7, Bunker, 29.5f);
        // From 4 the bounce reaches 11.5, 2.5 above the hearth; a height under 5 would not get the
        // player up there.
        room.Spring(spring, height: 7.5f);
        room.CoinLine((-3, Bunker, 28), (4, Bunker, 29), 4);
        room.CoinLine(spring.Offset(y: 2.5f), spring.Offset(y: 6.5f), 3);
        room.Put(Props.Bellows, (11.4f, Bunker, 30));
        room.Put(Props.Bellows, (-11.4f, Bunker, 30));
        room.Put(Props.ArrowSign(), (-6, Bunker, 32.3f));
        room.Put(Props.Gear(1.8f, 30), (-1.4f, Bunker + 2.3f, 32.8f));
        room.Put(Props.Gear(1.2f, -45, Palette.Copper), (1.4f, Bunker + 2.9f, 32.8f));
        room.Pipe([(-13, Bunker + 4, 32.6f), (-4, Bunker + 4, 32.6f), (-4, Bunker, 32.6f)], color: Palette.Teal);
        room.Put(Props.Gauge, (-8, Bunker + 4, 32.1f), scale: 1.3f);
        room.Put(Props.Vent, (1, Bunker, 25.8f));
        room.Ambience((0, Bunker, 31), Sounds.MachineLoop);
        room.Route.Walk((4, Bunker, 29)).Bounce(spring, (6, Hearth, 35.5f));
    }

    private static void Draught(Room room)
    {
        room.Platform((0, Hearth, 38.75f), (28, 11.5f), Firebrick, footing: Footing.Solid);
        foreach (var side in Shapes.Sides)
        {
            // The paths stop at x 4 on either side to leave the door free. 51 up from Hearth ends
            // at 60, just under the gallery.
            Guard(room, GreatChimney.Height - 1, (side * 13.8f, Hearth, 33), (side * 13.8f, Hearth, 44.3f),
                (side * 4, Hearth, 44.3f));
            room.Put(Props.Tank(1.5f, 3.5f), (side * 11.8f, Hearth, 38.6f), yaw: side * 90);
            room.Brazier((side * 4.2f, Hearth, 41.4f));
            room.Put(Props.Flag(Palette.Teal, 6), (side * 12.8f, Hearth, 43.2f));
        }
        room.Chest((-8.6f, Hearth, 42.6f));
        room.Put(Props.Board("WAY UP", 4, Palette.Teal), (0, Hearth + 6.4f, 41.9f));
        room.FloorArrow((0, Hearth, 40));
        room.CoinLine((3, Hearth, 37), (0, Hearth, 42), 3);

        GreatChimney.Build(room, Flue);
        // Carries on to 63.5, 2.5 past the gallery, so that the player comes out high enough to
        // steer onto it.
        room.Updraft(Flue, GreatChimney.Height + 2.5f, GreatChimney.Bore - 0.3f, speed: 13);

        // Along the far wall, which is where a player who keeps running ends up.
        var lane = Flue.Offset(z: GreatChimney.Bore - 1);
        // The lane is 5.5 from the flue's middle, inside the updraft's radius of 6.2.
        room.CoinLine(lane.Offset(y: 18), lane with { Y = Top - 3 }, 10);
        room.Route.Walk((0, Hearth, 39), (0, Hearth, 43.5f)).Soar(lane with { Y = Top + 2 }, (0, Top, 62));
    }

    private static void Crown(Room room)
    {
        var centre = Flue with { Y = Top };
        // The extra 15 degrees is half a stave and puts the points on the gallery's corners. They
        // run from 15 to 345, leaving the side towards +z open for the balcony.
        Spot[] rim = [.. Shapes.Around(12).Select(angle => centre + Shapes.Bearing(angle + 15, GreatChimney.Gallery - 0.2f))];
        Spot[] balcony = [(-6.8f, Top, 65.2f), (-6.8f, Top, 77.8f), (6.8f, Top, 77.8f), (6.8f, Top, 65.2f)];
        // Guard does not close a path by itself, so rim[0] comes again at the end, after the
        // balcony.
        Guard(room, 20, [.. rim, .. balcony, rim[0]]);
        // Overlaps the gallery's edge, so it lies 0.03 lower to keep the two surfaces from
        // flickering.
        room.Platform((0, Top - 0.03f, 71), (14, 14), Surface.Tiles with { Size = 1.4f }, footing: Footing.None);
        foreach (var side in Shapes.Sides)
        {
            room.Girder((side * 5, Top - 1, 76), (side * 2, Top - 16, 60.5f), 1.2f);
            room.Put(Props.Flag(Palette.Sky, 6), (side * 6, Top, 77));
            room.Bunting((side * 6, Top + 5.4f, 77), (side * 6, Top + 3.9f, 66));
            room.Put(Props.Lamp, (side * 6, Top, 66));
        }
        room.Put(Props.Telescope, (-5.4f, Top, 71), yaw: 90);
        room.SkinPoint((4.4f, Top, 70), "sprocket");
        room.CoinLine((0, Top, 63), (0, Top, 71), 4);
        room.Gem((0, Top, 41.6f));
        room.Ambience((0, Top, 60), Sounds.WindLoop);
        room.WorldGate((0, Top, 75.5f), "skyworks");
        room.Route.Walk((0, Top, 75.5f));
    }

    /// <summary>A railing that cannot be jumped.</summary>
    private static void Guard(Room room, float height, params Spot[] path)
    {
        // Zip pairs each point with the next, so five points give four barriers and one point
        // gives none.
        room.Railing(path);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            room.Barrier(from, to, height);
    }
}
