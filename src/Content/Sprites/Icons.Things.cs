/*
 * Paints the icons of things and places, from the coin to the light bulb. Each property hands
 * Painter.Icon a callback that stacks layers, the first at the back. The full, empty and broken
 * hearts share HeartShape and both stars share StarShape, so changing either helper changes its
 * whole set. These helpers are computed on each read and hold no state, so they don't depend on
 * the order in which static members are initialised.
 */
using static Content.Shape;

namespace Content;

// Things that are collected, carried, won or visited.
public static partial class Icons
{
    /// <summary>
    /// The bright disc is cut by a copy 3.5 units lower, which leaves a dark crescent along the
    /// top, and the middle looks sunken. The dark star 4 units below the bright one works the other
    /// way and lifts it.
    /// </summary>
    public static Sprite Coin { get; } = Painter.Icon(p => p
        .Solid(Circle(0, 1, 43), Hues.Gold)
        .Fill(Circle(0, 1, 32), Color.Hex(0xD97F0A))
        .Fill(Circle(0, 1, 32) & Circle(0, -2.5f, 32), Color.Hex(0xF7A511))
        .Fill(Shape.Star(5, 19, 9).Grown(3).Moved(0, -4), Color.Hex(0xD97F0A))
        .Plastic(Shape.Star(5, 19, 9).Grown(3), Color.Hex(0xFFE15A), depth: 2)
        .Shine(Arc(0, 1, 37.5f, 112, 150, 4)));

    public static Sprite Heart { get; } =
        Painter.Icon(p => p.Solid(HeartShape, Hues.Red, depth: 7).Shine(Arc(-19, 15, 14, 100, 170, 6)));

    /// <summary>
    /// Ink fills the inside of the shape as well as its outline. The slate is cut by a copy 5 units
    /// lower, so ink stays visible as a shadow under the upper edge.
    /// </summary>
    public static Sprite HeartEmpty { get; } =
        Painter.Icon(p => p.Ink(HeartShape).Fill(HeartShape & HeartShape.Moved(0, -5), Hues.Slate));

    public static Sprite HeartBroken { get; } = Painter.Icon(p =>
    {
        // Only the zigzag near x = 0 matters. The other corners lie at 60, outside the heart, so
        // that the polygon takes in its whole left side.
        var left = Polygon((-60, 60), (0, 60), (0, 22), (-8, 8), (7, -4), (-4, -18), (0, -60), (-60, -60));
        // Intersecting and subtracting the same polygon gives halves that fit each other.
        // Shrinking makes room for parting them. The turns open the top while the tip stays
        // closed: (0, -38) scales to y = -32.7, turns to about x = 5, and the move of -5 brings it
        // back to the middle.
        p.Solid((HeartShape & left).Scaled(0.86f).Turned(9).Moved(-5, 0), Hues.Red)
            .Solid((HeartShape - left).Scaled(0.86f).Turned(-9).Moved(5, 0), Hues.Red);
    });

    public static Sprite Star { get; } =
        Painter.Icon(p => p.Solid(StarShape, Hues.Gold, depth: 6).Shine(Line(4.5f, (-4, 27), (-9, 16))));

    /// <summary>
    /// The same sunken look as the empty heart: the lower copy leaves a lighter strip along the
    /// upper edges.
    /// </summary>
    public static Sprite StarEmpty { get; } = Painter.Icon(p => p
        .Fill(StarShape.Grown(3), Color.Hex(0xC4A877))
        .Fill(StarShape & StarShape.Moved(0, -4), Hues.Well));

    /// <summary>
    /// The shackle is a closed loop down to y = -21, but the body, painted later with its top at
    /// 11, hides the lower part.
    /// </summary>
    public static Sprite Lock { get; } = Painter.Icon(p => p
        .Solid(Box(0, 8, 40, 58, 20).Rim(11), Hues.Gray, depth: 3)
        .Solid(Box(0, -15, 70, 52, 11), Hues.Gold)
        .Fill(Circle(0, -9, 7.5f) | Line(7, (0, -10), (0, -25)), Hues.Ink));

    /// <summary>
    /// The loop starts at x = 1, so turning it before the move swings it about the knot. The move
    /// then sets the knot on the lid's top, 12 + 10 = 22. The upright ribbon spans y from -42 to
    /// 22, the full height of box and lid.
    /// </summary>
    public static Sprite Gift { get; } = Painter.Icon(p => p
        .Solid(Oval(16, 0, 15, 8).Rim(7).Turned(32).Moved(0, 22).Mirrored(), Hues.Gold, depth: 2)
        .Solid(Box(0, -17, 66, 50, 6), Hues.Red)
        .Solid(Box(0, 12, 80, 20, 5), Hues.Red, depth: 4)
        .Solid(Box(0, -10, 15, 64, 1), Hues.Gold, ink: 2, depth: 3));

