/*
 * Builds a round island with a tower, a spiral stair about it and a high platform that holds the
 * gate to the next world. Garden, Terrace, Stair and Lookout each add their stretch to room.Route,
 * so Build must call them in walking order; Shore adds only the ground and the unseen cage. Nearly
 * all of it is measured from Island, Tower and Gallery, in bearings where 180 faces the arriving
 * player, 270 is to the left and 90 to the right. OnStair turns an angle climbed into a place, and
 * the fence, brackets, flags and camera rail all rely on it to follow the steps.
 */
using static Content.Shapes;

namespace Content;

/// <summary>The keeper's island, where nothing can go wrong: a garden, and a stair that winds up the tower to the Foundry's gate.</summary>
internal static class Lighthouse
{
    /// <summary>
    /// StairRadius runs to the middle of the treads, so with a width of 4 they reach from 5, the
    /// tower's wall, to 9.
    /// </summary>
    private const float IslandRadius = 24, TerraceRadius = 13, StairRadius = 7, StairWidth = 4;
    /// <summary>
    /// Comes to 8.85, just inside the outer rim of the treads.
    /// </summary>
    private const float StairEdge = StairRadius + StairWidth / 2 - 0.15f;
    /// <summary>
    /// A turn and a half: from bearing 270 the stair ends at 810, which is 90, on the tower's
    /// right. Lookout counts on that end, so a change to FirstBearing or Winding has to be matched
    /// there.
    /// </summary>
    private const float Climb = 25, FirstBearing = 270, Winding = 540;

    /// <summary>The height of the unseen cage round the island, which keeps even a jetpack from the sea.</summary>
    private const float CageHeight = 52;

    /// <summary>
    /// Gallery is worked out from Tower and static fields are set in the order written, so Tower
    /// must come first.
    /// </summary>
    private static readonly Spot Island = (0, 0, 36), Tower = (0, 3, 41), Gallery = Tower.Offset(y: Climb);
    private static readonly Surface Treads = Surface.Planks.Tinted(Palette.Sky);

    public static void Build(Room room)
    {
        Shore(room);
        Garden(room);
        Terrace(room);
        Stair(room);
        Lookout(room);
    }

    private static void Shore(Room room)
    {
        room.Mole((0, 0, 8.5f), (8, 9));
        room.Put(LighthouseProps.Crag(IslandRadius, 3), Island);
        foreach (var bearing in Spaced(-150, 150, 30))
        {
            var at = Island + Bearing(bearing, IslandRadius + 2.5f);
            // The remainder keeps the sign of the bearing, so the scale varies from 0.8 at -150 to
            // 1.4 at 150.
            room.PutBelow(Props.Rocks, (at.X, at.Z), yaw: bearing * 7, scale: 1.1f + bearing % 90 / 200);
        }

        // The ring stops 9.4 degrees short of the front on either side, where its ends are about
        // 3.84 from the middle. The outer points at 3.85 therefore carry the fence straight along
        // the mole, and the wicket closes the end.
        Spot[] shore =
        [
            (-3.85f, 0, -4.8f), .. Island.Ring(IslandRadius - 0.5f, from: -170.6f, to: 170.6f), (3.85f, 0, -4.8f),
        ];
        room.Fence(shore, CageHeight);
        var lid = room.Place("Lid", Island.Offset(y: CageHeight, z: -8));
        // The lid is 68 long and centred at z 28, so it covers z -6 to 62: from beyond the wicket
        // at -4.8 to beyond the island's far shore at 60.
        lid.Solid(new(2 * IslandRadius, 1, 2 * IslandRadius + 20)).Layer = Layers.Barrier;

        // The way back leads to the sea, so it is shut behind whoever has arrived.
        var wicket = room.Place("Wicket", (0, 0, -4.8f));
        // The bar is as tall as the cage and wider than the 7.7 m between the fence's ends, so
        // once shut it can't be passed at the side or over the low gate.
        var bar = LighthouseProps.Wicket.Build(wicket).Solid(new(8, CageHeight, 0.3f));
        bar.Layer = Layers.Barrier;
        // Off at first, or it would stop the player from coming in; OneWayGate is given the bar to
        // control.
        bar.SetActive(false);
        wicket.Add(new OneWayGate(bar));

        room.Ambience((0, 0, 14), Sounds.SeaLoop, range: 40);
        room.TourZone((0, 0, 9), (8, 4, 3), new View(Tower.Offset(y: 21), Yaw: -15, Pitch: -6, Distance: 46, Seconds: 1.4f));
    }

