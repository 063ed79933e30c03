/*
 * Builds the boss room along +z: a stair up to the quarterdeck, a stair down to the fighting deck,
 * the wheelhouse with its gate, and the bow with the exit. Build makes one launcher and hands that
 * same item to the pickup, the boss and the zone at the exit that takes it away. Two gates pace
 * the player: the first opens when the launcher is picked up, the second is returned by Wheelhouse
 * and given to the boss by Fight, so Wheelhouse must run first. The sections that add to the route
 * must likewise be called in the order they are walked. Aft, Fore, HalfBeam and Cell hold deck,
 * hull, fences and arena together.
 */
using static Content.Shapes;

namespace Content;

/// <summary>Captain Gale's flagship, slung between two gas bags: up over its stern, down to the fight, and off by the bow.</summary>
internal static class TheBridge
{
    /// <summary>
    /// The deck plan is seven cells by seven, and 7 * 4 = 28 has to equal both the beam (2 *
    /// HalfBeam) and the length (Fore - Aft). Change one of these and the plan must change too, or
    /// the floor no longer meets the hull.
    /// </summary>
    private const float Cell = 4;
    private const float HalfBeam = 14;
    private const float Aft = 38;
    private const float Fore = 66;
    private const float FenceHeight = 60;

    /// <summary>
    /// From aft to fore: '#' holds and 'o' gives way. The sound floor is a track to run; a slam throws the runner off it.
    /// </summary>
    private static readonly string[] Deck =
    [
        "oo###oo",
        "o#####o",
        "o#ooo#o",
        "o#o#o#o",
        "o#ooo#o",
        "o#####o",
        "oo###oo",
    ];

    private static readonly Surface Livery = Surface.Planks.Tinted(Palette.Navy.Lighter(0.12f));
    private static readonly Surface Armour = Surface.Plates.Tinted(Palette.Blue.Lighter(0.15f));

    public static void Build(Room room)
    {
        var launcher = room.NewLauncher();
        Gangway(room);
        Quarterdeck(room, launcher);
        Hull(room);
        var gate = Wheelhouse(room);
        Fight(room, launcher, gate);
        Forecastle(room, launcher);
        room.Exit((0, 2, 102));
    }

    private static void Gangway(Room room)
    {
        room.Stairs((0, 0, 4), (0, 3, 16), width: 5, Surface.Planks.Tinted(Palette.Red));
        room.CoinLine((0, 0.5f, 6), (0, 2.5f, 14), 4);
        room.Put(Props.Arch("THE TEMPEST", width: 6.4f, Palette.Red), (0, 3, 16.8f));
        foreach (var side in Sides)
        {
            // From the stair's edge the railing turns out along the front of the quarterdeck, back
            // along its side and in again to 3 m from the middle, where the gate stands.
            room.Railing((side * 2.5f, 0, 4), (side * 2.5f, 3, 16.2f), (side * 10.8f, 3, 16.2f), (side * 10.8f, 3, 29.7f),
                (side * 3, 3, 29.7f));
            room.Put(Props.Lamp, (side * 10.2f, 3, 16.8f));
        }
    }

