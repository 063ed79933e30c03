/*
 * Lays out a room as five sections in the order the player meets them: a round deck, a barge,
 * three boats, a raised nest and a last round deck with a bridge to the exit. All of them add to
 * the one Room, and four also append their leg to room.Route, so the order of the calls in Build
 * is the order of the route. The sections share no variables: a section starts where the last one
 * ended only because their coordinates agree, so moving one means moving its neighbours. Bearings
 * are in degrees, with 0 towards +z and 90 towards +x.
 */
namespace Content;

/// <summary>The outer guard of Captain Gale's fleet: those who throw bombs, those who are bombs, and then both at once.</summary>
internal static class PatrolDeck
{
    private static readonly Surface Paving = Surface.Tiles with
    {
        Color = Palette.Sky.Lighter(0.45f),
        Accent = Palette.White,
        Size = 1.5f
    };

    public static void Build(Room room)
    {
        SentryPost(room);
        Minelayer(room);
        Dinghies(room);
        CrowsNest(room);
        WatchDeck(room);
        room.Exit((19, 4, 77));
    }

    /// <summary>One lobber, and plenty of railed floor to learn his rings on.</summary>
    private static void SentryPost(Room room)
    {
        Spot centre = (0, 0, 22);
        room.Walkway((0, 0, 4), (0, 0, 15), width: 5, Surface.Planks);
        room.RoundPlatform(centre, radius: 7.5f, Paving);
        // Bearing 199 at radius 7.3 gives x = -2.4, in line with the walkway's edge, and 254 gives
        // (-7, 20), where the stair's railing begins. The two railings leave gaps for the walkway
        // and for the stair.
        room.Railing([(-2.4f, 0, 4), .. centre.Ring(7.3f, from: 199, to: 254)]);
        // This one goes the long way, from 161 down through 0 to -74, which is the far side of the
        // stair at (-7, 24). Writing 286 for -74 would send it round the other way, across both
        // gaps.
        room.Railing([(2.4f, 0, 4), .. centre.Ring(7.3f, from: 161, to: -74)]);
        room.Put(Props.Arch("SKY PATROL", width: 5.6f, Palette.Red), (0, 0, 15.8f));
        room.Put(Props.CargoPile, (3.2f, 0, 27), yaw: 35);
        room.Put(Props.Cannon, (5.6f, 0, 21), yaw: 90);
        room.Put(Props.Windsock, (-3.5f, 0, 27.8f));
        room.Put(Props.ArrowSign(-1), (-0.8f, 0, 28));
        room.Crate((4.4f, 0, 18.2f), yaw: 20);
        room.FloorArrow((-4.5f, 0, 22), yaw: -90);
        room.Advice((0, 2.6f, 12), "Keep out of the red rings!", range: 6);
        room.CoinLine((0, 0, 6), (0, 0, 14), 4);

        // The enemy is made before the route because Defeat needs the object itself.
        var sentry = room.Lobber([(1.5f, 0, 24), (-2, 0, 24.5f)], range: 10);
        room.Route.Walk((0, 0, 18)).Defeat(sentry).Walk((-5, 0, 22));
    }

