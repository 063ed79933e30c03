/*
 * Builds a chain of platforms on which waiting is punished, each section starting where the one
 * before it ends. Build calls them in walking order, since they also append their steps to
 * room.Route, and the exit lies 4 past the last platform. Hazards with a rhythm, the sweeper and
 * the spikes, return handles that the route's waits ask for the moment to go; bombers and grabbers
 * are avoided by the path alone. Brink and TankUnder are helpers for the edges of gaps and for
 * what stands below the round tops.
 */
namespace Content;

/// <summary>Keep moving: bombers in a street of boilers, grabbers on the gallery, tank tops that shove, and then all at once.</summary>
internal static class BoilerRow
{
    private static readonly Surface Street = Surface.Bricks with { Color = Palette.Stone, Accent = Palette.Slate, Size = 0.8f };
    private static readonly Surface Gallery = Surface.Plates.Tinted(Palette.Mint.Darker(0.15f));

    public static void Build(Room room)
    {
        ShieldStation(room);
        Row(room);
        StokersGallery(room);
        TankTops(room);
        BlowOffDeck(room);
        room.Exit(at: (14, -1, 120));
    }

    // Gaps at both ends keep the bombers in their street.
    private static void ShieldStation(Room room)
    {
        room.Platform(at: (0, 0, 9), size: (14, 10), Surface.Plates, footing: Footing.Solid);
        room.BoosterPoint(at: (4.4f, 0, 9.5f), Boosters.Shield);
        foreach (var side in Shapes.Sides)
            room.Railing((side * 4, 0, 4.2f), (side * 6.8f, 0, 4.2f), (side * 6.8f, 0, 13.8f), (side * 3.5f, 0, 13.8f));
        room.Put(Props.Sign("KEEP RUNNING!", 3.6f, Palette.Red), at: (-4.9f, 0, 13), yaw: -15);
        room.Brazier(at: (-5.6f, 0, 8));
        Brink(room, at: (0, 0, 13.7f), width: 7);
        Brink(room, at: (0, 0, 16.5f), width: 8);
        room.CoinArc(from: (0, 0, 13), to: (0, 0, 17.5f), count: 3, height: 1.2f);
        room.Route.Walk((0, 0, 12)).Jump((0, 0, 18.5f));
    }

