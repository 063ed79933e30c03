/*
 * Builds one level of the sky world as a chain of sections, each of which places its own floors,
 * rails, fans, coins and scenery in the shared room. Build runs them in the order the player meets
 * them, and most also add legs to room.Route, starting about where the section before left off.
 * Positions are plain metres with y as height, and neighbouring sections repeat each other's
 * coordinates as literals. Moving an island therefore means checking the glide that reaches it,
 * the route and the scenery hung on its rim.
 */
using static Content.Shapes;

namespace Content;

/// <summary>
/// The first sight of the sky: fans lift the player from island to island, and each height is spent on a longer glide.
/// </summary>
internal static class UpdraftRun
{
    private static readonly Surface Court = Surface.Plain.Tinted(Palette.Sand);
    private static readonly Surface Boards = Surface.Planks.Tinted(Palette.Wood.Lighter(0.15f));

    /// <summary>An arc across x, 76 m wide, that stands on its spot.</summary>
    private static Prop Rainbow => field ??= new("Rainbow", m =>
    {
        // Listed from the inside out: band 0 has radii 32 to 33 and band 5 has 37 to 38, which
        // gives the width of 2 × 38 = 76 m.
        Color[] bands = [Palette.Purple, Palette.Blue, Palette.Lime, Palette.Yellow, Palette.Orange, Palette.Red];
        var light = m[Surface.Plain with { Emission = 1, Gloss = 0 }];
        for (var band = 0; band < bands.Length; band++)
        {
            var inner = MeshBuilder.Arc(default, 32 + band, 0, 180, 28);
            var outer = MeshBuilder.Arc(default, 33 + band, 0, 180, 28);
            // Starts at 1 because each sheet joins a point of the arc to the one before it.
            for (var i = 1; i < inner.Length; i++)
                light.Sheet([new(inner[i - 1], 0), new(outer[i - 1], 0), new(outer[i], 0), new(inner[i], 0)], bands[band]);
        }
        // Each cloud hides a foot of the arc: 35 is the middle of the bands, which reach from 32
        // to 38.
        foreach (var side in Sides)
            m.Include(Props.Cloud, new(side * 35, 0, 0), scale: 2);
    });

    /// <summary>
    /// The order matters for the route, whose legs follow one another from section to section.
    /// Vista adds no legs.
    /// </summary>
    public static void Build(Room room)
    {
        Promenade(room);
        FirstGlide(room);
        WindyBridge(room);
        LongGlide(room);
        LeapOfFaith(room);
        CrosswindLanding(room);
        Vista(room);
    }

    // The first fan stands in a court, so that whoever drifts out of its column lands on a floor.
    private static void Promenade(Room room)
    {
        Spot fan = (0, 0, 20);
        room.Platform((0, 0, 9.4f), (6, 10.8f));
        // With no rise the full turn of stairs is a flat ring around the fan: 4.2 less half the
        // width of 3.4 is 2.5, the radius of the updraft. The ring overlaps the platform's end at
        // z 14.8, and the drop of 3 cm keeps the two tops out of one plane.
        room.SpiralStairs(fan.Offset(y: -0.03f), radius: 4.2f, width: 3.4f, bearing: 0, degrees: 360, rise: 0, Court);
        room.Updraft(fan, height: 8.5f, radius: 2.5f);
        // The rail runs from 215 to 505 degrees, which is 145 after a full turn, so a gap of 70
        // degrees stays open around 180, where the platform comes in.
        room.Railing([.. Spaced(215, 505, 24).Select(angle => (Spot)(fan + Bearing(angle, 5.7f)))]);
        room.CoinLine((0, 0, 7), (0, 0, 14), 3);
        room.CoinLine(fan.Offset(y: 2), fan.Offset(y: 7), 3);

        // The lawn's rim at x -2.8 reaches 0.2 m under the platform, whose edge is at -3, and lies
        // 0.1 m lower, so no slit shows between them. The island on the right does the same.
        room.Island((-8.6f, -0.1f, 10), 5.8f, (Props.BlossomTree, 262), (Props.Bush, 20), (Props.Bush, 200));
        room.Island((8.8f, -0.1f, 10.5f), 6, (Props.BlossomTree, 105), (Props.Bush, 350), (Props.Bush, 160));
        room.Put(Props.Bench, (-6.5f, -0.1f, 11.5f), yaw: -60);
        room.Put(Props.Telescope, (6.2f, -0.1f, 12.5f), yaw: 20);
        room.Put(Props.Balloons, (-7.5f, -0.1f, 14.8f));
        room.Bystanders(1, (7, -0.1f, 9), (10, -0.1f, 12), (8, -0.1f, 14));
        room.Ambience((0, 4, 10), Sounds.WindLoop);

        // The route tops each fan at its foot plus its height plus 0.4, here 0 + 8.5 + 0.4 = 8.9.
        // A change to a fan's height must be carried over to its leg.
        room.Route.Walk((0, 0, 16.5f)).Soar((0, 8.9f, 20)).Soar((-5, 6, 25));
    }

