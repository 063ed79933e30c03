/*
 * Models collectable things, nearly all with some glow. Those of one look are built once and
 * shared, while Key and Fish take a colour and build a new mesh per call, which the caller should
 * keep. Flat items are made to be seen from front and back, by parts that pass through the body or
 * are repeated half a turn round.
 */
namespace Content;

/// <summary>What the player collects. Each is centred on its origin, about a metre long, and shows its side to +z.</summary>
internal static class ItemModels
{
    private static readonly Vector3 Upright = new(90, 0, 0);
    private static readonly Vector3 AlongX = new(0, 0, 90);

    /// <summary>
    /// The inner disc lies 0.003 in front of the coin's face, or the two would flicker, and
    /// AllRound with 2 puts another on the back. The star is thicker than both and shows on either
    /// side.
    /// </summary>
    public static Mesh Coin => field ??= Shapes.Glowing(0.65f, model => model
        .Cylinder(default, 0.4f, 0.11f, Palette.Usable, Upright, bevel: 0, sides: 14)
        .AllRound(2, face => face.Disc(new(0, 0, 0.058f), 0.31f, Color.Hex(0xF5A416), turn: Upright, sides: 12))
        .Extrude(default, Shapes.Star(0.25f), 0.15f, Color.Hex(0xFFF3A6)));

    /// <summary>
    /// Two lathes meet at radius 0.55 and height 0.12, so that each half has its own colour. The
    /// side counts must stay equal, or the seam and the lid would gap.
    /// </summary>
    public static Mesh Gem => field ??= Shapes.Glowing(0.4f, model => model
        .Lathe(default, [new(0, -0.55f), new(0.55f, 0.12f)], Palette.Purple, sides: 6)
        .Lathe(default, [new(0.55f, 0.12f), new(0.32f, 0.42f)], Palette.Pink, sides: 6)
        .Disc(new(0, 0.42f, 0), 0.32f, Palette.Pink.Lighter(0.6f), sides: 6));

    /// <summary>
    /// The strap's radius of 0.29 just encloses the three sticks, which reach 0.27 from the axis.
    /// </summary>
    public static Mesh Charge => field ??= Shapes.Glowing(0.15f, model => model
        .AllRound(3, stick => stick.Cylinder(new(0, 0, 0.14f), 0.13f, 0.78f, Palette.Red, bevel: 0, sides: 8))
        .Cylinder(default, 0.29f, 0.2f, Palette.Usable, bevel: 0, sides: 9)
        .Tube([new(0, 0.36f, 0), new(0.03f, 0.54f, 0), new(0.18f, 0.62f, 0)], 0.03f, Palette.Cream, sides: 5));

    /// <summary>
    /// Where the bomb's fuse ends, measured from the bomb's centre. The fuse is modelled up to this
    /// very point, so the two can't drift apart.
    /// </summary>
    public static Vector3 FuseTip => new(0.2f, 0.68f, 0);

    public static Mesh Bomb => field ??= new MeshBuilder()
        .Sphere(default, 0.42f, Palette.Ink.Lighter(0.08f), sides: 14)
        .Cylinder(default, 0.43f, 0.14f, Palette.Danger, bevel: 0, sides: 14)
        .Cylinder(new(0, 0.43f, 0), 0.13f, 0.16f, Palette.Brass, bevel: 0, sides: 8)
        .Tube([new(0, 0.48f, 0), new(0.05f, 0.62f, 0), FuseTip], 0.03f, Palette.Cream, sides: 5)
        .Build();

    /// <summary>
    /// The shaft starts within the ring's tube, at -0.1, and its end at 0.55 is flush with the
    /// longer bit.
    /// </summary>
    public static Mesh Key(Color color) => Shapes.Glowing(0.3f, model => model
        .Torus(new(-0.3f, 0, 0), 0.2f, 0.075f, color, Upright, sides: 12)
        .Rod(new(-0.1f, 0, 0), new(0.55f, 0, 0), 0.06f, color, sides: 6)
        .Cylinder(new(-0.02f, 0, 0), 0.1f, 0.07f, color.Lighter(0.5f), AlongX, bevel: 0, sides: 8)
        .Box(new(0.49f, -0.12f, 0), new(0.12f, 0.28f, 0.09f), color, bevel: 0)
        .Box(new(0.3f, -0.1f, 0), new(0.1f, 0.2f, 0.09f), color, bevel: 0));

    /// <summary>
    /// The paler belly is slimmer than the body but set lower, so it shows only underneath. Eye and
    /// pupil are single ellipsoids wider than the body, and come out on both flanks.
    /// </summary>
    public static Mesh Fish(Color color) => Shapes.Glowing(0.15f, model => model
        .Ellipsoid(new(0.1f, 0, 0), new(0.42f, 0.25f, 0.14f), color, sides: 10)
        .Ellipsoid(new(0.12f, -0.07f, 0), new(0.35f, 0.19f, 0.135f), color.Lighter(0.65f), sides: 8)
        .Extrude(default, [new(-0.22f, 0), new(-0.58f, 0.27f), new(-0.48f, 0), new(-0.58f, -0.27f)], 0.06f, color.Darker(0.2f))
        .Extrude(default, [new(0.24f, 0.18f), new(-0.04f, 0.39f), new(-0.14f, 0.16f)], 0.05f, color.Darker(0.2f))
        .Ellipsoid(new(0.33f, 0.05f, 0), new(0.085f, 0.085f, 0.145f), Palette.White, sides: 8)
        .Ellipsoid(new(0.345f, 0.05f, 0), new(0.05f, 0.05f, 0.165f), Palette.Ink, sides: 6));
}