    /// <summary>The launcher lies before a gate that opens only for its carrier.</summary>
    private static void Quarterdeck(Room room, ItemDataZid launcher)
    {
        room.Platform((0, 3, 23), (22, 14), Surface.Planks, footing: Footing.None);
        room.Put(Sterncastle, (0, 3, 23));
        foreach (var side in Sides)
        {
            room.Row(Props.Cannon, (side * 9.4f, 3, 20), (side * 9.4f, 3, 26), 3, yaw: side * 90);
            room.Put(Props.Flag(Palette.Red), (side * 10.2f, 3, 29));
            room.Crate((side * 6, 3, 18), yaw: side * 12);
            room.Scatter(Props.Cask, (side * 6.4f, 3, 28.7f), (side * 7.6f, 3, 28.5f));
            // With the barrier over the gate below, this closes the whole width and height round
            // the portcullis, so the launcher cannot be left behind by climbing past it.
            room.Barrier((side * 3, 3, 29.7f), (side * 30, 3, 29.7f), FenceHeight);
        }
        room.Barrier((-3, 8.4f, 29.7f), (3, 8.4f, 29.7f), FenceHeight);
        // The plate stands 15 cm proud of the planks, and the item is placed at that height.
        room.RoundPlatform((0, 3.15f, 23.5f), radius: 2, Armour, Footing.None);
        var pickup = room.Item(launcher, (0, 3.15f, 23.5f));
        room.Advice((0, 6, 24.5f), "Take the launcher: it fires by itself!", range: 4.5f, about: [pickup]);
        var gate = room.Portcullis((0, 3, 29.7f), width: 5);
        // The condition is checked as the game runs, not here; the route's wait on gate.IsOpen
        // keeps the walker from setting off against a closed gate.
        gate.SceneObject.When(pickup.IsDone, () => gate.Open());
        room.Route.Walk((0, 3, 18)).Use(pickup).Walk((0, 3, 28)).Wait(() => gate.IsOpen);

        room.Stairs((0, 3, 30), (0, 0, Aft), width: 5, Surface.Planks.Tinted(Palette.Red), Footing.None);
        room.CoinLine((0, 2.25f, 32), (0, 0.4f, 37), 3);
    }

    /// <summary>The sides of the ship, fenced so that the only ways out of the fight are the gates and the holes.</summary>
    private static void Hull(Room room)
    {
        foreach (var side in Sides)
        {
            var edge = side * (HalfBeam - 0.1f);
            // Follows the side of the stair down to the deck, turns out along its aft edge to
            // 13.9, just inside the beam, and runs forward to the wheelhouse.
            Spot[] rail = [(side * 2.5f, 3, 30), (side * 2.5f, 0, Aft), (edge, 0, Aft), (edge, 0, Fore)];
            room.Fence(rail, FenceHeight);
            room.Put(Props.GreatEnvelope, (side * 33, 5, 50));
            foreach (var z in (float[])[41, 52, 63])
            {
                room.Girder((side * HalfBeam, -1.5f, z), (side * 25, 1, z), width: 1.2f, Palette.Brass);
                room.Rope((side * 14.6f, 4, z), (side * 27, 12, z));
                room.Put(Props.Flag(z == 52 ? Palette.Red : Palette.Navy), (side * 14.6f, 0, z));
            }
            room.Put(Props.Outrigger(side, Palette.Red), (side * 11, 0, 23), scale: 1.6f);
        }
        // The prop's middle is the middle of the deck (z = 52), so an offset of -12 inside it
        // means z = 40.
        room.Put(Waist, (0, 0, (Aft + Fore) / 2));
        room.NoOfferZone((0, -16, 52), (2 * HalfBeam, 16, Fore - Aft));
        room.Ambience((0, 0, 52), Sounds.WindLoop, range: 45);
    }

    private static Mechanism Wheelhouse(Room room)
    {
        foreach (var side in Sides)
        {
            // The block reaches from x = 3.2 to 14 on either side, leaving 6.4 m between the two
            // for the gate. It gives the cabin its solid, as the Cabin prop has only paint.
            room.Block((side * 8.6f, 0, Fore + 2), (10.8f, 5.4f, 3.6f), Livery, seeThrough: true);
            room.Put(Cabin, (side * 8.6f, 0, Fore + 2));
            room.Barrier((side * 3, 0, Fore + 0.5f), (side * 30, 0, Fore + 0.5f), FenceHeight);

            // The cabin's sill would be a foothold beside the trapdoors.
            room.Barrier((side * 3, 0, Fore + 0.2f), (side * 6, 0, Fore - 0.2f), FenceHeight);
            // The sill's face is at Fore + 2 - 3.75 / 2, which is z = 66.125. This barrier stands
            // before it at 65.8, and the slanting one above joins it to the gate's opening.
            room.Barrier((side * 6, 0, Fore - 0.2f), (side * HalfBeam, 0, Fore - 0.2f), FenceHeight);
        }
        // Starts at the height of the blocks' tops, 5.4 m, and shuts the space above the gate.
        room.Barrier((-3, 5.4f, Fore + 0.5f), (3, 5.4f, Fore + 0.5f), FenceHeight);
        room.Put(Props.GreatHelm, (0, 7.6f, Fore + 0.2f));
        return room.Portcullis((0, 0, Fore + 0.7f), width: 5);
    }

