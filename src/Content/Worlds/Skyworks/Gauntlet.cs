namespace Content;

/// <summary>The whole journey once more, over pieces that Captain Gale has carried off from each world.</summary>
internal static class Gauntlet
{
    public static void Build(Room room)
    {
        StolenQuay(room);
        StolenLighthouse(room);
        StolenFoundry(room);
        OpenSky(room);
        room.Exit((-1, 6, 104));
    }

    /// <summary>From the Harbour: rotten planks, a swinging load, a constable and a ladder.</summary>
    private static void StolenQuay(Room room)
    {
        room.CollapsingPlanks((0, 0, 4), (0, 0, 13), width: 4, shake: 0.7f);
        room.CoinLine((0, 0, 6), (0, 0, 12), 3);

        room.Platform((0, 0, 17), (11, 8), Surface.Planks);
        room.Put(Props.Arch("HARBOUR", width: 6.4f, Palette.Teal), (0, 0, 14));
        room.Put(Props.Stall(Palette.Teal), (-4.2f, 0, 17.6f), yaw: -90);
        room.Put(Props.Anchor, (4.4f, 0, 18.5f), yaw: 30);
        room.Put(Props.Lifebelt, (4.6f, 0, 15.6f));
        room.Scatter(Props.Bollard, (-2.8f, 0, 20.4f), (2.8f, 0, 20.4f));
        Hoist(room, (-5.3f, 0, 20.6f), (-12, 3, 21), Palette.Teal);

        room.Walkway((0, 0, 21), (0, 0, 33), width: 4, Surface.DarkPlanks);
        var load = room.SwingingLoad((0, 0, 27), seconds: 4);
        room.CoinLine((0, 0, 23), (0, 0, 31), 4);
        room.Route.Walk((0, 0, 24.5f)).Wait(() => load.HasJustPassed((0, 1.25f, 27))).Walk((0, 0, 34));

        room.Platform((-3, 0, 39), (18, 12), Surface.Planks);
        room.Railing((-6, 0, 33.2f), (-2.1f, 0, 33.2f));
        room.Railing((2.1f, 0, 33.2f), (5.8f, 0, 33.2f), (5.8f, 0, 37.3f));
        room.Railing((5.8f, 0, 40.7f), (5.8f, 0, 44.8f), (-6, 0, 44.8f));
        room.Put(Props.CargoPile, (2.5f, 0, 43.4f));
        room.Put(Props.ArrowSign(-1), (-1, 0, 44));
        room.Put(Props.RopeCoil, (4.6f, 0, 34.4f));
        room.Crate((-3.5f, 0, 43.6f));
        room.FloorArrow((-3, 0, 39), yaw: -90);
        room.Block((-9, 0, 39), (6, 2.5f, 11.6f), Surface.Corrugated.Tinted(Palette.Blue));
        room.Block((-9, 2.5f, 39), (6, 2.5f, 11.2f), Surface.Corrugated.Tinted(Palette.Orange));
        room.Put(Props.Board("PROPERTY OF CAPT. GALE", width: 4, Palette.Red), (-5.9f, 3.7f, 36), yaw: -90);
        room.Put(Props.Gull, (-6.6f, 5, 43.8f), yaw: 120);
        room.Ladder((-6, 0, 39), height: 5, yaw: -90);
        room.Coins((-1, 0, 36.5f), (-4.5f, 0, 39), (-8, 5, 39), (-10.5f, 5, 39));

        var constable = room.Police([(2, 0, 40), (-2, 0, 41)], range: 5);
        room.Route.Hunt(() => constable.IsAlive ? constable.Transform : null).Walk((-3.5f, 0, 39)).Ladder((-8, 5, 39));
    }

    /// <summary>A side trip over rotten planks, past a thing in a tub.</summary>
    private static void StolenLighthouse(Room room)
    {
        room.CollapsingPlanks((6, 0, 39), (13.3f, 0, 39));
        room.Put(Props.SkyIsland(6.5f), (19.5f, -0.03f, 39));
        room.Put(Props.Lighthouse(12, 1.9f), (21.5f, 0, 41.5f));
        room.Put(Props.Palm, (21, 0, 34.5f));
        room.Scatter(Props.Bush, (16.5f, 0, 35), (24, 0, 37));
        room.Put(Props.Flock, (21, 9, 41));
        room.JumpScare((17.8f, 0, 41.6f), yaw: -130);
        room.Gem((19, 0, 38));
        room.CoinLine((8, 0, 39), (15, 0, 39), 3);
    }

