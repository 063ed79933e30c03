namespace Content;

/// <summary>The way leads through the customs hall, whose gate is locked. The key lies at the end of the officers' catwalks.</summary>
internal static class CustomsShed
{
    private const float Front = 30, Back = 54, Side = 14;
    private const float Lookout = 4.5f;

    private static readonly Surface Masonry = Surface.Bricks with { Color = Color.Hex(0xE8907A), Accent = Palette.Cream };
    private static readonly Surface Paving = Surface.Tiles with { Color = Palette.Cream, Accent = Color.Hex(0xE9B98E), Size = 2 };
    private static readonly Surface Boarding = Surface.Planks.Tinted(Palette.Mint.Lighter(0.3f));
    private static readonly Surface Catwalk = Surface.Planks.Tinted(Palette.Cream);

    public static void Build(Room room)
    {
        var key = room.NewKey();
        Forecourt(room);
        Facade(room);
        Hall(room);
        Catwalks(room);
        var pickup = KeyTower(room, key);
        Gate(room, key, pickup);
        BondedStore(room);
        room.Exit(at: (0, 0, 88));
    }

    private static void Forecourt(Room room)
    {
        room.Walkway(from: (0, 0, 4), to: (0, 0, 12), width: 6);
        room.Platform(at: (0, 0, 21), size: (2 * Side, 18), Surface.Stone, footing: Footing.Solid);
        foreach (var side in Shapes.Sides)
        {
            room.Railing((side * 2.8f, 0, 4.2f), (side * 2.8f, 0, 12.3f), (side * 13.7f, 0, 12.3f), (side * 13.7f, 0, 29.5f));
            room.Platform(at: (side * 9.5f, 0.15f, 16), size: (6, 5), Surface.Grass, footing: Footing.None);
            room.Put(Props.Tree, (side * 11, 0.15f, 16));
            room.Put(Props.Bush, (side * 8, 0.15f, 15.5f));
            room.Put(Props.Lamp, (side * 5.6f, 0, 13.2f));
        }
        room.Put(PortProps.Booth, (-11.5f, 0, 23), yaw: -90);
        room.Put(PortProps.Luggage, (-7.5f, 0, 28.3f));
        room.Put(Props.Bench, (12.7f, 0, 23), yaw: 90);
        room.PutBelow(Props.Tugboat(Palette.Navy), (21, 22), yaw: 170);
        room.Ambience((0, 0, 12), Sounds.SeaLoop, range: 35);

        room.Advice((0, 3.4f, 14), "Police shove! Dodge, or spin twice", range: 8);
        room.Police(patrol: [(-5, 0, 22), (3, 0, 22)], range: 5);
        room.Coins((0, 0, 7), (0, 0, 10), (0.5f, 0, 14), (3, 0, 18), (6, 0, 22), (8, 0, 26));
        room.Route.Walk((0, 0, 14), (7, 0, 22));
    }

    private static void Facade(Room room)
    {
        room.Wall((-Side, 0, Front), (-3, 0, Front), DoorKit.WallHeight, Masonry, seeThrough: true);
        room.LockedDoor((0, 0, Front), span: 6, wall: Masonry);
        var door = room.Door((8.5f, 0, Front), span: 11, wall: Masonry);
        room.Put(PortProps.CustomsCrown, (0, DoorKit.WallHeight, Front));
        foreach (var x in (float[])[-5, -2.4f, 2.4f, 5])
            room.Pillar((x, 0, Front - 1.4f), radius: 0.36f, DoorKit.WallHeight, Surface.Plain);
        room.Put(Props.Board("CLOSED", 2, Palette.Red), (0, 4.15f, Front - 0.4f));
        room.Put(Props.Board("WAY IN", 2.6f, Palette.Green), (8.5f, 5.1f, Front - 0.75f));
        room.Row(PortProps.ArchedWindow, (-11.5f, 1.6f, Front - 0.3f), (-7.5f, 1.6f, Front - 0.3f), count: 2);
        room.Put(PortProps.ArchedWindow, (12.1f, 1.6f, Front - 0.3f));

        room.Advice((8.5f, 2.9f, Front - 2.8f), "Spin to open a door", range: 5, about: [door]);
        room.Route.Use(door).Walk((8.5f, 0, 34));
    }

