/*
 * Lays out the race from the start at z = 4 to the exit at z = 138, by way of an upper level at
 * 9.5 m and a finish at -6 m. Build runs the stretches in racing order, because each adds its
 * steps to the shared room.Route where the last one ended. Festival comes last and adds scenery,
 * springs and sound but no route steps. Straight, Line and Stand are shared by the first and final
 * stretches, and Straight also lays the broad upper lane.
 */
using static Content.Shapes;

namespace Content;

/// <summary>
/// A race at a kite festival: hurdles, a hop across flying kites, a climb, a choice of lanes and a slide to the finish.
/// </summary>
internal static class KiteRun
{
    private const float TrackWidth = 8;
    private const float Top = 9.5f;

    private static readonly Surface Track = Surface.Concrete.Tinted(Palette.Coral);

    public static void Build(Room room)
    {
        StartingStraight(room);
        KiteHop(room);
        Climb(room);
        TwoLanes(room);
        HomeStraight(room);
        Festival(room);
    }

    private static void StartingStraight(Room room)
    {
        Straight(room, (0, 0, 4), (0, 0, 34));
        Line(room, (0, 0, 12), "START", Palette.Purple);
        room.RacerBoost((0, 0, 15.5f), width: 7);
        foreach (var z in (float[])[21, 29])
        {
            // Two hurdles of 3.8 m, centred 1.95 m to either side, fill the 8 m track, so there is
            // no way round them.
            foreach (var side in Sides)
                room.Put(KiteRunProps.Hurdle(3.8f), (side * 1.95f, 0, z));
            room.CoinArc((0, 0, z - 2), (0, 0, z + 2), 3, height: 1.5f);
        }

        room.Platform((6.6f, 0, 7.5f), (5, 6));
        room.BoosterPoint((6.6f, 0, 7.8f), Boosters.Speed);
        room.Railing((4.3f, 0, 4.7f), (8.9f, 0, 4.7f), (8.9f, 0, 10.3f), (4.3f, 0, 10.3f));
        room.Put(Props.Balloons, (8.6f, 0, 10));
        Stand(room, (-8.1f, 0, 22), side: -1);
        room.Railing((3.9f, 0, 13), (3.9f, 0, 34));

        // With no rise the staircase is a flat quarter turn, from (0, 34) round to (-10, 44). The
        // returned points also place the coins and steer the route.
        var bend = room.SpiralStairs((-10, 0, 34), radius: 10, TrackWidth, bearing: 90, degrees: -90, rise: 0, Track);
        room.Railing([.. Spaced(90, 0, 10).Select(angle => (Spot)(new Vector3(-10, 0, 34) + Bearing(angle, 13.9f)))]);
        foreach (var angle in (float[])[65, 45, 25])
            room.Put(Props.ArrowSign(side: -1), new Vector3(-10, 0, 34) + Bearing(angle, 13.6f), yaw: angle - 20);
        room.Coins(bend);
        var lanes = new MeshBuilder();
        // Adding the bend's radius turns offsets across the track into distances from the bend's
        // centre, so these lines meet those of the straight. The 0.07 either side gives the same
        // 0.14 m width.
        foreach (var radius in LaneLines(TrackWidth).Select(x => x + 10))
            lanes.Lathe(default, [new(radius + 0.07f, 0.015f), new(radius - 0.07f, 0.015f)], Palette.White, sides: 36, arc: 90);
        room.Place("Lanes", (-10, 0, 34)).Show(lanes.Build(), castsShadow: false);

        room.Route.Walk((1, 0, 17)).Jump((1, 0, 24.5f), (1, 0, 32.5f)).Walk(bend.AsSpan(1..^1)).Walk((-9, 0, 44));
    }

    private static void KiteHop(Room room)
    {
        (Spot At, float Yaw, Color Color)[] kites =
        [
            ((-15, 0, 44), -90, Palette.Red), ((-22.6f, 0.6f, 46.5f), -55, Palette.Purple),
            ((-27.2f, 1.2f, 52.8f), -20, Palette.Orange), ((-28, 1.8f, 60.8f), 0, Palette.Teal),
        ];
        // The kites climb 0.6 m at a time to 1.8 m, just short of the 2 m platform where the climb
        // begins, and their yaw swings from -x to +z with the course.
        foreach (var (at, yaw, color) in kites)
        {
            room.Put(KiteRunProps.SteppingKite(color), at, yaw);
            room.Coins(at);
            room.Route.Jump(at);
        }
    }

