namespace Content;

/// <summary>A ride over the dock, a pier of swinging loads, and springs up to a second ride under the great crane's jib.</summary>
internal static class CargoCranes
{
    private const float Cradle = 5;
    private const float Bastion = 4.2f, High = 8.5f;

    private static readonly Surface Staging = Surface.Plates.Tinted(Palette.Sand);

    public static void Build(Room room)
    {
        LoadingDock(room);
        FirstRide(room);
        SwingingLoads(room);
        Springs(room);
        HighRide(room);
        Descent(room);
        room.Exit(at: (-6, 0, 112));
    }

    private static void LoadingDock(Room room)
    {
        room.Platform(at: (0, 0, 10), size: (18, 12));
        foreach (var side in Shapes.Sides)
            room.Railing((side * 4.2f, 0, 4.2f), (side * 8.8f, 0, 4.2f), (side * 8.8f, 0, 15.8f), (side * 2.6f, 0, 15.8f));
        room.BoosterPoint((6, 0, 9), Boosters.Speed);
        room.Scatter(Props.Cargo, (-7.4f, 0, 6), (-7.5f, 0, 14.4f));
        room.Scatter(Props.Cask, (7.8f, 0, 14.6f), (6.6f, 0, 14.9f));
        room.Put(Props.Lifebelt, (-3.2f, 0, 15.4f));
        room.Put(Props.RopeCoil, (-6, 0, 11));
        room.Ambience((0, 0, 24), Sounds.SeaLoop, range: 45);

        room.PutBelow(Props.Freighter(Palette.Navy), (27, 62), scale: 0.9f);
        DockCrane(room, at: (15.5f, -1.5f, 41), yaw: 100, Palette.Teal, load: Palette.Orange);
        DockCrane(room, at: (-14.5f, -1.5f, 37), yaw: -115, Palette.Red, load: Palette.Blue);
        room.PutBelow(Props.Tugboat(Palette.Red), (-20, 19), yaw: -50);
        room.CoinLine((0, 0, 7), (0, 0, 13), count: 3);
    }

    private static void FirstRide(Room room)
    {
        const float Rail = 6.4f;
        Spot near = (0, 0, 18.6f), far = (0, 0, 29.4f);
        var cradle = room.MovingPlatform([near, far], seconds: 3, size: (Cradle, Cradle));
        PortProps.Sling(Cradle, Rail).Build(cradle.SceneObject);
        room.Put(PortProps.Runway(length: 20, span: 9.6f, Rail), (0, 0, 24));

        room.Advice((0, 3, 15.5f), "Wait for your ride, then hop on", range: 7);
        room.CoinLine((0, 0, 21), (0, 0, 27), count: 3);
        room.Route.Walk((0, 0, 15)).Ride(cradle, near, far, onto: (0, 0, 34), Move.Walk);
    }

    /// <summary>The first load swings over a railed deck; the next two over a pier with the sea beside them.</summary>
    private static void SwingingLoads(Room room)
    {
        room.Platform(at: (0, 0, 44), size: (11, 24));
        room.Railing((2.6f, 0, 32.2f), (5.3f, 0, 32.2f), (5.3f, 0, 55.8f), (-11, 0, 55.8f));
        room.Railing((-2.6f, 0, 32.2f), (-5.3f, 0, 32.2f), (-5.3f, 0, 48.2f), (-11, 0, 48.2f));
        room.Advice((0, 3.4f, 40), "Let the load swing by", range: 7);
        var first = room.SwingingLoad((0, 0, 42), seconds: 4.2f);
        room.Put(Props.ArrowSign(-1), (0, 0, 55));
        room.Put(Props.CargoPile, (3.8f, 0, 52.5f), yaw: 90);
        room.Crate((4, 0, 48));
        room.Coins((0, 0, 36), (0, 0, 39), (0, 0, 45), (-0.5f, 0, 49), (-3, 0, 52));
        room.Route.Walk((0, 0, 39.6f)).Wait(() => first.HasJustPassed((0, 1.25f, 42))).Walk((0, 0, 49), (-4, 0, 52));

        room.Walkway(from: (-5.5f, 0, 52), to: (-30, 0, 52), width: 8, Surface.DarkPlanks.Tinted(Palette.Copper));
        foreach (var z in (float[])[48.2f, 55.8f])
        {
            room.Railing((-15, 0, z), (-20, 0, z));
            room.Railing((-24, 0, z), (-30, 0, z));
        }
        foreach (var x in (float[])[-13, -22])
        {
            var load = room.SwingingLoad((x, 0, 52), yaw: -90, startsRight: x < -20);
            room.CoinLine((x + 2.5f, 0, 52), (x - 2.5f, 0, 52), count: 3);
            room.Route.Walk((x + 2.4f, 0, 52)).Wait(() => load.HasJustPassed((x, 1.25f, 52)));
        }
    }

