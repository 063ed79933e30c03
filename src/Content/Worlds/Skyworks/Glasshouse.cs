using static Content.Shapes;

namespace Content;

/// <summary>
/// A palace of glass: panes that give way in the nave, spring bombs up a giant sunflower, then both over the open sky.
/// </summary>
internal static class Glasshouse
{
    private const float Bounce = 4.5f;

    private static readonly Surface Paving = Surface.Tiles with { Accent = Palette.Mint, Size = 1.25f };
    private static readonly Spot Stem = (0, 0, 60);

    public static void Build(Room room)
    {
        Nave(room);
        PanesOverFlowers(room);
        PanesOverSky(room);
        Rotunda(room);
        OpenAir(room);
        PalmCourt(room);
    }

    private static void Nave(Room room)
    {
        room.Platform((0, 0, 8), (14, 8), Paving);
        room.Put(Props.Glasshouse((14, 5, 36)), (0, 0, 29));
        room.Put(Props.Board("GLASSHOUSE", 5, Palette.Teal), (0, 5.7f, 10.8f));
        room.Place("Tie").Show(new MeshBuilder().Beam(new(-7, 5.2f, 11), new(7, 5.2f, 11), 0.2f, Palette.White).Build());
        foreach (var side in Sides)
        {
            room.Put(GlasshouseProps.Border(35), (side * 7, 0, 29.5f));
            room.Barrier((side * 6.4f, -1, 12), (side * 6.4f, -1, 47));
            room.Railing((side * 4.2f, 0, 4.2f), (side * 6.8f, 0, 4.2f), (side * 6.8f, 0, 11));
            room.Put(Props.Palm, (side * 5.6f, 0, 9.5f), yaw: 90 - side * 90);
            room.Put(Props.Bush, (side * 5.6f, 0, 9.3f));
            room.Row(GlasshouseProps.Basket, (side * 4.8f, 7.9f, 20), (side * 4.8f, 7.9f, 38), 3);
        }
        room.Coins((0, 0, 7), (0, 0, 10));
        room.Ambience((0, 3, 36), Sounds.WindLoop);
    }

    // Breaking these costs only a tumble into the bed below.
    private static void PanesOverFlowers(Room room)
    {
        // Deep enough to stand in when a pane comes back overhead.
        Spot bed = (0, -2.3f, 17.25f);
        room.Platform(bed, (14, 12), Surface.Grass);
        foreach (var side in Sides)
        {
            room.Wall(bed.Offset(side * 6.7f, 0, -5.3f), bed.Offset(side * 6.7f, 0, 5.3f), height: 1.6f, seeThrough: true);
            room.Wall(bed.Offset(-7, 0, side * 5.6f), bed.Offset(7, 0, side * 5.6f), height: 1.7f, seeThrough: true);
            room.Stairs(bed.Offset(side * 5, 0, -1), (side * 5, 0, 22.5f), width: 2.4f, Surface.Planks, Footing.None);
            room.Put(Props.Bush, bed.Offset(side * 5, 0, -4.4f));
            foreach (var z in (float[])[-3, 0, 3])
                room.Put(IslandKit.Flowers, bed.Offset(side * 1.8f, 0, z), yaw: z * 40, scale: 1.7f);
        }
        foreach (var z in (float[])[13.75f, 17.25f, 20.75f])
        {
            foreach (var x in (float[])[-1.75f, 1.75f])
                room.GlassPane((x, 0, z), (3.5f, 3.5f)).Layer = Layers.SeeThrough;
        }
        room.CoinLine((0, 0, 14), (0, 0, 21), 3);
        room.Advice((0, 2.8f, 14), "Glass breaks: keep moving!", range: 7);

        room.Platform((0, 0, 25), (13, 5), Paving);
        room.Put(Props.Bench, (-5.3f, 0, 26), yaw: -90);
        room.Crate((5, 0, 26));
        room.Route.Walk((0, 0, 25));
    }

    private static void PanesOverSky(Room room)
    {
        Spot[] panes = [(-2, 0, 31), (2, 0, 36.5f), (-1.5f, 0, 42)];
        Panes(room, panes);
        room.Platform((0, 0.02f, 47), (13, 3), Paving);
        room.Route.Jump(panes).Jump((-1, 0, 47.5f));
    }

    // A miss here ends on the lawn.
    private static void Rotunda(Room room)
    {
        room.Put(Props.SkyIsland(13.6f), Stem.Offset(y: -0.03f));
        room.Put(GlasshouseProps.Rotunda, Stem);
        room.Put(GlasshouseProps.Sunflower, Stem);
        room.Railing([.. Spaced(210, 510, 15).Select(angle => (Spot)(Stem + Bearing(angle, 13.1f)))]);
        foreach (var angle in (float[])[45, 110, 140, 300, 350])
            room.Scatter(angle % 20 == 0 ? Props.BlossomTree : Props.Bush, Stem + Bearing(angle, 11.6f));
        foreach (var angle in Around(7))
            room.Put(IslandKit.Flowers, Stem + Bearing(angle, 4.2f), angle, scale: 1.8f);
        room.Put(Props.Bench, (7, 0, 53), yaw: 130);
        room.Bystanders(1, (6, 0, 56), (7, 0, 63), (2, 0, 67), (3, 0, 52));

        room.Stairs((-3, 0, 50.5f), (-7.2f, 2, 55.3f), width: 3.2f, Surface.Planks, Footing.None);
        room.RoundPlatform((-8.5f, 2, 57), 2.4f, Paving, Footing.None);
        room.Pillar((-8.5f, 0, 57), 1.9f, 1.5f);
        room.FloorArrow((-1.8f, 0, 49), yaw: -41);
        room.Advice((-8.3f, 5, 61), "Bounce on the blue bombs", range: 6);
        Spot lowLeaf = (-5, 4.5f, 67.5f), highLeaf = (9, 8, 60.5f);
        Spot[] bombs = [(-8.4f, 2.1f, 62), (0.6f, 4.5f, 69), (5.6f, 6, 66.5f)];
        Bombs(room, bombs);
        Leaf(room, lowLeaf, 2.7f);
        Leaf(room, highLeaf, 2.8f);
        room.Coins((-4.4f, 0.7f, 52.1f), (-6.5f, 1.7f, 54.5f), (-8.5f, 2, 57), lowLeaf, highLeaf);

        Spot prize = (-0.5f, 10.5f, 52.5f);
        Bombs(room, (5.2f, 8.2f, 55.6f));
        Leaf(room, prize, 2.1f);
        room.Gem(prize);

        room.NoOfferZone(Stem, (28, 20, 28));
        room.Route.Walk((-2.6f, 0, 50), (-8.5f, 2, 57)).Bounce(bombs[0], lowLeaf).Bounce(bombs[1], bombs[2]).Soar(highLeaf);
    }