    /// <summary>A barge whose cargo has got loose: exploders between stacks that force a slalom.</summary>
    private static void Minelayer(Room room)
    {
        room.Stairs((-7, 0, 22), (-15, 2, 22), width: 4, Surface.Planks);
        room.Railing((-7, 0, 20), (-15, 2, 20), (-15.2f, 2, 18.2f), (-26.8f, 2, 18.2f), (-26.8f, 2, 50));
        // The inner railing stops at z = 43.5 and so leaves the barge's side open at z = 46.5,
        // where the boats begin.
        room.Railing((-7, 0, 24), (-15.2f, 2, 24), (-15.2f, 2, 43.5f));
        room.CoinLine((-8, 0.25f, 22), (-14, 1.75f, 22), 3);

        var bow = room.SkyBoat((-21, 2, 34), (12, 32), Palette.Red);
        // SkyBoat returns the points of the bow's outline; the first four carry the railing, so it
        // must return at least that many.
        room.Railing(bow[..4]);
        foreach (var z in (float[])[28, 40])
        {
            room.Put(Props.Outrigger(-1, Palette.Navy), (-27, 2, z));
            room.Put(Props.Outrigger(1, Palette.Navy), (-15, 2, z));
        }
        room.Put(Props.Mast(Palette.Red), (-21, 2, 37));
        room.Put(Props.Mast(Palette.Navy), (-23, 2, 50));
        room.Put(Props.CargoPile, (-17.9f, 2, 31));
        room.Put(Props.CargoPile, (-24.8f, 2, 40));
        room.Row(Props.Cannon, (-25.5f, 2, 26), (-25.5f, 2, 34), 3, yaw: -90);
        room.Scatter(Props.Cask, (-25.8f, 2, 19.4f), (-24.6f, 2, 19.2f), (-25.8f, 2, 44), (-16.2f, 2, 33.5f));
        room.Put(Props.ArrowSign(), (-26, 2, 22), yaw: -90);
        room.Put(Props.ArrowSign(), (-21.5f, 2, 49));
        room.Put(Props.Lamp, (-15.8f, 2, 43));
        room.FloorArrow((-21, 2, 24));
        room.FloorArrow((-17, 2, 46.5f), yaw: 90);
        room.Advice((-21, 4.9f, 24), "Spin the walking mines!", range: 6);
        // The coins draw the slalom: left of the cargo at z = 31 (x = -22) and right of the one at
        // z = 40 (x = -18). The route below keeps to the same line, so move them together with the
        // cargo.
        room.Coins((-19, 2, 22.5f), (-21.5f, 2, 27), (-22, 2, 30), (-21, 2, 33), (-18.5f, 2, 36), (-18, 2, 39), (-18.5f, 2, 42),
            (-18.5f, 2, 45));
        room.Ambience((-21, 2, 34), Sounds.MachineLoop, range: 20);

        var first = room.Exploder((-22, 2, 33), range: 6);
        var second = room.Exploder((-19, 2, 44), range: 6);
        room.Route.Walk((-18, 2, 22), (-21.5f, 2, 26)).Defeat(first).Walk((-21.5f, 2, 33), (-18.5f, 2, 36)).Defeat(second)
            .Walk((-18, 2, 46.5f));
    }

    /// <summary>Three boats to hop across, under bombs from the crow's nest.</summary>
    private static void Dinghies(Room room)
    {
        // Each boat is 4 m wide and half a metre higher than the last. From the barge's side at x
        // = -15 the gaps are 2.8, 2.5 and 2.3 m, and 2.4 m remain to the watch deck's edge at x =
        // 7.
        Spot[] boats = [(-10.2f, 2.5f, 46.5f), (-3.7f, 3, 45), (2.6f, 3.5f, 46.5f)];
        Spot from = (-16, 2, 46.5f);
        foreach (var (at, color) in boats.Zip([Palette.Teal, Palette.Orange, Palette.Purple]))
        {
            room.SkyBoat(at, (4, 5), color);
            room.Put(Props.Propeller(0.9f), at.Offset(y: -0.6f, z: -2.9f));
            room.Put(Props.Flag(color, 3), at.Offset(z: 4));
            room.CoinArc(Vector3.Lerp(from, at, 0.3f), at, 2, height: 0);
            // The assignment inside the call also moves the start of the next coin arc to this
            // boat, so it has to come after CoinArc.
            room.Route.Jump(from = at);
        }
    }

