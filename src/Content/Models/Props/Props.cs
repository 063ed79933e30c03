using static Content.Shapes;

namespace Content;

/// <summary>
/// The scenery that rooms are dressed with. A prop stands on its origin and shows its front to -z, where the player comes from.
/// These suit any world.
/// </summary>
public static partial class Props
{
    private static Surface Cloth => Surface.Plain with { Flutter = 0.12f, Gloss = 0 };

    private static Surface Matt => Surface.Plain with { Gloss = 0.03f };

    /// <summary>A lantern on a post, 4 m tall.</summary>
    public static Prop Lamp => field ??= new("Lamp", m =>
    {
        m.Paint.Drum(default, 0.24f, 0.6f, Palette.Navy, 8, topRadius: 0.14f).Drum(default, 0.07f, 3.3f, Palette.Navy, 6)
            .Drum(new(0, 3.2f, 0), 0.1f, 0.15f, Palette.Navy, 6, topRadius: 0.22f)
            .Cone(new(0, 4.03f, 0), 0.44f, 0.36f, Palette.Navy, sides: 6);
        using (m.Paint.Glowing())
            m.Paint.Drum(new(0, 3.35f, 0), 0.19f, 0.5f, Palette.Lamplight, 6, topRadius: 0.3f);
        m.SolidPost(0.15f, 4);
    });

    /// <summary>A slatted packing case, 1.4 m each way. It does not break.</summary>
    public static Prop Cargo => field ??= new("Cargo", m =>
    {
        m[Surface.Planks].Slat(new(0, 0.69f, 0), new(1.3f), Palette.Wood.Lighter(0.2f));
        foreach (var (x, z) in Corners)
            m.Paint.Slat(new(x * 0.61f, 0.7f, z * 0.61f), new(0.18f, 1.4f, 0.18f), Palette.DarkWood);
        foreach (var y in new[] { 0.1f, 1.22f })
            m.Paint.Slat(new(0, y, 0), new(1.37f, 0.18f, 1.37f), Palette.DarkWood);
        m.SolidBox(new(0, 0.7f, 0), new(1.4f));
    });

    /// <summary>Three cases and a cask, about 4 by 2 m and 2.8 m tall.</summary>
    public static Prop CargoPile => field ??= new("Cargo pile", m =>
    {
        m.Attach(Cargo, new(-0.8f, 0, 0), new(0, 4, 0));
        m.Attach(Cargo, new(0.75f, 0, 0.1f), new(0, -7, 0));
        m.Attach(Cargo, new(-0.1f, 1.4f, 0), new(0, 18, 0));
        m.Attach(Cask, new(2.1f, 0, -0.4f));
    });

    /// <summary>A wooden barrel, 1.2 m tall.</summary>
    public static Prop Cask => field ??= new("Cask", m =>
    {
        m[Surface.Corrugated with { Size = 0.35f }]
            .Lathe(default, [new(0.4f, 0), new(0.5f, 0.35f), new(0.5f, 0.85f), new(0.4f, 1.2f)], Palette.DarkWood.Lighter(0.12f),
                sides: 10);
        m.Paint.Hoop(new(0, 0.28f, 0), 0.52f, 0.1f, Palette.Iron, 10).Hoop(new(0, 0.92f, 0), 0.52f, 0.1f, Palette.Iron, 10)
            .Disc(new(0, 1.18f, 0), 0.41f, Palette.Wood, sides: 10);
        m.SolidPost(0.5f, 1.2f);
    });

    /// <summary>1.8 m long.</summary>
    public static Prop Bench => field ??= new("Bench", m =>
    {
        m.Paint.Box(new(0, 0.48f, 0), new(1.8f, 0.1f, 0.55f), Palette.Wood)
            .Box(new(0, 0.88f, 0.3f), new(1.8f, 0.4f, 0.08f), Palette.Wood, turn: new(10, 0, 0));
        foreach (var side in Sides)
            m.Paint.Slat(new(side * 0.7f, 0.22f, 0), new(0.1f, 0.44f, 0.5f), Palette.Navy)
                .Slat(new(side * 0.7f, 0.5f, 0.33f), new(0.1f, 1, 0.08f), Palette.Navy);
        m.SolidBox(new(0, 0.27f, 0), new(1.8f, 0.54f, 0.6f));
    });

    /// <summary>A round-headed tree, 5 m tall.</summary>
    public static Prop Tree => field ??= LeafyTree(Palette.Green);

