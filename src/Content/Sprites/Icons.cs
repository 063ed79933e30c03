/*
 * Paints the signs for buttons along with coloured icons for settings, input and notices. Signs
 * made of one white shape go through Sign; the rest chain their own layers through Painter.Icon,
 * back to front. A shape passed to Sign is built while the class initialises, whereas a painting
 * callback waits until the texture is painted. Arrow and Triangle must therefore work at any point
 * of the initialisation, which they do by computing their shape on each use.
 */
using static Content.Shape;

namespace Content;

/// <summary>The game's icons, each 100 units square. This file has the white signs that go on buttons.</summary>
public static partial class Icons
{
    public static Sprite Close { get; } = Sign(Line(19, (-25, -25), (25, 25)) | Line(19, (-25, 25), (25, -25)));

    /// <summary>
    /// The corners of the triangle average x = -3.8, nearer its flat side, so the move of 3 brings
    /// its weight close to the middle.
    /// </summary>
    public static Sprite Play { get; } = Sign(Triangle(26).Moved(3, 0));

    /// <summary>
    /// The arc leaves a gap from 345 to 50 degrees. Going clockwise at 50 degrees means heading for
    /// -40, so the arrowhead at that end is turned by about as much.
    /// </summary>
    public static Sprite Replay { get; } = Sign((Arc(0, 0, 28, 50, 345, 15) | Triangle(13).Turned(-42).Moved(21, 19)).Moved(0, -1));

    public static Sprite ArrowUp { get; } = Sign(Arrow.Turned(90));

    public static Sprite ArrowDown { get; } = Sign(Arrow.Turned(-90));

    /// <summary>An arrowhead that points right, to be turned and tinted.</summary>
    public static Sprite Pointer { get; } = Sign(Polygon((32, 0), (-22, 31), (-10, 0), (-22, -31)).Grown(7));

    /// <summary>
    /// The arrow is scaled and raised to clear the bar: its tail ends near y = -22 and the bar's
    /// top is at -32.5.
    /// </summary>
    public static Sprite Jump { get; } = Painter.Icon(p => p
        .Solid(Arrow.Turned(90).Scaled(0.86f).Moved(0, 11), Hues.White)
        .Solid(Line(9, (-25, -37), (25, -37)), Hues.White, depth: 3));

    public static Sprite Spin { get; } = Painter.Icon(p =>
    {
        // One arc of 110 degrees with a head at its clockwise end. The copy turned by 180 degrees
        // fills the opposite side and leaves two gaps of 70.
        var swoosh = Arc(0, 0, 30, 55, 165, 12) | Triangle(10).Turned(-48).Moved(21, 21);
        p.Solid(swoosh | swoosh.Turned(180), Hues.White, depth: 4).Solid(Shape.Star(4, 13, 5).Grown(2), Hues.Gold, ink: 3, depth: 2);
    });

    /// <summary>
    /// The teeth begin at x = 18, well inside the disc of 31, so they join it without a gap, and
    /// they stick out to 42.
    /// </summary>
    public static Sprite Gear { get; } = Sign((Circle(0, 0, 31) | Box(30, 0, 24, 18, 5).Around(8)) - Circle(0, 0, 14));

    public static Sprite Check { get; } = Painter.Icon(p => p.Solid(Line(20, (-30, 0), (-10, -22), (31, 25)), Hues.Green));

    /// <summary>
    /// Both waves are arcs about the same point, (2, 0), which keeps them evenly spaced along their
    /// length.
    /// </summary>
    public static Sprite Sound { get; } = Painter.Icon(p => p
        .Solid(Polygon((-38, 10), (-22, 10), (-2, 29), (-2, -29), (-22, -10), (-38, -10)).Grown(5), Hues.Blue)
        .Solid(Arc(2, 0, 19, -36, 36, 8) | Arc(2, 0, 38, -44, 44, 8), Hues.White, depth: 2));

    /// <summary>
    /// One union in one call gives one outline. Painted separately, the stems would draw ink across
    /// the heads and the beam.
    /// </summary>
    public static Sprite Music { get; } = Painter.Icon(p => p.Solid(
        Oval(-23, -26, 16, 13) | Oval(21, -18, 16, 13) | Line(9, (-12, -24), (-12, 28), (32, 36), (32, -16))
            | Line(17, (-8, 25), (28, 32)),
        Hues.Purple, depth: 4));

    public static Sprite Vibration { get; } = Painter.Icon(p => p
        .Solid(Line(6, (36, 20), (42, 10), (36, 0), (42, -10), (36, -20)).Mirrored(), Hues.White, ink: 3, depth: 1)
        .Solid(Box(0, 1, 46, 78, 10), Hues.Orange)
        .Fill(Box(0, 5, 32, 52, 4), Hues.Ink)
        .Fill(Circle(0, -28, 3.5f), Hues.Ink));

