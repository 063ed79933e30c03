/*
 * Models the scenery of the fish market, from plain decoration to boats, awnings and stores that
 * the player stands on. What is painted and what is solid are given separately, so a change of
 * shape often needs both. For the props that are stood on, the solid top must agree with the
 * heights FishMarket uses: zero for a boat's deck, and the given height for a canopy or store.
 * Props without parameters are built once and kept; the others are built at each call.
 */
using static Content.Shapes;

namespace Content;

/// <summary>The Fish Market's own scenery.</summary>
internal static class MarketProps
{
    /// <summary>
    /// How far the solid hull goes down from the deck. With the deck at -1.5 in FishMarket it ends
    /// at -3.
    /// </summary>
    private const float Freeboard = 1.5f;

    /// <summary>A great fish that rocks over the gate, on a beam from wall to wall.</summary>
    public static Prop GateSign => field ??= new("Gate sign", m =>
    {
        // The beam is 0.4 longer than the 24 m gate wall, so it overlaps by 0.2 at each end.
        m.Paint.Box(new(0, 0.15f, 0), new(24.4f, 0.36f, 1), Palette.Cream).Drum(default, 0.16f, 1.6f, Palette.Iron, 6);
        // The fish is a prop of its own so that the rocking moves it alone and the beam stays
        // still.
        m.Attach(new("Great fish", fish =>
        {
            fish.Drift = new(Rock: 6, Period: 3.5f);
            fish.Paint.Add(ItemModels.Fish(Palette.Orange), scale: 7);
        }), new(0, 2.7f, 0));
    });

    /// <summary>A compass rose in the paving, 11 m across.</summary>
    public static Prop Mosaic => field ??= new("Mosaic", m =>
    {
        // The discs and the points above them are stacked 0.012 apart, since surfaces at one
        // height would flicker.
        m[Surface.Stone with { Size = 0.55f }].Disc(new(0, 0.012f, 0), 5.5f, Palette.Teal).Disc(new(0, 0.024f, 0), 4.9f, Palette.Cream);
        foreach (var angle in Around(8))
        {
            // The points at 0, 90, 180 and 270 are long and the four between them short. Each is
            // drawn as two halves, dark and light, to look folded.
            var tip = Bearing(angle, angle % 90 == 0 ? 4.7f : 3.2f, 0.036f);
            m.Paint.Sheet([Vector3.Up * tip.Y, Bearing(angle - 22.5f, 1.5f, tip.Y), tip], Palette.Navy)
                .Sheet([Vector3.Up * tip.Y, tip, Bearing(angle + 22.5f, 1.5f, tip.Y)], Palette.Sky);
        }
    });

    /// <summary>A net with floats, to hang on a wall: 5 m wide and 3 m tall.</summary>
    public static Prop Net => field ??= new("Net", m =>
    {
        // The lower end rises with the square of x, from 0 in the middle to about 0.81 at the
        // sides, which gives the net a curved hem.
        foreach (var x in Spaced(-2.5f, 2.5f, 0.5f))
            m.Paint.Tube([new(x, 3, 0), new(x * 0.85f, x * x * 0.13f, 0)], 0.03f, Palette.Rope, sides: 3);
        // Lower ropes are shorter and sag more. At 0.8 the sag is about 0.79, so the middle just
        // touches the foot of the net.
        foreach (var y in Spaced(0.8f, 3, 0.5f))
            m.Paint.Tube(Sagging(new(-2 - y / 6, y, 0), new(2 + y / 6, y, 0), (3 - y) * 0.36f), 0.03f, Palette.Rope, sides: 3);
        for (var i = 0; i < 5; i++)
            m.Paint.Sphere(new(i * 1.1f - 2.2f, 2.8f - i % 2 * 1.3f, -0.12f), 0.22f, Palette.Festive[i + 2], 6);
    });