    private static void OpenAir(Room room)
    {
        room.Walkway((11.4f, 8, 60), (19, 8, 60), width: 3.6f, Paving);
        room.Railing((12, 8, 58.3f), (18.4f, 8, 58.3f));
        room.Railing((12.6f, 8, 61.7f), (18.4f, 8, 61.7f));
        room.RoundPlatform((21, 8, 60), 3.2f, Paving);
        room.Put(Props.Planter, (21, 8, 57.8f));
        room.Put(Props.Lamp, (19.6f, 8, 62.3f));
        room.CoinLine((13, 8, 60), (21, 8, 60), 3);
        room.FloorArrow((22.6f, 8, 60.6f), yaw: 70);

        Spot[] panes = [(27.5f, 8, 62), (31, 8, 67.5f), (25, 8, 82.5f)];
        Spot[] bombs = [(31, 7.5f, 73), (28.6f, 7.5f, 77.6f), (19.5f, 8, 94), (17, 8.3f, 98.4f)];
        Panes(room, panes);
        foreach (var pane in panes)
            room.Scatter(Props.Balloons, pane.Offset(x: -2, z: -2), pane.Offset(x: -2, z: 2));
        Bombs(room, bombs);
        Spot rest = (20, 8, 88);
        room.Island(rest, 3.6f, (Props.Palm, 260));
        room.Coins(rest);
        room.Island((39, 4, 76), 4.5f, (Props.BlossomTree, 60), (Props.Palm, 160));
        room.Chest((39, 4, 76.5f), yaw: 45);
        room.Spring((36.2f, 4, 76), height: 7);
        room.NoOfferZone((26, 2, 82), (34, 16, 46));

        room.Route.Walk((21, 8, 60)).Jump(panes[0], panes[1]).Bounce(bombs[0], bombs[1]).Soar(panes[2]).Jump(rest)
            .Bounce(bombs[2], bombs[3]).Soar((14, 9.5f, 104));
    }

    // For once the glass is meant to break: the way on is down through the roof.
    private static void PalmCourt(Room room)
    {
        const float Pane = 4, Height = 5.5f;
        Spot court = (14, 4, 107);
        room.Platform(court.Offset(z: 1.25f), (13, 15.5f), Paving);
        var frame = new MeshBuilder();
        foreach (var (x, z) in Corners)
        {
            room.Pillar(court.Offset(x * 6.1f, 0, z * 6.1f), 0.25f, Height, Surface.Plain);
            frame.Beam(new(x * 6.1f, Height - 0.2f, z * 6.1f), new(-z * 6.1f, Height - 0.2f, x * 6.1f), 0.4f, Palette.Teal)
                .Sphere(new(x * 6.1f, Height + 0.3f, z * 6.1f), 0.45f, Palette.Brass, 8);
            room.Put(Props.Palm, court.Offset(x * 4.8f, 0, z * 4.6f), yaw: 90 + x * 90, scale: 0.8f);
            room.Put(Props.Bush, court.Offset(x * 4.8f, 0, z * 4.6f));
        }
        room.Place("Cornice", court).Show(frame.Build());
        for (var i = 0; i < 9; i++)
            room.GlassPane(court.Offset((i % 3 - 1) * Pane, Height, (i / 3 - 1) * Pane), (Pane, Pane), holds: 0.7f)
                .Layer = Layers.SeeThrough;

        room.Railing((9.8f, 4, 115.8f), (7.7f, 4, 115.8f), (7.7f, 4, 100.7f), (20.3f, 4, 100.7f),
            (20.3f, 4, 115.8f), (18.2f, 4, 115.8f));
        room.Advice(court.Offset(y: Height + 2.5f), "Stand still to drop in", range: 5);
        room.CoinLine(court.Offset(y: 1), court.Offset(y: Height), 3);
        room.CoinRing(court, 2.4f, 6);

        room.Route.Walk(court.Offset(y: Height)).Soar(court);
        room.Exit((14, 4, 120));
    }

    private static void Panes(Room room, Spot[] spots)
    {
        foreach (var spot in spots)
            room.GlassPane(spot, (4, 4), holds: 1.2f);
        room.Coins(spots);
    }

    private static void Bombs(Room room, params Spot[] spots)
    {
        foreach (var spot in spots)
        {
            room.SpringBomb(spot, Bounce);
            room.Coins(spot.Offset(y: 1.2f));
        }
    }

    private static void Leaf(Room room, Spot at, float radius)
    {
        var fromStem = (at.Vector - Stem).Flat;
        room.Put(GlasshouseProps.Leaf(radius, fromStem.Length()), at, fromStem.Yaw);
    }
}