    /// <summary>
    /// Two circles of radius 44, set 20 above and below the middle, overlap in a lens that is 24
    /// high each way and about 39 wide each way. Growing it by 4 rounds the sharp corners.
    /// </summary>
    public static Sprite Eye { get; } = Painter.Icon(p => p
        .Solid((Circle(0, -20, 44) & Circle(0, 20, 44)).Grown(4), Hues.White)
        .Solid(Circle(0, 1, 17), Hues.Blue, ink: 3)
        .Fill(Circle(0, 1, 8), Hues.Ink)
        .Shine(Circle(-6, 8, 4.5f)));

    public static Sprite Camera { get; } = Painter.Icon(p => p
        .Solid(Box(0, -4, 84, 58, 11) | Box(0, 26, 36, 20, 7), Hues.Gray)
        .Solid(Circle(0, -3, 19), Hues.White, ink: 3, depth: 3)
        .Fill(Circle(0, -3, 12), Hues.Navy)
        .Shine(Circle(-4, 1, 4))
        .Fill(Circle(31, 14, 4.5f), Hues.Red));

    /// <summary>
    /// The gold box ends at x = 0 and y = 6, exactly under the ink lines, which hide the joints.
    /// The cross line is 58 wide against the body's 56, so it runs into the outline.
    /// </summary>
    public static Sprite Mouse { get; } = Painter.Icon(p => p
        .Solid(Box(0, 1, 56, 84, 27), Hues.White)
        .Fill(Box(0, 1, 56, 84, 27) & Box(-20, 30, 40, 48), Hues.Gold)
        .Fill(Box(0, 6, 58, 3.5f) | Box(0, 25, 3.5f, 38) | Box(0, 23, 11, 20, 5.5f), Hues.Ink));

    /// <summary>The tip of the finger is at (-9, 44).</summary>
    public static Sprite Hand { get; } = Painter.Icon(p => p
        .Solid(Line(16, (-9, 36), (-9, -5)) | Line(15, (5, 10), (5, -5)) | Line(15, (18, 7), (18, -5)) | Line(14, (30, 2), (30, -10))
            | Box(10, -14, 54, 38, 17) | Line(15, (-32, -2), (-13, -22)), Hues.White)
        .Fill(Line(2.6f, (-1.5f, 14), (-1.5f, 2)) | Line(2.6f, (11.5f, 12), (11.5f, 0)) | Line(2.6f, (24, 9), (24, -2)), Hues.Ink)
        .Solid(Box(10, -37, 44, 13, 5), Hues.Blue, depth: 3));

    public static Sprite Video { get; } = Painter.Icon(p => p
        .Solid(Box(0, 0, 86, 68, 14), Hues.Purple)
        .Fill((Box(33, 18, 8, 9, 2) | Box(33, 1, 8, 9, 2) | Box(33, -16, 8, 9, 2)).Mirrored(), Hues.Ink)
        .Solid(Triangle(13).Moved(1, 1), Hues.White, ink: 3, depth: 3));

    public static Sprite Warning { get; } = Painter.Icon(p => p
        .Solid(Polygon((0, 32), (35, -29), (-35, -29)).Grown(9), Hues.Gold)
        .Fill(Line(10, (0, 17), (0, -6)) | Circle(0, -21, 6), Hues.Ink));

    /// <summary>
    /// The arcs and the dot fan out from almost the same point, and their 84 degrees are centred on
    /// straight up. The slash comes last so that it crosses them.
    /// </summary>
    public static Sprite NoSignal { get; } = Painter.Icon(p => p
        .Solid(Arc(0, -26, 54, 48, 132, 12) | Arc(0, -26, 30, 48, 132, 12) | Circle(0, -25, 10), Hues.Gray, depth: 3)
        .Solid(Line(9, (-29, -31), (29, 35)), Hues.Red, depth: 3));

    /// <summary>
    /// Roughly centred on the origin, so that a quarter turn keeps it in the middle of the picture.
    /// </summary>
    private static Shape Arrow => Polygon((35, 0), (3, 30), (3, 11), (-33, 11), (-33, -11), (3, -11), (3, -30)).Grown(5);

    /// <summary>Points right.</summary>
    private static Shape Triangle(float size) => Polygon((size, 0), (-0.72f * size, size), (-0.72f * size, -size)).Grown(5);

    /// <summary>
    /// The ink reaches 4.5 units sideways but 4.5 * 1.4 = 6.3 downwards. A shape must stay above
    /// about y = -43.7 and within 45.5 on the other sides, or its outline is cut off at the
    /// picture's edge.
    /// </summary>
    private static Sprite Sign(Shape shape) => Painter.Icon(p => p.Solid(shape, Hues.White, ink: 4.5f));
}
