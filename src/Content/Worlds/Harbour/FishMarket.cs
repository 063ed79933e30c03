/*
 * Lays out a room played as three errands, with a monster's gate between the market and the exit.
 * Build makes the monster first, because its Items are handed on: each errand gets the fish to
 * fetch, and the later two also get the fish before it, which starts their guide line. Street,
 * Boats, Roofs, the delivery and LuckyDip append to one shared room.Route, so they must run in the
 * order of play. Neighbouring areas meet at matching coordinates, so moving one means moving the
 * numbers of the next.
 */
namespace Content;

/// <summary>A monster sits before the market gate and wants three fish: one from the street, one from the boats, one from the roofs.</summary>
internal static class FishMarket
{
    /// <summary>
    /// Standing height on the jetties and boats, 1.5 below the square. The boat props have their
    /// deck at their own zero, so placing one at this height lines it up with the jetties.
    /// </summary>
    private const float Deck = -1.5f;

    /// <summary>
    /// BoatFish lies on the trawler's deck, and RoofFish.Y is also the height of the store built
    /// beneath it.
    /// </summary>
    private static readonly Spot StreetFish = (0, 0, 16), BoatFish = (-32.8f, Deck, 30), RoofFish = (21, 4.6f, 40);
    private static readonly Surface Cobbles = Surface.Stone with { Color = Palette.Sand, Accent = Color.Hex(0xC9A878), Size = 0.55f };
    private static readonly Surface Ice = Surface.Plain with { Color = Palette.Glass, Gloss = 1, Emission = 0.15f };

    public static void Build(Room room)
    {
        // The order of fishAt matters: Items[0], [1] and [2] are used below as the street, boat
        // and roof fish. The span of 24 equals the width of the square, so the wall runs from edge
        // to edge.
        var monster = room.Monster(
            at: (0, 0, 38), fishAt: [StreetFish, BoatFish, RoofFish], gateAt: (0, 0, 45.6f), restAt: (-6.5f, 0, 42),
            span: 24, wall: Surface.Bricks);

        Street(room, monster.Items[0]);
        Square(room);
        Boats(room, monster.Items[0], monster.Items[1]);
        Roofs(room, monster.Items[1], monster.Items[2]);
        // The delivery joins the route only after all three fish have been used, and the walk
        // stops at z 44, short of the gate at 45.6.
        room.Route.Use(monster.Delivery).Walk((0, 0, 44));
        LuckyDip(room);
        room.Exit((0, 0, 70));
    }

    private static void Street(Room room, Usable fish)
    {
        room.Platform((0, 0, 12), (9, 16));
        room.Put(Props.Arch("FISH MARKET", 8, Palette.Teal), (0, 0, 9));
        foreach (var side in Shapes.Sides)
        {
            // The paving is centred at 8.75 and 8.5 wide, so it starts at 4.5, just where the 9 m
            // street ends, and both stop at z 20, where the square begins.
            room.Platform((side * 8.75f, 0, 13.5f), (8.5f, 13), Cobbles, footing: Footing.Solid);
            room.Put(Props.Stall(side < 0 ? Palette.Red : Palette.Blue), (side * 5.8f, 0, 12.5f), yaw: side * 90);
            room.Put(Props.Stall(side < 0 ? Palette.Teal : Palette.Orange), (side * 5.8f, 0, 17), yaw: side * 90);
            room.Put(Props.House(side < 0 ? Palette.Mint : Palette.Coral, Palette.Navy), (side * 10.2f, 0, 10.2f));
            room.Put(Props.House(side < 0 ? Palette.Yellow : Palette.Sky, Palette.Brick, 1), (side * 10.2f, 0, 16.5f), yaw: side * 90);
            room.Put(Props.Planter, (side * 6, 0, 7.8f));
            room.Put(Props.Lamp, (side * 4.9f, 0, 19.6f));
            room.Bunting((side * 4, 5.2f, 9), (side * 4.9f, 3.9f, 19.6f));
        }

        room.CoinLine((0, 0, 6), (0, 0, 13), 4);
        room.Route.Use(fish).Walk((0, 0, 21));
    }