    public static Prop BlossomTree => field ??= LeafyTree(Palette.Pink.Lighter(0.2f));

    /// <summary>5.5 m tall.</summary>
    public static Prop Pine => field ??= new("Pine", m =>
    {
        m[Matt].Drum(default, 0.22f, 1.2f, Palette.Brown, 5);
        for (var tier = 0; tier < 3; tier++)
            m[Matt].Cone(new(0, 2.1f + tier * 1.2f, 0), 1.6f - tier * 0.4f, 2.2f, Color.Hex(0x2F8F63).Lighter(tier * 0.07f),
                sides: 7);
        m.SolidPost(0.3f, 3);
        m.HasCanopy = true;
    });

    /// <summary>5.5 m tall, leaning towards +x.</summary>
    public static Prop Palm => field ??= new("Palm", m =>
    {
        Vector3 crown = new(1, 5.2f, 0);
        m[Surface.Planks].Tube([default, new(0.15f, 1.8f, 0), new(0.5f, 3.6f, 0), crown], 0.28f, Palette.Wood.Darker(0.15f),
            endRadius: 0.17f, sides: 6);
        foreach (var angle in Around(7))
        {
            using var frond = m[Matt].At(crown, new(angle % 20 - 10, angle, 0));
            m[Matt].Sheet([default, new(-0.5f, 0.55f, 1.3f), new(0.5f, 0.55f, 1.3f)], Palette.Green)
                .Sheet([new(-0.5f, 0.55f, 1.3f), new(0, -0.5f, 2.9f), new(0.5f, 0.55f, 1.3f)], Palette.Grass);
        }
        m[Matt].Sphere(crown + new Vector3(0.2f, -0.2f, -0.15f), 0.2f, Palette.Brown, 6)
            .Sphere(crown + new Vector3(-0.2f, -0.2f, -0.1f), 0.2f, Palette.Brown, 6);
        m.SolidPost(0.3f, 3);
    });

    /// <summary>1 m tall; it can be walked through.</summary>
    public static Prop Bush => field ??= new("Bush", m => m[Matt]
        .Mound(default, new(0.8f, 1, 0.8f), Palette.Green, sides: 7)
        .Mound(new(0.7f, 0, -0.2f), new(0.55f, 0.7f, 0.55f), Palette.Grass, sides: 6)
        .Mound(new(-0.65f, 0, -0.1f), new(0.5f, 0.6f, 0.5f), Palette.Green.Lighter(0.1f), sides: 6));

    /// <summary>A trough of flowers, 2.2 m long.</summary>
    public static Prop Planter => field ??= new("Planter", m =>
    {
        m.Paint.Box(new(0, 0.28f, 0), new(2.2f, 0.56f, 0.8f), Palette.Copper);
        for (var i = 0; i < 4; i++)
        {
            var x = i * 0.5f - 0.75f;
            m[Matt].Mound(new(x, 0.55f, 0), new(0.36f, 0.4f, 0.33f), i % 2 == 0 ? Palette.Green : Palette.Grass, sides: 6)
                .Sphere(new(x + 0.05f, 0.98f, i % 2 * 0.2f - 0.14f), 0.13f, i % 2 == 0 ? Palette.Pink : Palette.White, 6);
        }
        m.SolidBox(new(0, 0.28f, 0), new(2.2f, 0.56f, 0.8f));
    });

    /// <summary>Boulders about 5 m across and 2.5 m tall, which reach a metre below their spot.</summary>
    public static Prop Rocks => field ??= new("Rocks", m => m[Matt]
        .Mound(new(0, -1, 0), new(2.1f, 3.5f, 1.7f), Palette.Stone.Darker(0.22f), 20, sides: 6)
        .Mound(new(1.9f, -1, -0.7f), new(1.5f, 2.2f, 1.3f), Palette.Stone.Darker(0.1f), 70, sides: 5)
        .Mound(new(-1.7f, -1, -0.8f), new(1.2f, 1.7f, 1.2f), Palette.Stone.Darker(0.3f), sides: 5));