    private static void Garden(Room room)
    {
        room.Put(LighthouseProps.Path(4.5f, 9), (0, 0, 17.5f));
        room.Put(Props.House(Palette.White, Palette.Red), (-14, 0, 25), yaw: -40);
        room.Put(Props.House(Palette.Cream, Palette.Red, 1), (-18, 0, 30), yaw: -40);
        room.Put(Props.Anchor, (-6, 0, 18), yaw: -20);
        room.Put(Props.Bench, (-8.5f, 0, 22), yaw: -40);
        foreach (var side in Sides)
        {
            room.Put(Props.Lamp, (side * 3.4f, 0, 14.5f));
            room.Put(Props.Planter, (side * 3.2f, 0, 19.5f), yaw: 90);
        }
        room.Scatter(Props.BlossomTree, (12, 0, 23), (-19, 0, 39));
        room.Scatter(Props.Tree, (17.5f, 0, 28), (-15, 0, 51));
        room.Scatter(Props.Pine, (20, 0, 36), (18, 0, 46), (12, 0, 54));
        room.Scatter(Props.Bush, (5, 0, 26.5f), (-5.5f, 0, 26.5f), (10, 0, 29.5f), (10.5f, 0, 17.5f), (-10, 0, 17), (15, 0, 35));
        room.SkinPoint((7, 0, 21), "waddles");
        room.Bystanders(3, [(-8, 0, 25), (-4, 0, 16), (8, 0, 26), (14, 0, 30)]);

        // Round the back, for whoever explores.
        room.Coins((Tower with { Y = 0 }).Ring(TerraceRadius + 2.5f, from: 110, to: 20));
        room.Chest((0, 0, 56.5f), yaw: -90, coins: 20);

        room.CoinLine((0, 0, 7), (0, 0, 19), 5);
        room.Route.Walk((0, 0, 20));
    }

    private static void Terrace(Room room)
    {
        // The top step ends at z 28.2, slightly inside the terrace's front rim at 28, so there is
        // no gap to trip on.
        room.Stairs((0, 0, 22), (0, Tower.Y, 28.2f), width: 5, Surface.Stone, Footing.Solid);
        room.Pillar(Tower with { Y = 0 }, TerraceRadius - 0.1f, Tower.Y - 0.3f);
        room.RoundPlatform(Tower, TerraceRadius, SeaWall.Flags, Footing.None);
        // Leaves 24 degrees open at the front, about 5.3 m at this radius, to let the 5 m stairs
        // through.
        room.Railing(Tower.Ring(TerraceRadius - 0.3f, from: -168, to: 168));
        // The radius of 5 puts the wall at the inner edge of the treads, and the tower rises 6
        // above the top of the stair.
        room.Put(LighthouseProps.Tower(Climb + 6, StairRadius - StairWidth / 2), Tower);
        room.Put(Props.ArrowSign(side: -1), (2.8f, Tower.Y, 35));
        foreach (var bearing in (float[])[150, 210])
        {
            var lamp = Tower + Bearing(bearing, TerraceRadius - 1);
            room.Put(Props.Lamp, lamp);
            room.Bunting(lamp + Vector3.Up * 3.9f, Tower + Bearing(bearing, StairRadius - StairWidth / 2, 8));
        }
        room.Put(Props.Bench, Tower + Bearing(120, 11.5f), yaw: 120);
        room.Put(Props.CargoPile, (7.5f, Tower.Y, 40), yaw: 90);
        room.FloorArrow((-4, Tower.Y, 33), yaw: -45);
        room.FloorArrow((-StairRadius, Tower.Y, 39));
        room.Put(Props.Flock, Gallery.Offset(y: 10), scale: 1.8f);

        room.Coins((0, 1.5f, 25), (0, Tower.Y, 29.5f), (-3, Tower.Y, 32), (-6.3f, Tower.Y, 36));
        room.Route.Walk((0, Tower.Y, 30), (-6.5f, Tower.Y, 36));
    }