    private static void Row(Room room)
    {
        Color[] paints = [Palette.Copper, Palette.Teal, Palette.Red, Palette.Blue, Palette.Brass];
        // The street runs from z 16.2 to 62. The shield station ends at z 14, which leaves a jump
        // of 2.2, and the grates on both sides touch the street at x 6 and -6.
        room.Platform(at: (0, 0, 39.1f), size: (12, 45.8f), Street, footing: Footing.Solid);
        foreach (var side in Shapes.Sides)
        {
            room.Platform(at: (side * 10, 0, 34.6f), size: (8, 36.8f), Surface.Grate, footing: Footing.Solid);
            room.Pipe([(side * 12.6f, 0, 17.2f), (side * 12.6f, 5.5f, 17.2f), (side * 12.6f, 5.5f, 52),
                (side * 12.6f, 0, 52)], radius: 0.5f);
            room.Railing((side * 4, 0, 16.4f), (side * 13.8f, 0, 16.4f), (side * 13.8f, 0, 52.8f), (side * 5.8f, 0, 52.8f));
            // The index shifts by side + 1, which is 0 on the left and 2 on the right, so facing
            // boilers differ in colour: the first pair is copper and red.
            for (var i = 0; i < 5; i++)
                room.Put(Props.Boiler(paints[(i + side + 1) % 5]), at: (side * 9.4f, 0, 20.5f + i * 7), yaw: side * 70,
                    scale: 1.15f);
            room.Row(Props.WorkLamp, from: (side * 6.2f, 0, 23.4f), to: (side * 6.2f, 0, 51.4f), count: 3, yaw: side * 90);
        }
        foreach (var z in new[] { 31, 45 })
            room.Pipe([(-12.6f, 5.5f, z), (-7, 5.5f, z), (-7, 8, z), (7, 8, z), (7, 5.5f, z), (12.6f, 5.5f, z)], radius: 0.3f,
                Palette.Brass);
        room.Put(Props.GreatBoiler, at: (0, 0, 62.4f));
        room.Ambience(at: (0, 2, 45), Sounds.MachineLoop, range: 40);
        room.Railing((5.8f, 0, 52.8f), (5.8f, 0, 61.8f));
        room.Put(Props.CoalHeap, at: (4, 0, 60), scale: 0.8f);
        room.Scatter(Props.Vent, (-4.8f, 0, 21), (4.8f, 0, 36), (-4.8f, 0, 35), (4.8f, 0, 48));
        room.Put(Props.ArrowSign(-1), at: (-2, 0, 61.4f));

        // The coins swing wide of each bomber.
        foreach (var (side, z) in new[] { (1, 29), (-1, 42), (1, 54) })
        {
            // The watched box is as wide as the street and reaches from 4.5 before the bomber to
            // 14.5 past it. For z 42 that is 37.5 to 56.5, which overlaps the first box, ending at
            // 43.5, and the third, starting at 49.5, so two bombers can be awake at once. The
            // gallery lies outside.
            room.Bomber(at: (side * 4.5f, 0, z), yaw: 180 + side * 30, watches: ((0, 0, z + 5), (12, 4, 19)));
            // Coins and route pass on the side away from the bomber, at x -3 for one at 4.5, and
            // change sides each time because the bombers alternate.
            room.CoinLine(from: (side * -3, 0, z - 4), to: (side * -3, 0, z + 1), count: 3);
            room.Route.Walk((side * -3, 0, z - 4), (side * -3, 0, z + 1));
        }
        room.FloorArrow(at: (-3.5f, 0, 58), yaw: -90);
        // Marks the left side of the street's end, the one left without a railing: the way on is a
        // jump of 2.3 from there to the gallery at x -8.3.
        Brink(room, at: (-5.7f, 0, 57.5f), width: 8.8f, yaw: 90);
        room.Route.Walk((-4.5f, 0, 57.5f)).Jump((-11, 0, 58), (-13, 0, 58));
    }

    private static void StokersGallery(Room room)
    {
        room.Platform(at: (-13.3f, 0, 58.5f), size: (10, 8), Gallery);
        room.Grabber(at: (-15.5f, 0, 60.6f), yaw: 120);
        room.Advice(at: (-15.5f, 3.4f, 60.6f), "Stay out of his ring", range: 7);
        room.Stairs(from: (-18.3f, 0, 57), to: (-25, 2.5f, 57), width: 4.5f);
        room.Railing((-8.5f, 0, 54.7f), (-18.3f, 0, 54.7f), (-25, 2.5f, 54.7f), (-32.8f, 2.5f, 54.7f), (-32.8f, 2.5f, 90.8f),
            (-25.2f, 2.5f, 90.8f));
        // This railing stops at z 84 and the one above resumes at 90.8, which leaves room for the
        // walkway to the tank tops at z 87.5.
        room.Railing((-8.5f, 0, 62.3f), (-18.1f, 0, 62.3f), (-18.1f, 0, 59.3f), (-25.2f, 2.5f, 59.3f), (-25.2f, 2.5f, 84));
        room.Coins((-12, 0, 57.5f), (-16, 0, 57), (-21.5f, 1.2f, 57));
        room.Route.Walk((-17, 0, 57), (-26.5f, 2.5f, 57));

        room.Platform(at: (-29, 2.5f, 72.7f), size: (8, 36.6f), Gallery);
        foreach (var (side, z) in new[] { (1, 64), (-1, 70), (1, 76), (-1, 82) })
        {
            // The free spot lies 1.6 to one side of the middle and the grabber 1.3 to the other,
            // so they are 2.9 apart against a reach of 1.7. Changing either offset or the reach
            // eats into that margin of 1.2.
            Spot clear = (-29 - side * 1.6f, 2.5f, z);
            room.Grabber(at: (-29 + side * 1.3f, 2.5f, z), reach: 1.7f);
            room.Put(side > 0 ? Props.Ingots : Props.OilDrum(Palette.Blue), at: (-29 + side * 3, 2.5f, z + 2.2f));
            room.Coins(clear.Offset(z: -1), clear.Offset(z: 1));
            room.Route.Walk(clear);
        }
        room.Put(Props.ArrowSign(), at: (-32.3f, 2.5f, 57), yaw: -90);
        room.Put(Props.ArrowSign(), at: (-28.5f, 2.5f, 90.3f));
        room.Put(Props.ControlDesk, at: (-32, 2.5f, 88), yaw: -90);
        room.Row(Props.WorkLamp, from: (-32.4f, 2.5f, 61), to: (-32.4f, 2.5f, 85), count: 3, yaw: -90);
        room.PutBelow(Props.Works((30, 13, 9), Palette.Blue), at: (-41, 70), yaw: -90);
        room.PutBelow(Props.Chimney(24, 2.2f), at: (-31, 98));
        room.PutBelow(Props.Tank(2.6f, 8, Palette.Copper), at: (-19.5f, 71), yaw: 90);
        room.Route.Walk((-26.5f, 2.5f, 87.5f));
    }