    private static void Square(Room room)
    {
        // Covers x -12 to 12 and z 20 to 46. The street, the boat stairs, the roofs' yard and the
        // lucky dip all join on to these edges.
        room.Platform((0, 0, 33), (24, 26), Cobbles, footing: Footing.Solid);
        room.Put(MarketProps.Mosaic, (0, 0, 35));
        room.Put(MarketProps.GateSign, (0, DoorKit.WallHeight, 45.6f));

        // The roofs are as high as the gate's wall, and a glide from them would clear it.
        room.Barrier((-45, DoorKit.WallHeight, 45.6f), (45, DoorKit.WallHeight, 45.6f), height: 12);
        foreach (var side in Shapes.Sides)
        {
            // Carries on from the ends of the 24 m wall out to 45, past the farthest mooring post.
            // It starts at -3, lower than the decks at -1.5, so the gate can't be passed on the
            // boats' side.
            room.Barrier((side * 12, -3, 45.6f), (side * 45, -3, 45.6f));
            room.Put(MarketProps.Net, (side * 7.5f, 1.6f, 45.2f));
            room.Put(Props.Lamp, (side * 11, 0, 44.3f));
            room.Put(Props.Gull, (side * 10, DoorKit.WallHeight, 45.6f), yaw: side * 30);
        }

        // The three railings leave gaps at z 22.8 to 27.2 and 31.8 to 36.2. These are centred on
        // 25 and 34, where Boats puts its 4 m stairs, so the two must move together.
        room.Railing((-11.8f, 0, 20.2f), (-11.8f, 0, 22.8f));
        room.Railing((-11.8f, 0, 27.2f), (-11.8f, 0, 31.8f));
        room.Railing((-11.8f, 0, 36.2f), (-11.8f, 0, 45));
        room.Put(Props.Stall(Palette.Pink), (10.6f, 0, 32.6f), yaw: 90);
        room.Scatter(Props.BlossomTree, (-9.5f, 0, 21.5f), (9.5f, 0, 21.5f));
        room.Put(Props.Stall(Palette.Purple), (-10, 0, 29.5f), yaw: -90);
        room.Put(MarketProps.DryingRack, (-10.4f, 0, 39.5f), yaw: 90);
        room.Put(Props.CargoPile, (8, 0, 44));
        room.Scatter(Props.FishBox, (3.4f, 0, 42.5f), (-3.6f, 0, 37));
        room.Put(Props.Sign("FEED ME 3 FISH", 3.6f, Palette.Purple), (5.6f, 0, 41), yaw: 10);
        room.Bystanders(3, [(-6, 0, 22), (6, 0, 22), (7, 0, 31), (-6, 0, 29), (3, 0, 13), (-3, 0, 14)]);
        room.Ambience((-20, 0, 30), Sounds.SeaLoop, range: 45);
        // The zone is as wide as the square and lies just inside its street end, so whoever walks
        // in from the street crosses it and is shown the two fish still to fetch.
        room.TourZone(
            (0, 0, 22), (24, 4, 3),
            new View(BoatFish, Yaw: -70, Pitch: 25, Distance: 14, Seconds: 0.9f),
            new View(RoofFish, Yaw: 60, Pitch: 16, Distance: 15, Seconds: 0.9f));
    }