    // Whoever only jumps comes down on the low lawn, whose spring makes up for it.
    private static void FirstGlide(Room room)
    {
        room.Island((-7, 6, 26.5f), 5.5f, (Props.Tree, 265), (Props.Bush, 60));
        room.Coins((-3.6f, 6, 23.4f), (-6.5f, 6, 26));
        room.Advice((-9, 9, 31), "Jump, and hold Space to glide", until: HintStep.Glide);
        // The edge lies just inside the island's rim, 5.46 m from a centre with radius 5.5. From
        // there the path drops 3 m over 14 m and ends well inside the next island.
        room.GlidePath(edge: (-9.4f, 6, 31.4f), to: (-15.5f, 3, 44), coins: 4, hoops: 1);

        room.Island((-11.8f, -0.5f, 36.3f), 4.6f);
        // Lifts from -0.5 to 5.5, which is enough for the next island at 3 but not for the one at
        // 6 that the player came from.
        room.Spring((-12, -0.5f, 36.6f), height: 6);

        room.Island((-17, 3, 47), 7.5f, (Props.Pine, 250), (Props.Bush, 10), (Props.Bush, 140));
        room.Put(Props.Windmill, (-19.5f, 3, 51), yaw: -20, scale: 0.9f);
        room.Put(Props.ArrowSign(), (-14.5f, 3, 51), yaw: -15);
        room.Scatter(Props.Cask, (-22.2f, 3, 48.5f));
        room.Crate((-21, 3, 45.5f), yaw: 20);

        room.Route.Walk((-8, 6, 28.5f)).Glide((-15.5f, 3, 44));
    }

    // The first gust presses the player against a rail; the second has none.
    private static void WindyBridge(Room room)
    {
        room.Walkway((-10.2f, 3, 48), (12, 3, 48), width: 4.5f, Boards);
        room.Railing((-9.6f, 3, 45.9f), (1, 3, 45.9f));
        room.Wind((-4.5f, 3, 48), (5.5f, 4.5f, 10), yaw: 180, speed: 3);
        // This gust covers x 3.25 to 8.75, while the rail ends at 1. The gust before it covers
        // -7.25 to -1.75, all of it railed.
        room.Wind((6, 3, 48), (5.5f, 4.5f, 10), yaw: 180, speed: 2.5f);
        room.Put(Props.Windsock, (0.8f, 3, 50), yaw: 90);
        room.CoinLine((-9, 3, 48.6f), (11, 3, 48.6f), 6);

        room.Platform((16, 3, 48), (8, 8));
        // The two rails leave the side towards the bridge open up to z 50.4, and a gap at the back
        // from x 14.2 to 17.8. The gap is centred on the fan, whose column begins at z 51.9, just
        // inside the platform's edge at 52.
        room.Railing((12.2f, 3, 44.2f), (19.8f, 3, 44.2f), (19.8f, 3, 51.8f), (17.8f, 3, 51.8f));
        room.Railing((12.2f, 3, 50.4f), (12.2f, 3, 51.8f), (14.2f, 3, 51.8f));
        room.Put(Props.Planter, (16, 3, 44.9f));
        room.Scatter(Props.Lamp, (19.2f, 3, 44.8f), (12.6f, 3, 51.4f));
        room.FloorArrow((16, 3, 49.5f));
        room.Updraft((16, 3, 54.4f), height: 12.5f, radius: 2.5f);
        room.CoinLine((16, 6, 54.4f), (16, 14, 54.4f), 3);

        room.Route.Walk((-12, 3, 48.5f), (1, 3, 48.6f), (15, 3, 48.6f), (16, 3, 51)).Soar((16, 15.9f, 54.4f)).Soar((19, 13, 60));
    }

    private static void LongGlide(Room room)
    {
        room.Island((20.5f, 13, 62), 5.5f, (Props.Tree, 40), (Props.Bush, 0));
        room.Put(Props.ArrowSign(side: -1), (20, 13, 65.3f), yaw: 10);
        // The yaw aims at the perch below: 13.5 m along x and -6 m along z is a bearing of about
        // 114 degrees. Turn it if either end moves.
        room.Put(Props.Telescope, (23.5f, 13, 59), yaw: 115);
        room.GlidePath(edge: (16, 13, 65.2f), to: (0.5f, 8, 76), coins: 6, hoops: 2);
        room.Island((0, 8, 76.5f), 6.5f, (Props.BlossomTree, 20), (Props.Pine, 215), (Props.Bush, 55));

        // The spyglass points at a prize, from which a glide leads back to the foot of the fan.
        Spot perch = (37, 9.5f, 53);
        room.Island(perch, 4.2f);
        room.Gem(perch);
        room.Put(Props.HotAirBalloon(Palette.Purple, Palette.Yellow), perch.Offset(x: 2.6f, z: 1), scale: 0.9f);
        room.GlidePath(edge: (25.3f, 13, 59.4f), to: perch, coins: 3);
        // Drops 6.5 m over 16.5 m to the platform before the second fan, so the detour costs a
        // repeat of that ascent. The route below leaves the detour out.
        room.GlidePath(edge: (33, 9.5f, 52), to: (17, 3, 48), coins: 3);

        room.Route.Walk((18.5f, 13, 63.4f)).Glide((1, 8, 75.8f));
    }