    private static void TankTops(Room room)
    {
        // The tops step down from 2.5 to 1.8 to 1, and the ledge after them is at 0.4. The gaps
        // between their edges are about 2 wide, and the last one, to the ledge, is 2.3.
        Spot wheel = (-18, 2.5f, 87.5f), first = (-7.3f, 1.8f, 87), second = (1, 1, 86);
        room.Walkway(from: (-25, 2.5f, 87.5f), to: (-22.5f, 2.5f, 87.5f), width: 4, Surface.Grate, Footing.None);
        room.RoundPlatform(wheel, radius: 5.5f, Surface.Plates, Footing.None);
        TankUnder(room, wheel, radius: 5.3f, Palette.Teal);
        // The two arcs cover 120 degrees each and leave two openings of 60 degrees opposite one
        // another, for the walkway in and the jump out.
        room.Railing([.. Shapes.Spaced(-60, 60, 20).Select(angle => (Spot)(wheel + Shapes.Bearing(angle, 5.3f)))]);
        room.Railing([.. Shapes.Spaced(120, 240, 20).Select(angle => (Spot)(wheel + Shapes.Bearing(angle, 5.3f)))]);
        var sweeper = room.Sweeper(wheel, radius: 4.6f, seconds: 4.5f, arms: 1);
        room.Coins(wheel.Offset(x: -2, z: 2), wheel.Offset(z: 2.6f), wheel.Offset(x: 2, z: 2));
        // The walker sets off once the arm has gone by the rim on the +z side, then crosses on
        // that side behind it, past the coins, to the edge facing the first disc.
        room.Route.Walk((-24, 2.5f, 87.5f)).Wait(() => sweeper.HasJustPassed(wheel.Offset(z: 4.6f)))
            .Walk(wheel.Offset(z: 2), wheel.Offset(x: 4.4f));

        foreach (var disc in new[] { first, second })
        {
            room.RepellingDisc(disc, radius: 3.2f, speed: 3, Footing.None);
            TankUnder(room, disc, radius: 3, Palette.Copper);
            room.Coins(disc);
            room.Route.Jump(disc);
        }

        // A smaller, stronger disc off the way holds the gem.
        Spot prize = (-5, 2.4f, 94.6f);
        // It is in reach from the first disc, about 2.5 away and 0.6 higher; from the second the
        // gap is about 5.
        room.RepellingDisc(prize, radius: 2.2f, speed: 4, Footing.None);
        TankUnder(room, prize, radius: 2, Palette.Purple);
        room.Gem(prize);
    }