    private static void Hall(Room room)
    {
        const float Middle = (Front + Back) / 2;
        room.Platform(at: (0, 0, Middle), size: (2 * Side, Back - Front), Paving, footing: Footing.Solid);
        room.Wall((Side, 0, Front), (Side, 0, Back), DoorKit.WallHeight, Boarding, seeThrough: true);
        foreach (var z in (float[])[36, 48])
            room.Doorway((-Side, 0, z), yaw: 90, opening: (4, 4.4f), span: 12, Boarding);
        room.Row(PortProps.Rafters(2 * Side), (0, DoorKit.WallHeight, 33), (0, DoorKit.WallHeight, 51), count: 4);
        room.Girder((0, 8.4f, 33), (0, 8.4f, 51), width: 0.5f, Palette.Teal);
        room.Row(PortProps.ArchedWindow, (Side - 0.3f, 1.6f, 34), (Side - 0.3f, 1.6f, 50), count: 4, yaw: 90);
        room.Put(PortProps.ArchedWindow, (-Side + 0.3f, 1.6f, 42), yaw: -90);
        room.Put(PortProps.ArchedWindow, (-Side - 0.3f, 1.6f, 42), yaw: 90);
        room.Put(Props.Board("PASSPORTS", 4.5f, Palette.Teal), (7.5f, 3.4f, Back - 0.4f));
        room.Put(Props.Board("NOTHING TO DECLARE", 5), (-8.5f, 3.9f, Back - 0.4f));
        room.Bunting((-Side, 5.2f, 42), (Side, 5.2f, 42));

        room.Row(PortProps.Counter, (-9, 0, 42), (-3.5f, 0, 42), count: 2);
        room.Put(PortProps.Counter, (11, 0, 44), yaw: 90);
        room.Scatter(PortProps.Luggage, (12.3f, 0, 38), (-4, 0, 31.8f), (7, 0, 52.3f), (-12.3f, 0, 42));
        room.Put(Props.Planter, (-9.5f, 0, 53));
        room.Row(Props.Bench, (-10, 0, 31), (-7.5f, 0, 31), count: 2, yaw: 180);
        room.Put(Props.Planter, (11.5f, 0, 53));
        room.Crate((3.4f, 0, 31.5f));
        room.Bystanders(3, [(8, 0, 41), (8.5f, 0, 48), (4, 0, 45), (3, 0, 39)]);
        room.Put(Props.Board("KEY OFFICE", 3.4f), (-Side + 0.4f, 5, 36), yaw: -90);

        room.FloorArrow((2, 0, 36), yaw: -90);
        room.Coins((8, 0, 34), (5, 0, 36), (-1, 0, 36), (-6, 0, 36), (-11, 0, 36));
        room.Route.Walk((5, 0, 36), (-15, 0, 36));
    }

    private static void Catwalks(Room room)
    {
        room.Walkway(from: (-Side, 0, 36), to: (-35, 0, 36), width: 4, Catwalk);
        room.Platform(at: (-38, 0, 36), size: (6, 6));
        room.Walkway(from: (-38, 0, 39), to: (-38, 0, 55), width: 3.4f, Catwalk);
        room.Stairs(from: (-38, 0, 55), to: (-38, Lookout, 65), width: 3.4f);
        room.Railing((-14.4f, 0, 34.2f), (-35, 0, 34.2f), (-35.2f, 0, 33.2f), (-40.8f, 0, 33.2f), (-40.8f, 0, 38.8f),
            (-39.6f, 0, 39), (-39.6f, 0, 55),
            (-39.6f, Lookout, 65));
        room.Railing((-14.4f, 0, 37.8f), (-35, 0, 37.8f), (-36.4f, 0, 39), (-36.4f, 0, 55), (-36.4f, Lookout, 65));
        room.Put(Props.Lamp, (-40.2f, 0, 33.8f));
        room.Put(Props.ArrowSign(), (-40.3f, 0, 36), yaw: -90);
        room.PutBelow(Props.Sailboat(Palette.Purple), (-47, 46), yaw: 10);
        room.PutBelow(Props.Rowboat(Palette.Blue), (-26, 31), yaw: 80);
        room.PutBelow(Props.Buoy, (-31, 46));
        room.Ambience((-32, 0, 48), Sounds.SeaLoop, range: 35);

        room.Police(patrol: [(-22, 0, 35.2f), (-32, 0, 35.2f)], range: 5);
        room.Police(patrol: [(-38.6f, 0, 52), (-38.6f, 0, 44)], range: 5);
        room.CoinLine((-17, 0, 36.8f), (-33, 0, 36.8f), count: 5);
        room.CoinLine((-37.3f, 0, 41), (-37.3f, 0, 53), count: 4);
        room.CoinLine((-38, 1.4f, 58), (-38, 3.6f, 63), count: 2);
        room.Route.Walk((-18, 0, 36.8f), (-34, 0, 36.8f), (-37.3f, 0, 38), (-37.3f, 0, 54), (-38, Lookout, 66));
    }