    // Nothing to land on: the glide ends in a column of air.
    private static void LeapOfFaith(Room room)
    {
        Spot fan = (-13, 5, 85.5f);
        // The column spans heights 5 to 18.5, so a glider who leaves the island at 8 meets it
        // above its foot, and its top is 2.5 m above the next island at 16.
        room.Updraft(fan, height: 13.5f, radius: 3.2f);
        room.GlidePath(edge: (-5.3f, 8, 80.2f), to: fan, coins: 3);
        room.Advice((-6, 11, 80.7f), "Glide into the updraft", range: 6);
        room.CoinLine(fan.Offset(y: 7), fan.Offset(y: 12), 3);

        room.Island((-18, 16, 95), 6.5f, (Props.Tree, 250), (Props.Bush, 80));
        room.Put(Props.Turbine(9), (-22.5f, 16, 97.5f));
        room.Put(Props.Windsock, (-14.8f, 16, 99.5f));

        room.Route.Walk((-3, 8, 78.6f)).Glide((-13, 8, 85.5f)).Soar((-13, 18.9f, 85.5f)).Soar((-16.3f, 16, 91.7f));
    }

    private static void CrosswindLanding(Room room)
    {
        room.GlidePath(edge: (-18, 16, 101.5f), to: (-18, 12, 117), coins: 4, hoops: 1);
        // Blows along x from z 99 to 115, so it acts from the take-off at 101.5 until past the
        // platform's front edge at 112.
        room.Wind((-18, 13, 107), (6, 7, 16), yaw: 90, speed: 2.5f);

        room.Platform((-18, 12, 117), (16, 10));
        foreach (var side in Sides)
        {
            // The front stays open for the landing, and the corners stop 4.2 m from the middle,
            // which leaves 8.4 m free towards the exit.
            room.Railing((-18 + side * 7.8f, 12, 112.2f), (-18 + side * 7.8f, 12, 121.8f), (-18 + side * 4.2f, 12, 121.8f));
            room.Put(Props.Planter, (-18 + side * 6, 12, 121));
            room.Put(Props.Flag(Palette.Pink), (-18 + side * 7.3f, 12, 112.7f));
        }

        room.Route.Walk((-18, 16, 99)).Glide((-18, 12, 116.5f));
        room.Exit((-18, 12, 126));
    }

    // Kept low and to the sides, so that all of it is in the picture from the checkpoint.
    private static void Vista(Room room)
    {
        room.PutBelow(Rainbow, (6.5f, 39), scale: 0.35f);
        // Both waterfalls hang just outside the rim of an island from an earlier section, at that
        // island's height, and must move with it.
        room.Put(IslandKit.Waterfall, (-7.2f, 6, 20.9f), yaw: 2);
        room.Put(IslandKit.Waterfall, (21.6f, 13, 56.5f), yaw: -10);
        room.Island((28, 0, 38), 6, (Props.Pine, 110), (Props.Bush, 200), (Props.Bush, 250));
        // Lifts whoever lands down here from 0 to 8, well above the platform at height 3 nearby.
        room.Spring((24.4f, 0, 41.2f), height: 8);
        room.Put(Props.Windmill, (28.5f, 0, 38), yaw: 25, scale: 0.8f);
        room.Put(Props.HotAirBalloon(Palette.Red), (-24, 0.6f, 30), scale: 0.75f);
        room.Put(Props.HotAirBalloon(Palette.Teal, Palette.Yellow), (-33, 14, 74));
        room.Put(Props.Flock, (6, 9, 36));
        (float X, float Z, float Scale)[] clouds =
            [(-9.5f, 6.5f, 0.65f), (9.5f, 6.8f, 0.65f), (28, 35, 0.8f), (-20, 23, 0.6f), (2, 62, 1.3f), (-30, 68, 1.8f)];
        // The x position serves as the yaw too, so that copies of one cloud do not all face the
        // same way.
        foreach (var (x, z, scale) in clouds)
            room.PutBelow(Props.Cloud, (x, z), yaw: x, scale);
    }
}