    /// <summary>A board on a post, with an arrow that points to +x, or to -x for a side of -1.</summary>
    public static Prop ArrowSign(int side = 1) => new("Arrow sign", m =>
    {
        Vector2[] arrow =
        [
            new(-0.5f, -0.13f), new(0.1f, -0.13f), new(0.1f, -0.34f), new(0.55f, 0), new(0.1f, 0.34f), new(0.1f, 0.13f),
            new(-0.5f, 0.13f),
        ];
        m.Paint.Drum(new(0, 0, 0.1f), 0.07f, 1.7f, Palette.Silver, 6).Box(new(0, 1.9f, 0), new(1.5f, 1, 0.12f), Palette.Blue);

        // The back points the same way, for whoever comes from the other side.
        using (m.Paint.Glowing(0.5f))
        {
            foreach (var face in Sides)
                m.Paint.Extrude(new(0, 1.9f, face * 0.05f), arrow, 0.06f, Palette.White, turn: new(0, 0, side < 0 ? 180 : 0));
        }
    });

    /// <summary>A board centred on its spot, to hang on a wall or a beam. Its back is painted, and lettered too when <paramref name="bothFaces"/>.</summary>
    public static Prop Board(string text, float width = 3, Color? color = null, bool bothFaces = false) => new("Board", m =>
    {
        var height = MathF.Min(width / 3, 1.6f);
        m.Paint.Box(default, new(width, height, 0.16f), Palette.White)
            .Slat(default, new(width - 0.2f, height - 0.2f, 0.2f), color ?? Palette.Navy);
        foreach (var face in bothFaces ? Sides : [-1])
            m.Letter(text, new(0, 0, face * 0.13f), new(width - 0.5f, height - 0.2f), Palette.White, fromBehind: face > 0);
    });

    /// <summary>A board on two legs.</summary>
    public static Prop Sign(string text, float width = 3, Color? color = null) => new("Sign", m =>
    {
        m.Attach(Board(text, width, color, bothFaces: true), new(0, 1.5f + width / 6, 0));
        foreach (var side in Sides)
            m.Paint.Drum(new(side * width * 0.35f, 0, 0), 0.07f, 1.9f, Palette.DarkWood, 6);
    });

    /// <summary>A gateway across x that bears a name, with 6 m of headroom.</summary>
    public static Prop Arch(string text, float width = 8, Color? color = null) => new("Arch", m =>
    {
        var paint = color ?? Palette.Navy;
        foreach (var side in Sides)
        {
            var x = side * width / 2;
            m.Paint.Box(new(x, 0.4f, 0), new(0.9f, 0.8f, 0.9f), Palette.Stone)
                .Box(new(x, 3.6f, 0), new(0.5f, 7.2f, 0.5f), Palette.White)
                .Sphere(new(x, 7.5f, 0), 0.36f, Palette.Brass, 8).Beam(new(x, 5.4f, 0), new(x - side * 1.2f, 6.7f, 0), 0.2f, paint);
            m.SolidPost(0.4f, 7, new(x, 0, 0));
        }
        m.Paint.Box(new(0, 6.75f, 0), new(width + 1.2f, 0.4f, 0.36f), paint);
        foreach (var face in Sides)
            m.Attach(Board(text, width * 0.6f, paint), new(0, 6.9f, face * 0.28f), turn: new(0, face > 0 ? 180 : 0, 0));
    });

    /// <summary>A waving pennant on a pole.</summary>
    public static Prop Flag(Color color, float height = 5) => new("Flag", m =>
    {
        m.Paint.Drum(default, 0.06f, height, Palette.White, 6).Sphere(new(0, height, 0), 0.12f, Palette.Brass, 6);
        m[Cloth].Banner(new(0, height - 0.65f, 0), length: 1.8f, height: 1, tip: 0.1f, color);
    });

    /// <summary>A real light, with nothing to see. Only the four nearest shine, and each costs frame time.</summary>
    public static Prop Glow(Color color, float range = 8, float intensity = 1.2f) =>
        new("Glow", m => m.Fit(copy => copy.Add(new Light { Color = color, Range = range, Intensity = intensity })));

    private static Prop LeafyTree(Color leaves) => new("Tree", m =>
    {
        m[Matt].Drum(default, 0.3f, 2.6f, Palette.DarkWood, 6, topRadius: 0.18f)
            .Sphere(new(0, 3.6f, 0), 1.45f, leaves, 10)
            .Sphere(new(1, 2.9f, -0.3f), 0.95f, leaves.Lighter(0.12f), 8)
            .Sphere(new(-0.95f, 3, 0.2f), 1, leaves.Darker(0.08f), 8);
        m.SolidPost(0.3f, 2.5f);
        m.HasCanopy = true;
    });
}