    // Three ladders abreast, so that nobody queues.
    private static void Climb(Room room)
    {
        Spot foot = (-28, 2, 72);
        room.Platform(foot.Offset(z: 4), (10.4f, 20));
        // Its front face is at z = 72, where the ladders stand, and its top at 7 m, where they
        // end. The remaining 2.5 m to the upper level is climbed as a ledge.
        room.Block(foot.Offset(z: 3), (10, 5, 6), Surface.Awning with { Color = Palette.Purple, Size = 2.5f }, seeThrough: true);
        // Less the platform's thickness, so that the block ends at the underside of the platform
        // it carries instead of poking into its floor.
        room.Block(foot.Offset(z: 10), (10, Top - 2 - GroundKit.Thickness, 8), seeThrough: true);
        room.Platform((-28, Top, 82), (10, 8), Track, footing: Footing.None);
        foreach (var x in (float[])[-3, 0, 3])
            room.Ladder(foot.Offset(x), height: 5);
        room.Coins(foot.Offset(z: -3), foot.Offset(y: 2.5f, z: -0.6f), foot.Offset(y: 5, z: 3), (-28, Top, 80));
        room.Railing((-32.8f, Top, 78.3f), (-32.8f, Top, 85.8f), (-23.2f, Top, 85.8f));
        room.Put(Props.ArrowSign(), (-28, Top, 85.2f));
        foreach (var side in Sides)
            room.Put(Props.Flag(Palette.Festive[side + 1]), foot.Offset(side * 4.7f, 0, -5.5f));

        // Off the racing line, for those who would rather be rich than first.
        Spot prize = (-38, 6.5f, 75);
        room.Put(KiteRunProps.SteppingKite(Palette.Pink), prize, yaw: 0);
        room.Gem(prize);

        room.Route.Jump(foot.Offset(z: -4)).Ladder(foot.Offset(y: 5, z: 2.5f)).Ledge((-28, Top, 80.5f));
    }

    // The broad lane has hurdles; the belt is quicker, but narrow and broken.
    private static void TwoLanes(Room room)
    {
        Straight(room, (-23, Top, 83.4f), (-1, Top, 83.4f), width: 5.2f);
        room.Railing((-23, Top, 85.8f), (3.8f, Top, 85.8f));
        room.RacerBoost((-20.5f, Top, 83.4f), yaw: 90, width: 4.6f);
        foreach (var x in (float[])[-15, -7])
        {
            room.Put(KiteRunProps.Hurdle(4.8f), (x, Top, 83.3f), yaw: 90);
            room.Coins((x, Top + 1.5f, 83.4f));
        }
        // The two belts leave 3.5 m open between x = -13.5 and -10, which the coin arc spans. They
        // lie 0.8 m from the broad lane and rejoin it on the platform at x = -1.
        room.Conveyor((-23, Top, 79), (-13.5f, Top, 79), width: 2, speed: 5);
        room.Conveyor((-10, Top, 79), (-1, Top, 79), width: 2, speed: 5);
        room.CoinArc((-15, Top, 79), (-8, Top, 79), 5);
        room.Platform((1.5f, Top, 82), (5, 8), Track);
        room.FloorArrow((1.5f, Top, 82), yaw: 90);
        room.Put(Props.Arch("LAST LEG", 6, Palette.Teal), (3.4f, Top, 82), yaw: 90);

        room.Slide([(4, Top, 82), (24, 4, 82), (26, 0, 98), (10, -3.5f, 102), (10, -6, 113)], width: 4.5f);
        // These heights lie on the slide's first slope, which falls 5.5 m in 20 m: at x = 8 that
        // gives 9.5 - 1.1 = 8.4. They need working out again if the slide's points move.
        room.CoinLine((8, 8.4f, 82), (16, 6.2f, 82), 3);
        room.NoOfferZone((16, -7, 97), (28, 22, 38));

        room.Route.Walk((-19, Top, 83.4f)).Jump((-11.5f, Top, 83.4f), (-3.5f, Top, 83.4f)).Walk((2.5f, Top, 82))
            .Slide((14, 6.7f, 82), (25, 2, 90), (18, -1.7f, 100), (10, -6, 113));
    }