    /// <summary>
    /// The bowl is the part of a tall oval below y = 38, where the box ends. The bar at that height
    /// covers the cut as a rim.
    /// </summary>
    public static Sprite Trophy { get; } = Painter.Icon(p => p
        .Solid(Oval(28, 18, 12, 13).Rim(7).Mirrored(), Hues.Gold, depth: 2)
        .Solid(Box(0, -18, 14, 26), Hues.Orange, depth: 2)
        .Solid((Oval(0, 32, 28, 44) & Box(0, 0, 80, 76)) | Box(0, 38, 62, 9, 4), Hues.Gold)
        .Solid(Box(0, -35, 48, 15, 5), Palette.DarkWood, depth: 4)
        .Fill(Shape.Star(5, 11, 5).Grown(1.5f).Moved(0, 15), Hues.White));

    /// <summary>
    /// The pole comes after the cloth and reaches x = -23.5, just enough to cover the cloth's edge
    /// at -24.
    /// </summary>
    public static Sprite Flag { get; } = Painter.Icon(p => p
        .Solid(Blob((-24, 36), (-24, 36), (-4, 44), (18, 28), (40, 36), (40, 36), (40, -4), (40, -4), (18, -12), (-4, 4), (-24, -4),
            (-24, -4)), Hues.Green)
        .Fill(Line(6, (-2, 17), (6, 8), (20, 23)), Hues.White)
        .Solid(Line(9, (-28, -38), (-28, 36)), Hues.White, depth: 2)
        .Solid(Circle(-28, 38, 7.5f), Hues.Gold, depth: 3));

    public static Sprite Map { get; } = Painter.Icon(p =>
    {
        var sheet = Polygon((-41, 24), (-14, 33), (14, 24), (41, 33), (41, -29), (14, -38), (-14, -29), (-41, -38)).Grown(2);
        // The shaded strip is 28 wide, so its sides fall on the folds at x = -14 and 14; move the
        // sheet's corners and the strip together. The path ends just below the pin's tip at (18,
        // -3).
        p.Solid(sheet, Palette.Sand, depth: 3)
            .Fill(sheet.Grown(-5), Palette.Grass)
            .Fill(sheet.Grown(-5) & Circle(-38, 30, 32), Hues.Blue)
            .Fill(sheet & Box(0, 0, 28, 100), Hues.Ink with { A = 0.16f })
            .Fill(Curve(4.5f, (-29, -21), (-16, -4), (2, -24), (17, -9)), Hues.White)
            .Solid(Circle(18, 26, 16) | Polygon((6, 18), (30, 18), (18, -3)).Grown(1), Hues.Red, depth: 4)
            .Fill(Circle(18, 27, 6), Hues.White);
    });

    /// <summary>A shirt: the shop sells skins.</summary>
    public static Sprite Shop { get; } = Painter.Icon(p => p
        .Solid(Polygon((-9, 33), (20, 33), (41, 15), (31, 2), (21, 9), (21, -34), (-9, -34)).Grown(4)
            .Mirrored() - Circle(0, 40, 13), Hues.Orange)
        .Fill(Arc(0, 40, 15.5f, 200, 340, 5), Hues.White)
        .Fill(Shape.Star(5, 13, 6).Grown(2).Moved(0, -5), Hues.White));

    public static Sprite Clock { get; } = Painter.Icon(p => p
        .Solid(Box(0, 39, 22, 10, 4) | Box(0, 32, 9, 12), Hues.Gray, depth: 2)
        .Solid(Circle(0, -6, 37), Hues.Blue)
        .Fill(Circle(0, -6, 27), Hues.White)
        .Fill(Line(6, (0, 12), (0, -6), (12, -14)), Hues.Ink));

    public static Sprite Bulb { get; } = Painter.Icon(p => p
        .Solid(Box(0, -30, 26, 24, 8), Hues.Gray, depth: 4)
        .Solid(Circle(0, 14, 30) | Polygon((-20, -2), (20, -2), (11, -20), (-11, -20)).Grown(3), Color.Hex(0xFFD83A))
        .Fill(Line(4, (0, -20), (0, 0), (9, 10)).Mirrored(), Hues.Orange)
        .Shine(Arc(0, 14, 20, 105, 160, 5)));

    /// <summary>
    /// The half crosses x = 0 so that mirroring leaves no seam. The polygon's corner is 23.3 from
    /// the lobe's centre, and growing it by 1 brings it to the lobe's radius of 24, which makes the
    /// side run smoothly into the curve.
    /// </summary>
    private static Shape HeartShape =>
        (Circle(19, 15, 24) | Polygon((-5, -38), (0, -38), (35.5f, -1.5f), (-5, 22)).Grown(1)).Mirrored();

    /// <summary>
    /// A five-pointed star reaches 40 up but only about 32 down, so it is lowered by 3 to look
    /// centred. Growing rounds the points and takes them to 46 from the star's centre.
    /// </summary>
    private static Shape StarShape => Shape.Star(5, 40, 20).Grown(6).Moved(0, -3);

    /// <summary>A flame that hangs from a point.</summary>
    private static Shape Flame(float x, float y, float scale) =>
        Blob((-9, 4), (9, 4), (11, -10), (0, -25), (0, -25), (-11, -10)).Scaled(scale).Moved(x, y);
}