    private static void Fight(Room room, ItemDataZid launcher, Mechanism gate)
    {
        List<CollapseGroundZid> tiles = [];
        for (var row = 0; row < Deck.Length; row++)
        {
            for (var column = 0; column < Deck[row].Length; column++)
            {
                // The centre of the cell: column 0 gives 2 - 14 = -12 and column 6 gives 12, while
                // row 0 gives z = 40 and row 6 gives 64.
                Spot at = ((column + 0.5f) * Cell - HalfBeam, 0, Aft + (row + 0.5f) * Cell);
                // The trapdoors are kept in a list because they are all brought back together when
                // the boss falls.
                if (Deck[row][column] == 'o')
                    tiles.Add(Trapdoor(room, at));
                else
                    room.Put(DeckPlate, at);
            }
        }
        // One lap over sound cells: columns 1 and 5, rows 1 and 5 of the plan. For example (8, 52)
        // is column 5, row 3, a '#'. If the plan changes, check these points against it, as the
        // route runs them until the boss is down.
        Spot[] track = [(8, 0, 44), (8, 0, 52), (8, 0, 60), (0, 0, 60), (-8, 0, 60), (-8, 0, 52), (-8, 0, 44), (0, 0, 44)];
        room.Coins([.. track, (0, 0, 52), (4, 0, 44), (-4, 0, 44), (4, 0, 60), (-4, 0, 60)]);
        room.Advice((0, 4.2f, 35), "Keep running,\nand keep to the blue!", range: 3.5f);

        // The arena covers the deck exactly, and the entrance is a tall box across the stair as
        // wide as the steps. The gate passed in is the only one still closed by now.
        var boss = room.Boss(
            [(0, 0, 60)], arena: ((0, -1, 52), (2 * HalfBeam, 9, Fore - Aft)), entrance: ((0, 2, 31.8f), (5, FenceHeight, 2)),
            launcher, opens: [gate], gateAt: (0, 1, Fore));

        // The winner stands still for the captain's fall, and must have a floor to do it on.
        boss.SceneObject.Whenever(() => boss.IsDown, () => tiles.ForEach(tile => tile.Respawn()));

        // The errand repeats its lap while the boss stands. The walk then goes to the middle of
        // row 6, a sound cell before the gate.
        room.Route.Walk((0, 0, 43)).Errand(() => !boss.IsDown, lap => lap.Walk(track)).Walk((0, 0, 63)).Wait(() => gate.IsOpen);
    }

    /// <summary>
    /// Boards whose frame glows from the first tread until they are back, so that a hole is seen in the thick of the fight.
    /// </summary>
    private static CollapseGroundZid Trapdoor(Room room, Spot at)
    {
        var tile = room.CollapsingTile(at, (Cell, Cell), shake: 1.6f, respawn: 2);
        // The frame belongs to a place of its own at the same spot and not to the tile, so it can
        // stay lit while the boards are gone.
        var site = room.Place("Trapdoor", at);
        var warning = site.Part("Warning", WarningFrame, castsShadow: false);
        warning.SetActive(false);
        // A pair of watchers, one for each turn of isCollapsed. Both are needed, since the tile
        // comes back and can give way again during the same fight.
        site.Whenever(() => tile.isCollapsed, () => warning.SetActive(true));
        site.Whenever(() => !tile.isCollapsed, () => warning.SetActive(false));
        return tile;
    }