    private static void HomeStraight(Room room)
    {
        Straight(room, (10, -6, 113), (10, -6, 134));
        room.RacerBoost((10, -6, 118), width: 7);
        room.CoinLine((10, -6, 116), (10, -6, 125), 4);
        Spot finish = (10, -6, 128);
        Line(room, finish, "FINISH", Palette.Red);
        Stand(room, (18.1f, -6, 122), side: 1);
        room.Platform((2.9f, -6, 127), (6, 10));
        room.Put(Props.Podium, (2, -6, 127), yaw: -90);
        room.Put(Props.Trophy, (2, -4.8f, 127), yaw: -90, scale: 0.7f);

        var tape = room.Zone("Finish tape", finish, (TrackWidth, 6, 1));
        var confetti = tape.Emitter(Effects.Confetti.Scaled(1.5f), new(0, 2, 2));
        // Nothing here remembers an earlier crossing, so confetti and sound play whenever the
        // event is raised.
        tape.Add<PlayerTriggerAreaZid>().OnPlayerEnterEvent += _ =>
        {
            confetti.Play();
            AudioManager.Ins.PlaySFX(Sounds.Reward);
        };

        room.Route.Walk((10, -6, 116), finish);
        room.Exit((10, -6, 138));
    }

    private static void Festival(Room room)
    {
        room.Put(KiteRunProps.Dragon, (-4, 6, 62), yaw: 12);
        (Spot At, float Radius)[] lawns = [((15, -4, 26), 6), ((-21, -5, 30), 5), ((10, -7, 54), 7), ((-8, -9, 108), 6)];
        foreach (var (i, (at, radius)) in lawns.Index())
        {
            room.Island(at, radius, (i % 2 == 0 ? Props.BlossomTree : Props.Pine, 90));
            for (var kite = 0; kite < 3; kite++)
            {
                var peg = at + Bearing(kite * 120, radius * 0.6f);
                // Three pegs stand 120 degrees apart at 0.6 of the lawn's radius. The colour index
                // steps on by three per lawn and wraps at seven: lawn 2, kite 1 gives 7 % 7 = 0.
                room.Put(Props.Kite(Palette.Festive[(i * 3 + kite) % 7], 5 + kite), peg, yaw: kite * 35 - 35, scale: 1.6f);
            }
        }

        // For whoever strays onto the lawns beside the track.
        foreach (var spring in (Spot[])[(10.6f, -4, 26), (-17.4f, -5, 29), (5.6f, -7, 50.4f)])
            room.Spring(spring, height: 13);
        room.NoOfferZone((-3, -8, 38), (46, 20, 46));
        // Tethers the dragon to the middle of the third lawn, ending 1.5 m below its spot.
        room.Rope((10, -7, 54), (-4, 4.5f, 62), sag: 1.5f);
        room.Ambience((-24, 4, 54), Sounds.WindLoop);
    }

    private static void Straight(Room room, Spot from, Spot to, float width = TrackWidth)
    {
        var way = to.Vector - from;
        var lanes = new MeshBuilder();
        // The lines are drawn in the walkway's own space, as long as the way between the two
        // points, so they follow it in any direction.
        foreach (var x in LaneLines(width))
            lanes.Plane(new(x, 0.01f, 0), new(0.14f, way.Length()), Palette.White);
        room.Walkway(from, to, width, Track).Show(lanes.Build(), castsShadow: false);
    }

    /// <summary>
    /// The outer lines stay 0.3 m inside the edges: a width of 8 runs from -3.7 to 3.7.
    /// </summary>
    private static float[] LaneLines(float width) => Spaced(0.3f - width / 2, width / 2 - 0.3f, 2.5f);

    private static void Line(Room room, Spot at, string text, Color color)
    {
        // The scale shrinks the 9.8 m arch to about 7.8 m, close to the width of the track.
        room.Put(Props.Arch(text, TrackWidth + 1.8f, color), at, scale: 0.8f);
        room.Place("Chequered line", at).Show(
            new MeshBuilder().Plane(new(0, 0.025f, 0), new(TrackWidth, 2), Color.White).Build(), Surface.Checker.Material,
                castsShadow: false);
    }

    /// <summary>
    /// The side, -1 or 1, says which side of the track the stand is on and mirrors the x offsets:
    /// seats go away from the track, onlookers and rail towards it. At x = -8.1 with side -1, the
    /// rail comes to -4.3, just beyond the track's edge at -4.
    /// </summary>
    private static void Stand(Room room, Spot at, int side)
    {
        room.Platform(at, (8, 16));
        room.Put(KiteRunProps.Grandstand, at.Offset(x: side * 1.8f), yaw: side * 90);
        room.Railing(at.Offset(x: side * -3.8f, z: -7.8f), at.Offset(x: side * -3.8f, z: 7.8f));
        room.Bystanders(3, at.Offset(x: side * -2, z: -5), at.Offset(x: side * -2), at.Offset(x: side * -2, z: 5));
    }
}