    /// <summary>Kippers on a line, 3.4 m wide.</summary>
    public static Prop DryingRack => field ??= new("Drying rack", m =>
    {
        m.Paint.Beam(new(-1.7f, 2.1f, 0), new(1.7f, 2.1f, 0), 0.1f, Palette.DarkWood);
        foreach (var side in Sides)
        {
            m.Paint.Beam(new(side * 1.6f, 0, 0), new(side * 1.6f, 2.3f, 0), 0.14f, Palette.DarkWood);
            // Only the posts are solid; the bar and the fish can be walked through.
            m.SolidPost(0.12f, 2.3f, new(side * 1.6f, 0, 0));
        }
        foreach (var x in Spaced(-1.1f, 1.1f, 0.45f))
        {
            m.Paint.Ellipsoid(new(x, 1.5f, 0), new(0.14f, 0.38f, 0.06f), Palette.Copper, sides: 6)
                .Sheet([new(x, 1.8f, 0), new(x - 0.15f, 2.06f, 0), new(x + 0.15f, 2.06f, 0)], Palette.Rust);
        }
    });

    public static Prop Flue => field ??= new("Flue", m =>
    {
        m[Surface.Bricks].Slat(new(0, 1.6f, 0), new(1.3f, 3.2f, 1.3f), Palette.Brick);
        m.Paint.Box(new(0, 3.3f, 0), new(1.6f, 0.35f, 1.6f), Palette.Cream);
        m.Emit(Effects.Steam, new(0, 3.6f, 0));
        // As wide as the shaft, so the cap's overhang of 0.15 is not solid.
        m.SolidBox(new(0, 1.7f, 0), new(1.3f, 3.4f, 1.3f));
    });

    /// <summary>A fishing boat, 19 m long, that stands on the middle of its deck.</summary>
    public static Prop Trawler => field ??= new("Trawler", m =>
    {
        Boat(m, width: 6, length: 19, Palette.Teal);
        // The navy slats are the windows: one is slightly deeper than the cabin and the other
        // slightly wider, so they show through on all four sides.
        m.Paint.Box(new(0, 1.4f, -7.2f), new(3.4f, 2.8f, 2.8f), Palette.Cream, 0.2f)
            .Box(new(0, 2.9f, -7.1f), new(3.9f, 0.25f, 3.4f), Palette.Red)
            .Slat(new(0, 1.9f, -7.2f), new(2.6f, 0.8f, 2.86f), Palette.Navy).Slat(new(0, 1.9f, -7.2f), new(3.46f, 0.8f, 1.8f), Palette.Navy)
            .Drum(new(0.8f, 3, -7.6f), 0.35f, 1.3f, Palette.Orange, 8).Drum(new(0, 0, 7), 0.16f, 7.5f, Palette.DarkWood, 6)
            .Tube([new(0, 0, 9.3f), new(0, 7.3f, 7), new(0, 3, -6)], 0.04f, Palette.Rope, sides: 4);
        using (m.Paint.Glowing(0.4f))
            m.Paint.Sheet([new(0, 1.2f, 7.2f), new(0, 6.8f, 7.1f), new(0.3f, 1, 9)], Palette.Coral);
        m.Include(Props.FishBox, new(-1.9f, 0, -2.6f), 80);
        m.Include(Props.RopeCoil, new(-1.2f, 0, 5.6f));
        m.Include(Props.Gull, new(-1, 3.02f, -6.4f), -100);
        // Boat makes only the hull solid, so the cabin and the mast need solids of their own.
        m.SolidBox(new(0, 1.5f, -7.2f), new(3.4f, 3, 2.8f));
        m.SolidPost(0.2f, 7, new(0, 0, 7));
    });

    /// <summary>A decked boat to jump across, 7.4 m long.</summary>
    public static Prop Skiff(Color color) => new("Skiff", m =>
    {
        Boat(m, width: 4, length: 7.4f, color);
        m.Include(Props.FishBox, new(-1.2f, 0, -1), 90);
    });

