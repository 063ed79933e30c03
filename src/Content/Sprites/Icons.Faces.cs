/*
 * Paints the characters' icons in layers, back to front. Police and Boss start from Face, which
 * adds the bare head to the painter and returns it, so their features and hats chain on and cover
 * it. Runner and Dizzy build their own heads. As elsewhere in this class, the painting is deferred
 * until the texture needs its pixels.
 */
using static Content.Shape;

namespace Content;

// Who runs, and who chases.
public static partial class Icons
{
    /// <summary>
    /// The limbs go before the torso, whose thick stroke hides the joints at the shoulders and
    /// hips. The cap is a circle half a unit larger than the head, cut off below y = 35 by the box,
    /// so it wraps the skull.
    /// </summary>
    public static Sprite Runner { get; } = Painter.Icon(p => p
        .Solid(Line(11, (-6, -8), (-15, -27), (-36, -24)), Hues.Navy, depth: 2)
        .Solid(Line(9, (3, 14), (-17, 17), (-27, 5)), Hues.Skin, depth: 2)
        .Solid(Line(12, (-5, -8), (14, -18), (9, -38)), Hues.Navy, depth: 2)
        .Solid(Line(9, (5, 12), (19, 0), (34, 9)), Hues.Skin, depth: 2)
        .Solid(Line(21, (3, 11), (-4, -5)), Palette.Teal, depth: 4)
        .Solid(Circle(13, 31, 13), Hues.Skin, depth: 3)
        .Solid((Circle(13, 31, 13.5f) & Box(13, 45, 40, 20)) | Line(4, (14, 36.5f), (32, 36.5f)), Hues.Red, ink: 2, depth: 2)
        .Fill(Circle(19, 29, 2.2f), Hues.Ink));

    /// <summary>
    /// The mouth is the top of a circle centred at y = -42, so it bows upwards into a frown. The
    /// slate brim follows the navy crown to cover its lower edge.
    /// </summary>
    public static Sprite Police { get; } = Painter.Icon(p => Face(p)
        .Fill(Box(13, -10, 22, 14, 6).Mirrored() | Box(0, -7, 20, 3), Hues.Ink)
        .Fill(Arc(0, -42, 14, 58, 122, 3.5f), Hues.Ink)
        .Solid(Blob((-30, 10), (-30, 10), (-50, 32), (0, 49), (50, 32), (30, 10), (30, 10)), Hues.Navy)
        .Solid(Oval(0, 10, 34, 8), Hues.Slate, ink: 3, depth: 3)
        .Solid(Shape.Star(5, 7, 3.5f).Grown(1.5f).Moved(0, 30), Hues.Gold, ink: 2, depth: 1));

    /// <summary>
    /// The half moustache reaches past x = 0 to -8, so the mirrored halves overlap without a seam.
    /// The eye patch's strap ends at (0, 6), under the hat painted after it.
    /// </summary>
    public static Sprite Boss { get; } = Painter.Icon(p => Face(p)
        .Solid(Blob((0, -17), (16, -14), (26, -24), (40, -14), (40, -14), (30, -36), (8, -30), (0, -23), (-8, -20))
            .Mirrored(), Hues.White, ink: 2.5f, depth: 2)
        .Fill(Oval(-13, -7, 4, 5) | Line(4.5f, (-22, 3), (-6, -2)) | Circle(13, -6, 9) | Line(3, (30, -10), (0, 6)), Hues.Ink)
        .Solid(Blob((-44, 9), (-44, 9), (-30, 24), (-20, 45), (20, 45), (30, 24), (44, 9), (44, 9), (0, 4)), Hues.Purple)
        .Fill(Curve(4, (-37, 12), (0, 8), (37, 12)), Hues.Gold)
        .Solid(Polygon((2, 39), (-7, 26), (0, 26), (-2, 17), (7, 30), (0, 30)).Grown(1.5f), Hues.Gold, ink: 2, depth: 1));

    /// <summary>A knocked-out face.</summary>
    public static Sprite Dizzy { get; } = Painter.Icon(p => p
        .Solid(Circle(0, -5, 38), Hues.Skin, depth: 6)
        .Fill((Line(4.5f, (9, 6), (21, -6)) | Line(4.5f, (9, -6), (21, 6))).Mirrored(), Hues.Ink)
        .Fill(Curve(4, (-15, -23), (-8, -15), (0, -26), (8, -15), (15, -23)), Hues.Ink)
        .Solid(Shape.Star(5, 9, 4.5f).Grown(1.5f).Turned(20).Moved(31, 29).Mirrored()
            | Shape.Star(5, 8, 4).Grown(1.5f).Moved(0, 37), Hues.Gold, ink: 2.5f, depth: 2));

    /// <summary>
    /// Head and ears are one union, so a single outline runs round them. The ears reach x = 38, 8
    /// units past the cheeks.
    /// </summary>
    private static Painter Face(Painter painter) => painter.Solid(Box(0, -11, 60, 62, 25) | Circle(31, -11, 7).Mirrored(), Hues.Skin);
}