    /// <summary>From the Foundry: a belt that runs the wrong way, flames, a stream of melt and spikes.</summary>
    private static void StolenFoundry(Room room)
    {
        room.Conveyor((-24, 5, 39), (-12, 5, 39), width: 4, speed: 3);
        room.CoinLine((-14, 5, 39), (-22, 5, 39), 3);

        room.Platform((-31, 5, 38), (14, 10), Surface.Plates);
        room.Railing((-24.2f, 5, 36.8f), (-24.2f, 5, 33.2f), (-37.8f, 5, 33.2f), (-37.8f, 5, 42.8f), (-32.4f, 5, 42.8f),
            (-32.4f, 5, 54));
        room.Railing((-24.2f, 5, 41.2f), (-24.2f, 5, 42.8f), (-25.6f, 5, 42.8f), (-25.6f, 5, 54));
        room.Put(Props.Furnace, (-35.4f, 5, 38), yaw: -90);
        room.Put(Props.Anvil, (-30, 5, 34.4f));
        room.Put(Props.Ingots, (-27, 5, 34.4f), yaw: 12);
        room.Put(Props.ArrowSign(), (-32.6f, 5, 41.4f), yaw: -90);
        room.Put(Props.Arch("FOUNDRY", width: 6.4f, Palette.Rust), (-29, 5, 44));
        room.FloorArrow((-29, 5, 40.5f));
        room.Ambience((-33, 5, 40), Sounds.FireLoop, range: 18);
        Hoist(room, (-37.8f, 5, 42.6f), (-43, 8, 49), Palette.Orange);

        room.Platform((-29, 5, 57), (7, 28), Surface.Plates);
        var vents = room.FlameVents((-32, 5, 49), (-26, 5, 49), on: 1.2f, off: 2.2f);
        room.MoltenStream((-33, 5, 56), (-25.3f, 5, 56));
        var spikes = room.PopUpSpikes((-29, 5, 64.5f), (6.6f, 3), on: 1, off: 2.2f);
        room.Railing((-32.4f, 5, 58), (-32.4f, 5, 70.8f));
        room.Railing((-25.6f, 5, 58), (-25.6f, 5, 70.8f));
        room.Coins((-29, 5, 46), (-29, 5, 51.5f), (-29, 5, 61), (-29, 5, 68));
        room.CoinArc((-29, 5, 53.5f), (-29, 5, 58.5f), 3);

        room.Platform((-38, 3, 62), (9, 14), Surface.Grate);
        room.Put(Props.Boiler(), (-36.5f, 3, 63));
        room.Put(Props.Chimney(11, 1.2f), (-40.4f, 3, 66));
        room.Put(Props.Tank(1.6f, 5), (-40.4f, 3, 58.5f));
        room.Put(Props.Gear(2.2f), (-35.5f, 4.5f, 68.4f));

        room.Route.Walk((-27, 5, 39), (-29, 5, 42), (-29, 5, 47)).Wait(() => vents.SafeFor > 0.8f)
            .Walk((-29, 5, 53.5f)).Hop((-29, 5, 59)).Walk((-29, 5, 61.8f)).Wait(() => spikes.SafeFor > 1).Walk((-29, 5, 70));
    }

    /// <summary>The Skyworks' own: an updraft, glass, a sweeper, a spring bomb, and a last glide with no way back.</summary>
    private static void OpenSky(Room room)
    {
        room.Updraft((-29, 5, 73.2f), height: 8);
        room.Coins((-29, 8, 73.2f), (-29, 11, 73.2f), (-25.5f, 12, 73.2f));
        room.Platform((-22, 10, 73), (7, 8));
        room.Put(Props.Arch("SKYWORKS", width: 6.4f, Palette.Blue), (-19.2f, 10, 73), yaw: 90);
        room.Put(Props.Planter, (-22.5f, 10, 76.4f));
        room.Put(Props.ArrowSign(), (-25, 10, 76.5f));
        room.FloorArrow((-22, 10, 73), yaw: 90);
        room.Route.Soar((-29, 13, 73.2f), (-22.5f, 10, 73));

        foreach (var x in (float[])[-16.6f, -10.5f])
        {
            room.GlassPane((x, 10, 73), (3.6f, 4), holds: 1.2f);
            room.Coins((x, 10, 73));
        }
        room.Route.Walk((-17, 10, 73)).Jump((-10.5f, 10, 73));

        Spot hub = (-1, 10, 73);
        room.RoundPlatform(hub, radius: 7.6f, Surface.Grass);
        room.RoundPlatform(hub.Offset(y: 0.04f), radius: 5.2f, Surface.Tiles, Footing.None);
        room.Railing(hub.Ring(7.4f, from: 25, to: 245));
        room.Railing(hub.Ring(7.4f, from: 295, to: 335));
        var sweeper = room.Sweeper(hub, radius: 5, seconds: 4.5f, arms: 1);
        room.Put(Props.ArrowSign(-1), hub.Towards(80, 6.8f), yaw: 90);
        room.Scatter(Props.Balloons, hub.Towards(60, 7.2f), hub.Towards(120, 7.2f));
        room.Coins(hub.Ring(3.4f, from: 270, to: 360, step: 45));
        room.Put(Props.SkyIsland(5), (15, 6, 80), solid: false);
        room.Put(Props.Windmill, (15, 6, 80), yaw: 60, solid: false);
        room.Route.Walk((-7.4f, 10, 73)).Wait(() => sweeper.HasJustPassed(hub.Towards(315, 5)))
            .Walk((-3.5f, 10, 76.5f), (-1, 10, 79.5f));

        room.SpringBomb((-1, 9.5f, 83.4f));
        room.Platform((-1, 9, 88.8f), (7, 6));
        room.Put(Props.Windsock, (2, 9, 91.2f));
        room.Put(Props.Kite(Palette.Purple, 6), (-4, 9, 91.2f));
        room.Advice((-1, 11.8f, 92), "Hold Space to glide", range: 5, until: HintStep.Glide);
        room.CoinLine((-1, 10.5f, 93), (-1, 10, 95.5f), 2);
        room.NoOfferZone((-1, 2, 90), (16, 16, 22));
        room.Route.Bounce((-1, 9.5f, 83.4f), (-1, 9, 88.5f)).Glide((-1, 6, 102));
    }

    /// <summary>One of the balloons that the plunder hangs from.</summary>
    private static void Hoist(Room room, Spot deck, Spot balloon, Color color)
    {
        room.Put(Props.HotAirBalloon(color), balloon);
        room.Rope(deck, balloon.Offset(y: 0.5f));
    }
}