    // The bombers leave no time to wait at the spikes, so the moment to set off is chosen from the ledge.
    private static void BlowOffDeck(Room room)
    {
        room.Platform(at: (12, 0.4f, 85.5f), size: (11, 6), Gallery);
        room.Railing((6.7f, 0.4f, 82.7f), (17.3f, 0.4f, 82.7f), (17.3f, 0.4f, 88.3f));
        room.Put(Props.ArrowSign(-1), at: (16.8f, 0.4f, 85.5f), yaw: 90);
        room.Put(Props.ControlDesk, at: (13.5f, 0.4f, 83.5f), yaw: 180);
        room.Advice(at: (14, 2.6f, 91), "Go when the spikes drop", range: 5);
        room.PutBelow(Props.Tank(3, 10, Palette.Red), at: (24, 84), yaw: 90);

        room.Platform(at: (14, -1, 98.5f), size: (16, 20), Street, footing: Footing.Solid);
        foreach (var side in Shapes.Sides)
        {
            // The watched box starts at z 90.1, while the ledge ends at 88.5. So the bombers stay
            // quiet for a player who waits on the ledge, and wake soon after the drop onto the
            // deck.
            room.Bomber(at: (14 + side * 6.3f, -1, 93.5f), yaw: 180 + side * 70, watches: ((14, -1, 99.3f), (16, 4, 18.4f)));
            room.Put(Props.Tank(1.6f, 4, side < 0 ? Palette.Blue : Palette.Teal), at: (14 + side * 5.8f, -1, 105.5f));
            room.Railing((14 + side * 7.8f, -1, 88.7f), (14 + side * 7.8f, -1, 108.3f), (14 + side * 4, -1, 108.3f));
            room.Put(Props.Vent, at: (14 + side * 6.3f, -1, 100.5f));
            room.Put(Props.WorkLamp, at: (14 + side * 7.3f, -1, 97), yaw: side * 90);
            room.PutBelow(Props.Boiler(side < 0 ? Palette.Brass : Palette.Copper), at: (14 + side * 12.5f, 101), scale: 2);
        }
        // The spikes cover z 103.7 to 106.3 and are slightly wider than the gap in the railing
        // behind them, so they can't be passed at the side.
        var spikes = room.PopUpSpikes(at: (14, -1, 105), size: (8.2f, 2.6f), on: 1.2f, off: 3.2f);
        Brink(room, at: (14, -1, 108.2f), width: 8);
        room.CoinLine(from: (14, -1, 93), to: (14, -1, 102), count: 4);
        room.CoinArc(from: (14, -1, 107.5f), to: (14, -1, 112), count: 3, height: 1.2f);
        room.Platform(at: (14, -1, 113.4f), size: (8, 5.2f), Surface.Plates, footing: Footing.Solid);
        // The route leaves as soon as the spikes go down, which gives it 3.2 seconds. From z 87.5
        // to their far edge is 18.8, so it takes a pace of nearly 6 per second; a longer deck or a
        // shorter pause would break this.
        room.Route.Jump((9, 0.4f, 85.5f)).Walk((14, 0.4f, 87.5f)).Wait(() => spikes.HasJustStopped)
            .Walk((14, -1, 107)).Jump((14, -1, 113));
    }

    /// <summary>Stripes along the edge of a gap, which is easy to miss with a bomber at one's heels.</summary>
    private static void Brink(Room room, Spot at, float width, float yaw = 0) =>
        room.Place("Brink", at, yaw).Show(Shapes.Board(0, new(width, 0.06f, 0.56f)), Surface.Stripes.Material, castsShadow: false);

    /// <summary>
    /// The pillar stands on the room's floor level and stops 0.5 below the given top, which leaves
    /// space for the platform or disc. Callers pass a radius 0.2 smaller than that of the top, so
    /// its rim juts out.
    /// </summary>
    private static void TankUnder(Room room, Spot top, float radius, Color color) =>
        room.Pillar(top with { Y = room.FloorLevel }, radius, top.Y - room.FloorLevel - 0.5f, Surface.Plates.Tinted(color));
}