    /// <summary>The captain's hoard, and the plank to the Summit.</summary>
    private static void Forecastle(Room room, ItemDataZid launcher)
    {
        var bow = room.SkyBoat((0, 0, Fore + 5), (2 * HalfBeam, 10), Palette.Navy);
        room.Stairs((0, 0, 90), (0, 2, 98), width: 5.4f, Surface.Planks.Tinted(Palette.Red));
        // The line for the left side, from the back of the wheelhouse block (Fore + 3.8) round the
        // bow to the edge of the stair, which is 5.4 / 2 = 2.7 from the middle.
        Spot[] port = [(-HalfBeam, 0, Fore + 3.8f), .. bow[..3], (-2.7f, 2, 98)];
        foreach (var side in Sides)
        {
            // Side 1 keeps the line as it is and side -1 flips its X for starboard, so the points
            // in port must all be on the -x side.
            Spot[] rail = [.. port.Select(spot => spot with { X = spot.X * side })];
            room.Fence(rail, FenceHeight);
            room.Put(Props.Mast(Palette.Red), (side * 8, 0, 76));
            room.Put(Props.Cannon, (side * 7.6f, 0, 83.4f), yaw: side * 45);
            room.Put(Props.CargoPile, (side * 11, 0, 71.6f));
            room.Put(Hoard, (side * 6.6f, 0, 80), yaw: side * 70);
            room.Chest((side * 4, 0, 80), yaw: side * 30);
        }
        room.Gem((0, 0, 78));
        room.CoinLine((0, 0, 68), (0, 0, 75), 4);
        room.CoinLine((0, 0, 82), (0, 0, 90), 4);
        room.CoinLine((0, 0.5f, 92), (0, 1.5f, 96), 3);
        room.Route.Walk((0, 0, 78), (0, 0, 89));

        // A launcher fetched again after the fight, or kept by skipping it, would bar its carrier from every ladder.
        room.Zone("Launcher return", (0, 2, 102), (8, 6, 8)).Add<PlayerTriggerAreaZid>().OnPlayerEnterEvent +=
            player => player.Storage.Discard(launcher);
    }

    /// <summary>
    /// One mesh shared by all the trapdoors. At Cell - 0.1 it stays within its own cell, so the
    /// frames of two neighbours do not run together.
    /// </summary>
    private static Mesh WarningFrame => field ??=
        Shapes.Glowing(0.8f, model => model.Frame(-0.04f, new(Cell - 0.1f), 0.2f, 0.24f, Palette.Danger));

    private static Prop DeckPlate => field ??= new("Deck plate", m =>
    {
        m[Armour].Slat(new(0, -0.15f, 0), new(Cell - 0.3f, 0.3f, Cell - 0.3f), Armour.Color);
        // The brass is 4 m wide with its top at -0.03, under a 3.7 m plate whose top is at 0, so
        // it shows as a narrow rim.
        m.Paint.Slat(new(0, -0.33f, 0), new(Cell, 0.6f, Cell), Palette.Brass)
            .Drum(new(0, -2, 0), 0.3f, 1.4f, Palette.Iron, 6, topRadius: 1.2f);
        // Takes the full cell and not the smaller plate, so that there are no cracks between
        // neighbours to catch a runner.
        m.SolidBox(new(0, -0.3f, 0), new(Cell, 0.6f, Cell));
    });

    private static Prop Hoard => field ??= new("Hoard", m =>
    {
        var gold = m[Surface.Bricks with { Size = 0.2f, Accent = Palette.Orange, Gloss = 1, Emission = 0.25f }];
        gold.Mound(default, new(1.5f, 1.2f, 1.3f), Palette.Gold).Mound(new(1.3f, 0, 0.6f), new(0.9f, 0.7f, 0.9f), Palette.Gold);
        foreach (var angle in Around(5))
            m.Paint.Sphere(Bearing(angle, 0.9f, 0.85f), 0.18f, Palette.Festive[(int)angle % 7], sides: 4);
        m.Emit(Effects.Twinkle, Vector3.Up);
        m.SolidPost(1.1f, 0.9f);
    });