    private static void Springs(Room room)
    {
        room.Platform(at: (-36, 0, 51.5f), size: (12, 13), Surface.Concrete, footing: Footing.Solid);
        room.Railing((-30.2f, 0, 48.2f), (-30.2f, 0, 45.2f), (-41.8f, 0, 45.2f), (-41.8f, 0, 57.8f));
        room.Railing((-30.2f, 0, 55.8f), (-30.2f, 0, 57.8f));
        room.Put(PortProps.Forklift, (-39.5f, 0, 48), yaw: -130);
        room.Put(Props.ArrowSign(), (-41, 0, 52.5f), yaw: -90);
        room.Spring((-36, 0, 55), height: 6.5f);
        room.Advice((-36, 3, 55), "Springs throw you high", range: 7);

        Warehouse(room, roof: (-36, Bastion, 63), depth: 10, Palette.Coral, sill: 0.6f);
        room.Railing((-41.8f, Bastion, 58.2f), (-41.8f, Bastion, 67.8f));
        room.Railing((-30.2f, Bastion, 58.2f), (-30.2f, Bastion, 67.8f));
        room.Scatter(Props.Cask, (-40.6f, Bastion, 66.6f), (-31.4f, Bastion, 66.5f));
        room.Spring((-36, Bastion, 65), height: 6.5f);
        room.NoOfferZone((-36, 0, 60), size: (12, 18, 22));

        room.Coins((-30, 0, 52), (-34, 0, 52.5f), (-36, 3, 55), (-36, 5.5f, 56.5f), (-36, Bastion, 61), (-36, Bastion + 3, 65),
            (-36, Bastion + 5.5f, 66.5f));
        room.Route.Walk((-33, 0, 52), (-36, 0, 52.5f)).Bounce((-36, 0, 55), (-36, Bastion, 60.5f))
            .Bounce((-36, Bastion, 65), (-36, High, 71));
    }

    private static void HighRide(Room room)
    {
        const float Z = 72, Jib = 16.4f;
        Warehouse(room, roof: (-36, High, Z), depth: 8, Palette.Sky, sill: Bastion + 0.6f);
        room.Railing((-41.8f, High, 68.2f), (-41.8f, High, 75.8f), (-30.2f, High, 75.8f), (-30.2f, High, 74.6f));
        room.Put(Props.ArrowSign(), (-36, High, 75.2f));
        room.Platform(at: (-46, 0, Z), size: (8, 8), Surface.Concrete, footing: Footing.Solid);
        room.Put(Props.Crane(height: 11, reach: 26, Palette.Red, hook: false), (-46, 0, Z), yaw: 90, scale: 1.5f);
        room.Put(Props.Flock, (-20, 15, 88));
        room.Ambience((-20, High, Z), Sounds.WindLoop, range: 25);

        Spot near = (-27.4f, High, Z), far = (-13.6f, High, Z);
        var cradle = room.MovingPlatform([near, far], seconds: 3.4f, size: (Cradle, Cradle));
        PortProps.Sling(Cradle, Jib - High).Build(cradle.SceneObject);
        room.CoinLine((-33, High, Z), (-9, High, Z), count: 6);
        room.Route.Walk((-31, High, Z)).Ride(cradle, near, far, onto: (-8, High, Z), Move.Walk);

        room.Platform(at: (-6, High, Z), size: (10, 8), Staging, footing: Footing.Columns);
        room.Railing((-10.8f, High, 69.4f), (-10.8f, High, 68.2f), (-1.2f, High, 68.2f), (-1.2f, High, 70.5f));
        room.Row(Props.Bollard, (-10.3f, High, 75.4f), (-1.7f, High, 75.4f), count: 2);
        room.Put(Props.ArrowSign(-1), (-1.6f, High, 69.6f), yaw: 90);
        room.Advice((-6, High + 3, 77), "Glide down to the jetty", range: 5, until: HintStep.Glide);
        room.FloorArrow((-6, High, 73));

        // A side trip: a small perch with a spring, and a gem straight above it.
        room.RoundPlatform(at: (4, High, Z), radius: 2.6f, Staging, Footing.Columns);
        room.Spring((4, High, Z), height: 5);
        room.Gem((4, High + 4.2f, Z));
    }