    /// <summary>A spring in the barge's bow throws the bold up to the lobber, and to what he guards.</summary>
    private static void CrowsNest(Room room)
    {
        Spot nest = (-11, 5, 57);
        room.Spring((-19, 2, 52.5f), height: 7);
        room.RoundPlatform(nest, radius: 3.6f, Surface.DarkPlanks);
        // The railing covers -40 to 130 and leaves the other side open. The spring lies at a
        // bearing of about 241 from the nest, well inside that opening. Nothing here is added to
        // the route, so the climb is optional.
        room.Railing(nest.Ring(3.4f, from: -40, to: 130));
        room.Put(Props.Flag(Palette.Red), nest.Offset(x: 1.6f, z: 2.6f));
        room.Gem(nest.Offset(z: 1.8f));
        room.Coins((-16.5f, 7, 54), (-14, 7, 55.5f));
        room.Lobber([nest.Offset(x: 1, z: -1.2f), nest.Offset(x: -0.6f, z: -1.2f)], range: 12);
    }

    /// <summary>The twist: the way out wants the player to stand still, so the watch must be beaten first.</summary>
    private static void WatchDeck(Room room)
    {
        Spot centre = (19, 4, 47);
        room.RoundPlatform(centre, radius: 12, Paving);
        // The two railings leave 20 degrees open round bearing 0, where the bridge starts, and 40
        // degrees round 270, where the player lands from the last boat.
        room.Railing(centre.Ring(11.8f, from: 10, to: 250));
        room.Railing(centre.Ring(11.8f, from: 290, to: 350));
        // Raised by 0.1 m so that the planks show above the paving they lie on.
        room.RoundPlatform(centre.Offset(y: 0.1f), radius: 4.6f, Surface.Planks, Footing.None);
        room.Put(Props.Watchtower, centre);
        room.Put(Props.CargoPile, centre.Towards(235, 10), yaw: 55);
        room.Bunting(centre.Offset(y: 6), centre.Towards(248, 11.2f).Offset(y: 3.8f));
        room.Bunting(centre.Offset(y: 6), centre.Towards(292, 11.2f).Offset(y: 3.8f));
        // The bearing serves as the yaw too, so the guns turn with their place on the rim.
        foreach (var bearing in (float[])[100, 140, 180, 220])
            room.Put(Props.Cannon, centre.Towards(bearing, 10.2f), bearing);
        room.Scatter(Props.Lamp, centre.Towards(248, 11.2f), centre.Towards(292, 11.2f), centre.Towards(13, 11.2f),
            centre.Towards(347, 11.2f));
        room.Scatter(Props.Cask, centre.Towards(120, 10.6f), centre.Towards(160, 10.6f), centre.Towards(200, 10.6f));
        room.Put(Props.Telescope, centre.Towards(320, 10.4f), yaw: -40);
        room.Put(Props.Outrigger(1, Palette.Red), centre.Towards(90, 12));
        room.Put(Props.HotAirBalloon(Palette.Navy, Palette.Red), (37, 2, 60));
        room.Rope((37, 2.5f, 60), centre.Towards(55, 12));
        room.Crate(centre.Towards(75, 10), yaw: 75);
        room.Coins(centre.Ring(6.5f, from: 250, to: 70, step: 22));
        room.Ambience(centre, Sounds.WindLoop);

        // The bridge runs from the deck's rim (47 + 11.8 = 58.8) and has to exist before the pad
        // that is given it to work.
        var bridge = room.ExtendingBridge((19, 4, 58.8f), (19, 4, 73), width: 4);
        var pad = room.ScanPad((19, 4, 55), [bridge]);
        room.Advice((13, 6.6f, 47), "Find the pad, and hold it!", range: 5);

        var mine = room.Exploder((17, 4, 40), range: 5);
        var gunner = room.Lobber([(25, 4, 44), (25.5f, 4, 50)], range: 12);
        // Both enemies are beaten before the pad is used, and the pad lies at x = 19 in line with
        // the bridge, so the route goes straight on to the exit.
        room.Route.Jump((9.5f, 4, 46.5f)).Walk((13, 4, 42)).Defeat(mine).Walk((20, 4, 41)).Defeat(gunner)
            .Walk((23, 4, 51), (19, 4, 51.5f)).Use(pad);
    }
}