    private static void Boats(Room room, Usable lastFish, Usable fish)
    {
        // Two jetties make the errand a loop: out along z 25 and back along z 34.
        foreach (var z in (float[])[25, 34])
        {
            room.Stairs((-16, Deck, z), (-12, 0, z), width: 4);
            room.Platform((-18, Deck, z), (4, 5));
            room.Put(Props.Bollard, (-19.4f, Deck, z + 2));
        }
        // Turned by 90, the 7.4 m skiff reaches from x -21.6 to -29. That leaves a jump of 1.6 m
        // from the jetty's edge at -20 and 1.5 m to the trawler's side at -30.5.
        room.Put(MarketProps.Skiff(Palette.Coral), (-25.3f, Deck, 25), yaw: 90);
        // At 19 m long it spans z 19.5 to 38.5, so both skiffs face its side and the deck links
        // the way out to the way back.
        room.Put(MarketProps.Trawler, (-33.5f, Deck, 29));
        room.Put(MarketProps.Skiff(Palette.Yellow), (-25.3f, Deck, 34), yaw: -90);
        room.JumpScare((-34.6f, Deck, 32.2f), yaw: 165);
        room.PutBelow(Props.Rowboat(Palette.Blue), (-17, 40), yaw: 70);
        room.PutBelow(Props.Sailboat(Palette.Teal), (-22, 14), yaw: 100);

        // The mooring posts beyond the trawler lead to a gem.
        room.RoundPlatform((-39.5f, -1, 29), 1.5f);
        // Each post stands 0.8 above the last, with about 2.3 m of open water between their rims.
        room.RoundPlatform((-43.5f, -0.2f, 32.5f), 1.5f);
        room.RoundPlatform((-43, 0.6f, 38), 1.8f);
        room.Coins((-39.5f, -1, 29), (-43.5f, -0.2f, 32.5f));
        room.Gem((-43, 0.6f, 38));

        // Shown from the taking of the street fish until this one is taken, so it doesn't compete
        // with the errands before and after.
        room.GuideLine([(0, 0, 18), (0, 0, 22), (-4, 0, 25), (-12, 0, 25)], after: lastFish, until: fish);
        room.CoinLine((-5, 0, 25), (-11, 0, 25), 3);
        room.CoinArc((-19, Deck, 25), (-24, Deck, 25), 3, 1.5f);
        room.CoinArc((-27.5f, Deck, 25), (-32.5f, Deck, 25), 3, 1.5f);
        room.CoinArc((-32, Deck, 34), (-27, Deck, 34), 3, 1.5f);
        room.CoinArc((-23.5f, Deck, 34), (-18.5f, Deck, 34), 3, 1.5f);
        // Takes the skiffs by jumps and ends back in the square, where the walk to the roofs
        // begins. The mooring posts are left out, being a detour.
        room.Route.Walk((-5, 0, 25), (-18, Deck, 25)).Jump((-25.3f, Deck, 25), (-32.8f, Deck, 25)).Use(fish)
            .Walk((-32.3f, Deck, 34)).Jump((-25.3f, Deck, 34), (-18, Deck, 34)).Walk((-10, 0, 34), (0, 0, 35));
    }