    /// <summary>Too high to climb from the dock beneath it, so the way back is no short cut to the key.</summary>
    private static Usable KeyTower(Room room, ItemDataZid key)
    {
        room.Platform(at: (-38, Lookout, 69), size: (9, 8));
        room.Walkway(from: (-33.5f, Lookout, 69), to: (-24, Lookout, 69), width: 4, Catwalk);
        room.Platform(at: (-21.5f, Lookout, 68), size: (5, 6));
        room.Railing((-39.6f, Lookout, 65.2f), (-42.3f, Lookout, 65.2f), (-42.3f, Lookout, 72.8f), (-33.7f, Lookout, 72.8f),
            (-33.5f, Lookout, 70.8f),
            (-19.2f, Lookout, 70.8f), (-19.2f, Lookout, 65.2f));
        room.Railing((-36.4f, Lookout, 65.2f), (-33.7f, Lookout, 65.2f), (-33.5f, Lookout, 67.2f), (-24, Lookout, 67.2f));
        room.Put(PortProps.Booth, (-41, Lookout, 71.5f));
        room.Put(Props.Flag(Palette.Blue), (-34.4f, Lookout, 72.2f));
        var pickup = room.Item(key, (-38, Lookout, 69));

        room.Platform(at: (-20.5f, 0, 55), size: (13, 20));
        room.Railing((-26.8f, 0, 64.8f), (-26.8f, 0, 45.2f), (-14.4f, 0, 45.2f));
        room.Put(Props.CargoPile, (-25.3f, 0, 50), yaw: 90);
        room.Scatter(Props.Cask, (-15.5f, 0, 57), (-15.7f, 0, 58.3f));
        room.Put(Props.Lamp, (-26, 0, 46));
        room.Row(Props.Lifebelt, (-14.6f, 0, 55), (-14.6f, 0, 62), count: 2, yaw: 90);

        room.CoinLine((-32, Lookout, 69), (-24, Lookout, 69), count: 3);
        room.CoinLine((-21.5f, Lookout + 1, 62), (-21, 2.4f, 54), count: 3);
        room.Route.Use(pickup).Walk((-23, Lookout, 69), (-21.5f, Lookout, 66.5f)).Glide((-21, 0, 52));
        return pickup;
    }

    private static void Gate(Room room, ItemDataZid key, Usable pickup)
    {
        room.Doorway((0, 0, Back), yaw: 0, opening: (5.2f, DoorKit.WallHeight), span: 2 * Side, Masonry);
        var padlock = room.Lock((-3.6f, 0, Back - 1.4f), key, opens: [room.Portcullis((0, 0, Back))]);
        room.Advice((4, 3, 41), "The gate is locked. Find the key!", range: 9, about: [pickup]);
        // From the gate to the key office, since the hint alone leaves a player at the gate no wiser about where to look.
        room.GuideLine([(0, 0, 51), (0.5f, 0, 40), (-4, 0, 37), (-15, 0, 36.4f), (-20, 0, 36.4f)], until: pickup);
        room.GuideLine(
            [(-36, Lookout, 69), (-21.5f, Lookout, 69), (-21.5f, Lookout, 65), (-21.4f, 0, 60), (-21, 0, 51), (-18, 0, 48),
                (-6, 0, 48), (-3.6f, 0, 51)],
            after: pickup, until: padlock);

        // The sea wall, and the air above the walls, keep a glider from the tower on this side of the gate.
        room.Wall((-Side, room.FloorLevel - 1, Back + 0.3f), (-Side, room.FloorLevel - 1, 76), height: 9, seeThrough: true);
        room.Barrier((-Side, 0, Back), (-Side, 0, 96), height: 16);
        room.Barrier((-Side, DoorKit.WallHeight, Back), (Side, DoorKit.WallHeight, Back));
        room.Barrier((Side, DoorKit.WallHeight, Front), (Side, DoorKit.WallHeight, Back));

        room.Coins((-17, 0, 48), (-12, 0, 48), (-7, 0, 48));
        room.Route.Walk((-18, 0, 48), (-7, 0, 48)).Use(padlock).Walk((0, 0, 52), (0, 0, 57));
    }

    /// <summary>The last stretch, and a plank to the seized goods beside it.</summary>
    private static void BondedStore(Room room)
    {
        room.Walkway(from: (0, 0, Back), to: (0, 0, 84), width: 4.4f, Catwalk);
        room.Railing((-2, 0, 54.6f), (-2, 0, 83.8f));
        room.Railing((2, 0, 54.6f), (2, 0, 70.8f));
        room.Railing((2, 0, 73.2f), (2, 0, 83.8f));
        room.Row(Props.Lamp, (-2, 0, 64), (-2, 0, 78), count: 2);
        room.Police(patrol: [(-0.9f, 0, 62), (-0.9f, 0, 68)], range: 5);

        room.Walkway(from: (2.2f, 0, 72), to: (10, 0, 72), width: 2);
        room.Platform(at: (16, 0, 72), size: (12, 11));
        room.Put(Props.Shed((7, 3.6f, 4), Palette.Teal, "SEIZED"), (19.8f, 0, 72), yaw: 90);
        room.Put(Props.CargoPile, (13, 0, 76.3f));
        room.Chest((16, 0, 72), yaw: 90, coins: 20);
        room.Police(patrol: [(12.5f, 0, 68.5f), (15, 0, 68.5f)], range: 4);
        room.CoinLine((4, 0, 72), (9, 0, 72), count: 3);
        room.PutBelow(Props.Rowboat(Palette.Coral), (-7, 66), yaw: 15);

        room.CoinLine((0.9f, 0, 59), (0.9f, 0, 81), count: 6);
        room.Route.Walk((0.9f, 0, 59), (0.9f, 0, 80));
    }
}