    private static void Stair(Room room)
    {
        var steps = room.SpiralStairs(Tower, StairRadius, StairWidth, FirstBearing, Winding, Climb, Treads);
        room.Fence([.. Spaced(0, Winding, 15).Select(turned => OnStair(turned, StairEdge))], height: 6);
        // Starts at 75, where the tread is about 3.5 above the terrace and clears the strut's 2.9
        // drop; at 30 it would be only 1.4 up. The strut points along its own -z, so the added 180
        // turns it outward.
        foreach (var turned in Spaced(75, Winding, 45))
            room.Put(LighthouseProps.Bracket, OnStair(turned, StairRadius - StairWidth / 2), yaw: FirstBearing + turned + 180);
        foreach (var turned in Spaced(90, Winding - 90, 90))
        {
            // The cast comes before the division, so 90 picks colour 1 and 360 picks colour 4. A
            // longer Winding asks for higher entries, which the palette must have.
            room.Put(Props.Flag(Palette.Festive[(int)turned / 90], height: 3), OnStair(turned, StairEdge), yaw: turned + 180);
            room.Put(Props.Gull, OnStair(turned + 45, StairEdge).Offset(y: 1.1f), yaw: turned + 120, scale: 1.3f);
        }

        // The camera circles behind the climber, so that holding "forward" is enough.
        room.DollyView(
            boxes: [(Tower.Offset(y: 3.5f), (19, Climb + 4, 19))],
            rail:
            [
                .. Spaced(-45, Winding - 30, 15).Select(turned => OnStair(turned, 11.5f).Offset(y: 5.8f)),
                Gallery.Offset(9.5f, 4.4f, 0), Gallery.Offset(StairRadius, 4.2f, -14),
            ],
            lead: -10);

        // Leaves out the first step, while the route below takes them all.
        room.Coins(steps.AsSpan(1));
        room.Route.Walk(steps);
    }

    /// <summary>The stair ends facing the way that the player has come, so the gate stands before the whole harbour.</summary>
    private static void Lookout(Room room)
    {
        // The bridge starts where OnStair ends: at a turn of 540 it gives bearing 90, 7 out and 25
        // up.
        var (bridge, gate) = (Gallery.Offset(StairRadius), Gallery.Offset(StairRadius, z: -13));
        room.Walkway(bridge, bridge.Offset(z: -6), StairWidth, Treads, Footing.None);
        room.Platform(bridge.Offset(z: -10.5f), (10, 9), SeaWall.Flags, footing: Footing.None);
        // Goes round the deck just inside its edge and back to the tower, open only where the
        // stair comes in. The last point is 4.9 from the tower's middle, so it ends within the
        // wall of radius 5.
        Spot[] rail =
        [
            bridge.Offset(1.85f), bridge.Offset(1.85f, z: -6.2f), bridge.Offset(4.8f, z: -6.2f), bridge.Offset(4.8f, z: -14.8f),
            bridge.Offset(-4.8f, z: -14.8f), bridge.Offset(-4.8f, z: -6.2f), bridge.Offset(-1.9f, z: -6.2f), bridge.Offset(-2.1f),
        ];
        room.Fence(rail, height: 8);
        foreach (var side in Sides)
        {
            // The lower ends lie less than 5 from the tower's middle, so they are hidden in its
            // wall and the girders seem to grow out of it.
            room.Girder(Gallery.Offset(2.5f + side, -8, side - 3.5f), gate.Offset(side * 3, -0.9f), 0.7f, Palette.Navy);
            room.Put(Props.Flag(Palette.Orange), gate.Offset(side * 4.5f, z: -1.5f), yaw: 90 - side * 90);
            room.Put(Props.Planter, gate.Offset(side * 4.1f, z: 4), yaw: 90);
        }
        room.Ambience(Gallery, Sounds.WindLoop, range: 24);

        room.WorldGate(gate, "foundry", yaw: 180);
        room.CoinLine(bridge.Offset(z: -3), gate.Offset(z: 4), 3);
        room.Route.Walk(gate);
    }

    /// <summary>
    /// Height grows evenly with the turn: 0 is the stair's foot, 270 is 12.5 up and 540 is the full
    /// 25. Values below 0 work too: the camera rail starts at -45, about 2.1 under the foot before
    /// its own lift is added.
    /// </summary>
    private static Spot OnStair(float turned, float radius) => Tower + Bearing(FirstBearing + turned, radius, Climb * turned / Winding);
}