    private static void Roofs(Room room, Usable lastFish, Usable fish)
    {
        // Begins at x 12, the edge of the square, and the railing below leaves that side open.
        room.Platform((19.5f, 0, 32.6f), (15, 25.2f), Surface.Concrete, footing: Footing.Solid);
        room.Railing((13.2f, 0, 20.2f), (26.8f, 0, 20.2f), (26.8f, 0, 45), (12.2f, 0, 45));
        // First of the steps up: the tops are at 1.2, 2.4 and then 3.6 on the ice store, an even
        // rise of 1.2 a jump. The blocks and the store stand almost edge to edge.
        room.Block((12.8f, 0, 26), (3.2f, 1.2f, 3.6f), Ice);
        room.Block((16, 0, 26), (3.1f, 2.4f, 4), Ice);
        room.Put(MarketProps.Store("ICE", (7, 3.6f, 7), Surface.Corrugated.Tinted(Palette.Blue)), (21.1f, 0, 25.5f), yaw: 90);
        Canopy(room, (21.5f, 3.6f, 32.7f), Palette.Red);
        // The store is as tall as RoofFish.Y and stands on the ground, so its roof comes right
        // under the fish wherever that is moved. The yaw swaps its sides, giving 8 m along x and 7
        // m along z.
        room.Put(MarketProps.Store("KIPPERS", (7, RoofFish.Y, 8), Surface.Bricks), RoofFish with { Y = 0 }, yaw: 90);
        room.Put(MarketProps.Flue, RoofFish.Offset(x: 2.8f, z: 2.2f));
        room.Put(MarketProps.DryingRack, RoofFish.Offset(x: -1, z: 2.8f));
        Canopy(room, (13.5f, 3, 40), Palette.Teal);
        room.Scatter(Props.Cask, (25.6f, 0, 31), (25.4f, 0, 32.3f), (16, 0, 44));
        room.Crate((21.5f, 0, 32.7f), yaw: 90, coins: 4);

        // Starts at the head of the z 34 stairs, where the way back from the boats comes up.
        room.GuideLine([(-11, 0, 34), (0, 0, 34), (7, 0, 26), (11, 0, 26)], after: lastFish, until: fish);
        room.Coins((4, 0, 29.5f), (8, 0, 26), (12.8f, 1.2f, 26), (16, 2.4f, 26), (21.5f, 3.6f, 26), (13.5f, 3, 40), (8, 0, 38));
        room.CoinArc((21.5f, 3.6f, 28.5f), (21.5f, 3.6f, 32.7f), 3, 1.5f);
        room.Route.Walk((8, 0, 26)).Jump((12.8f, 1.2f, 26), (16, 2.4f, 26), (21, 3.6f, 26), (21.5f, 3.6f, 32.7f), (21, 4.6f, 38))
            .Use(fish).Jump((13.5f, 3, 40)).Walk((8, 0, 37), (3, 0, 32.5f), (0, 0, 32.5f));
    }

    /// <summary>
    /// Takes the spot where the player stands, the same figure the route uses, and splits it: the
    /// height goes into the prop and the prop goes on the ground, so that its posts reach down to
    /// it.
    /// </summary>
    private static void Canopy(Room room, Spot top, Color color) => room.Put(MarketProps.Canopy(color, top.Y), top with { Y = 0 });

    private static void LuckyDip(Room room)
    {
        room.Platform((0, 0, 53), (15, 14), Surface.Planks.Tinted(Palette.Mint));
        room.Walkway((0, 0, 60), (0, 0, 66), width: 5);
        foreach (var side in Shapes.Sides)
        {
            // Runs along the deck's side, in to the walkway and out along it, leaving open only
            // the gate end and the far end.
            room.Railing((side * 7.3f, 0, 46.2f), (side * 7.3f, 0, 59.8f), (side * 2.4f, 0, 59.8f), (side * 2.4f, 0, 65.8f));
            room.Put(Props.Lamp, (side * 6.7f, 0, 59.2f));
            room.Bunting((side * 6.7f, 3.9f, 59.2f), (side * 2.5f, 5.2f, 59), sag: 0.4f);
            room.Bunting((side * 6.7f, 3.9f, 59.2f), (side * 7, 5, 46));
            room.Put(Props.Bench, (side * 6.5f, 0, 50), yaw: side * 90);
        }
        room.Put(Props.Arch("LUCKY DIP: ONE GOES BANG", 7, Palette.Purple), (0, 0, 59), scale: 0.72f);

        // Kept for the route, which has to open a harmless chest. The one at 2.8 is the bomb, so a
        // change to the row must keep the route off it.
        var chest = room.Chest((-3, 0, 55.5f));
        room.BombChest((2.8f, 0, 55.5f));
        room.Chest((5.6f, 0, 55.5f));
        room.CoinLine((0, 0, 48), (0, 0, 64), 5);
        room.Route.Walk((0, 0, 49)).Use(chest).Walk((0, 0, 55));
    }
}