    /// <summary>A long glide down to a jetty, whose spring clears the last of the water.</summary>
    private static void Descent(Room room)
    {
        room.NoOfferZone((-6, -3, 88), size: (30, 22, 40));
        room.Platform(at: (-6, 0, 89), size: (12, 18), Surface.Planks.Tinted(Palette.Mint));
        room.Railing((-11.8f, 0, 80.2f), (-11.8f, 0, 97.8f), (-8, 0, 97.8f));
        room.Railing((-0.2f, 0, 80.2f), (-0.2f, 0, 97.8f), (-4, 0, 97.8f));
        room.Put(Props.CargoPile, (-10.4f, 0, 92), yaw: 90);
        room.Row(Props.Lamp, (-11, 0, 97), (-1, 0, 97), count: 2);
        room.Crate((-1.6f, 0, 91), coins: 4);
        room.Spring((-6, 0, 96.5f), height: 5);
        room.Platform(at: (-6, 0, 104.5f), size: (10, 7));
        room.Scatter(Props.Bollard, (-10.3f, 0, 102), (-1.7f, 0, 102));
        room.PutBelow(Props.Sailboat(Palette.Teal), (-22, 92), yaw: 30);
        room.PutBelow(Props.Buoy, (6, 90));

        room.CoinLine((-6, High + 1.4f, 79), (-6, High - 2.8f, 91), count: 5);
        room.CoinArc((-6, 3.4f, 98.5f), (-6, 3.4f, 102.5f), count: 3, height: 1.5f);
        room.Route.Walk((-6, High, 74)).Glide((-6, 0, 92)).Bounce((-6, 0, 96.5f), (-6, 0, 103.5f));
    }

    /// <summary>Scenery: a crane on a pier of its own, with a container aloft.</summary>
    private static void DockCrane(Room room, Spot at, float yaw, Color paint, Color load)
    {
        const float Height = 9, Reach = 14;
        room.Block(at with { Y = room.FloorLevel - 1 }, size: (3.2f, at.Y - room.FloorLevel + 1, 3.2f), yaw: yaw);
        var crane = room.Put(Props.Crane(Height, Reach, paint, hook: false), at, yaw);
        PortProps.HoistedContainer(load, drop: 2.6f).Build(crane, new(0, Height - 0.3f, Reach - 1), new(0, 70, 0));
    }

    /// <summary>A flat-roofed store, 12 m wide, that rises from the sea, with windows in its top storey.</summary>
    private static void Warehouse(Room room, Spot roof, float depth, Color walls, float sill)
    {
        room.Platform(roof, size: (12, depth), Staging, footing: Footing.None);
        room.Block(roof with { Y = room.FloorLevel - 1 }, size: (11.9f, 3.4f, depth - 0.1f));
        room.Block(roof with { Y = -0.6f }, size: (11.8f, roof.Y, depth - 0.2f),
            Surface.Bricks with { Color = walls, Accent = Palette.Cream });

        var middle = roof with { Y = sill };
        var (front, side) = (middle.Offset(z: 0.1f - depth / 2), middle.Offset(x: 5.9f));
        room.Row(PortProps.ArchedWindow, front.Offset(x: -3.6f), front.Offset(x: 3.6f), count: 3);
        room.Row(PortProps.ArchedWindow, side.Offset(z: -2), side.Offset(z: 2), count: 2, yaw: -90);
    }
}