    /// <summary>The open frame under the fighting deck.</summary>
    private static Prop Waist => field ??= new("Waist", m =>
    {
        foreach (var side in Sides)
        {
            // The sides reach from z = -22 to 14 here, which in the room is from the quarterdeck's
            // edge at 30 to Fore.
            m[Livery].Slat(new(side * 14.6f, -2.6f, -4), new(1, 5, 36), Livery.Color);
            m.Paint.Slat(new(side * 14.6f, -0.1f, -4), new(1.2f, 0.4f, 36.2f), Palette.Brass)
                .Slat(new(side * 14.6f, -2.6f, -4), new(1.1f, 0.5f, 36.1f), Palette.White);
            // Boards beside the stair, between the quarterdeck and the deck's aft edge. They have
            // no solid, and the fence in Hull keeps the player off them.
            m[Surface.Planks].Slat(new(side * 8.4f, -0.4f, -18), new(11.4f, 0.4f, 7.8f), Palette.DarkWood);
            m.Attach(Props.Boiler(Palette.Copper), new(side * 8.6f, -0.2f, -18.6f), new(0, side * 90, 0), scale: 0.8f);
        }
        // The crossbeams lie under the middles of rows 0, 1, 3, 5 and 6 of the deck plan, so they
        // move with Cell.
        foreach (var z in (float[])[-12, -8, 0, 8, 12])
            m.Paint.Slat(new(0, -2.1f, z), new(2 * HalfBeam + 0.4f, 0.3f, 0.3f), Palette.Iron);
        m.Paint.Slat(new(0, -2.15f, 0), new(0.5f, 0.5f, 2 * HalfBeam), Palette.Iron);
    });

    /// <summary>What lies under the quarterdeck, whose top is at the spot.</summary>
    private static Prop Sterncastle => field ??= new("Sterncastle", m =>
    {
        // The hull starts 0.6 m below the spot, leaving room for the platform that Quarterdeck
        // lays on top. That platform is what carries the player, since nothing here is solid.
        m[Livery].Slat(new(0, -3.3f, 0), new(21.8f, 5.4f, 13.8f), Livery.Color).Box(new(0, -6.8f, 1), new(17, 3, 12), Livery.Color, 1);
        m.Paint.Slat(new(0, -4, 0), new(22.2f, 0.4f, 14.2f), Palette.Brass)
            .Slat(new(0, -5.9f, 0), new(22.1f, 0.5f, 14.1f), Palette.White);
        // Declared after the hull and its bands so that the glow falls on the windows alone.
        using var lit = m.Paint.Glowing(0.5f);
        // None are set nearer the middle than 4.4, where the gangway's stair meets the stern.
        foreach (var x in (float[])[-9.2f, -6.8f, -4.4f, 4.4f, 6.8f, 9.2f])
            m.Paint.Window(new(x, -2.2f, -6.95f), new(1.5f, 1.9f), Palette.Lamplight);
    });

    /// <summary>The windows, roof and funnel of half the wheelhouse.</summary>
    private static Prop Cabin => field ??= new("Cabin", m =>
    {
        m.Paint.Box(new(0, 5.6f, 0), new(11.2f, 0.5f, 4.2f), Palette.Brass).Slat(new(0, 0.4f, 0), new(10.9f, 0.7f, 3.75f), Palette.Red)
            .Drum(new(0, 5.8f, 0), 1.2f, 3.6f, Palette.Red, 12).Hoop(new(0, 8.2f, 0), 1.25f, 0.6f, Palette.White)
            .Hoop(new(0, 9.3f, 0), 1.3f, 0.5f, Palette.Ink);
        m.Emit(Effects.Steam.Scaled(2), new(0, 9.4f, 0));
        using var lit = m.Paint.Glowing(0.5f);
        // The panes sit at z = -1.85, just in front of the block's face at -1.8; any further back
        // and the block would hide them.
        foreach (var x in Spaced(-3.75f, 3.75f, 2.5f))
            m.Paint.Window(new(x, 3.2f, -1.85f), new(1.7f, 2), Palette.Glass);
    });
}