    /// <summary>A striped awning, 4 m square, that is taut enough to stand on.</summary>
    public static Prop Canopy(Color color, float height) => new("Canopy", m =>
    {
        // Eight stripes of 0.5 with centres from -1.75 to 1.75 fill the 4 m exactly.
        for (var i = 0; i < 8; i++)
            m.Paint.Slat(new(i * 0.5f - 1.75f, height - 0.1f, 0), new(0.5f, 0.2f, 4), i % 2 == 0 ? color : Palette.White);
        foreach (var facing in Around(4))
        {
            // Each pass draws one post and one scalloped edge, turned by a quarter. The turn ends
            // with the pass, so the angles don't add up.
            using var edge = m.Paint.At(default, new(0, facing, 0));
            m.Paint.Drum(new(1.8f, 0, 1.8f), 0.09f, height - 0.1f, Palette.DarkWood, 6);
            for (var i = 0; i < 8; i++)
                m.Paint.Extrude(new(i * 0.5f - 1.75f, height - 0.2f, -1.98f), MeshBuilder.Arc(default, 0.25f, 180, 360, 3), 0.04f,
                    i % 2 == 0 ? color : Palette.White);
        }
        // Centred 0.15 down and 0.3 thick, so its top is exactly at the given height, where
        // FishMarket has the player land.
        m.SolidBox(new(0, height - 0.15f, 0), new(4, 0.3f, 4));
    });

    /// <summary>A flat-roofed store with its name on the front.</summary>
    public static Prop Store(string name, Spot size, Surface walls) => new("Store", m =>
    {
        m[walls].Slat(new(0, size.Y / 2 - 0.15f, 0), size.Offset(y: -0.3f), walls.Color);
        // Its top is 0.02 below the roof boards, which are therefore what shows.
        m.Paint.Box(new(0, size.Y - 0.22f, 0), new(size.X + 0.2f, 0.4f, size.Z + 0.2f), Palette.White);
        m[Surface.Planks].Plane(new(0, size.Y, 0), new(size.X - 0.4f, size.Z - 0.4f), Palette.Wood);
        foreach (var (x, z) in Corners)
        {
            // Here z picks the side wall, turned left or right, and x the place along it, so the
            // front stays free for the door and the name.
            using var wall = m.Paint.At(default, new(0, z * 90, 0));
            m.Paint.Window(new(x * size.Z / 4, 1.8f, -size.X / 2), new(1.2f, 1.1f), Palette.Navy);
        }
        m.Paint.Slat(new(0, 1.1f, -size.Z / 2), new(1.8f, 2.2f, 0.12f), Palette.Navy);
        m.Attach(Props.Board(name, 2.6f), new(0, size.Y - 0.9f, -size.Z / 2 - 0.1f));
        // One solid block up to size.Y, level with the boards, so the roof can be walked on but
        // the store can't be entered.
        m.SolidBox(new(0, size.Y / 2, 0), size);
    });

    private static void Boat(PropModel m, float width, float length, Color color)
    {
        // Three painted bands overlap or meet going up, and the lowest goes 0.4 deeper than the
        // solid hull. The planks end at zero, which is the height to stand at.
        m.Paint.Hull(width - 0.4f, length - 0.5f, -Freeboard - 0.4f, -1.1f, Palette.Navy)
            .Hull(width - 0.2f, length - 0.2f, -1.1f, -0.25f, color).Hull(width, length, -0.3f, -0.02f, Palette.White);
        m[Surface.Planks].Hull(width - 0.5f, length - 0.7f, -0.1f, 0, Palette.Wood);

        // Half the outline as shares of width and length, from the stern at -0.5 to a narrow bow
        // at 0.5. For the trawler, 0.49 of 6 gives 2.94 to either side.
        Vector2[] side = [new(0.36f, -0.5f), new(0.49f, -0.35f), new(0.49f, 0.12f), new(0.33f, 0.35f), new(0.05f, 0.5f)];
        // Corners mirrors each point to both sides and sets it at two heights: a corner Z of 1
        // gives the deck at 0, and -1 gives -Freeboard.
        m.SolidHull(
        [
            .. side.SelectMany(point => Corners.Select(corner =>
                new Vector3(corner.X * point.X * width, (corner.Z - 1) * Freeboard / 2, point.Y * length))),
        ]);
    }
}
