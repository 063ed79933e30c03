/*
 * Paints its pictures in static initialisers that run together when the class is first used, so
 * touching one paints them all. A picture joins, cuts or overlaps distance shapes from Shape with
 * |, - and &, and the painter fills the result. Coordinates are centred on the sprite with y
 * upwards, so a 240 by 260 sprite spans y -130 to 130.
 */
using static Content.Shape;

namespace Content;

/// <summary>The pieces of the harbour view behind the loading screens.</summary>
internal static class Seascape
{
    public static Sprite Sky { get; } =
        Painter.Sprite(4, 128, p => p.Gradient(Everything, (-40, Color.Hex(0xC9F1FF)), (60, Color.Hex(0x2E93F5))), 1);

    public static Sprite Cloud { get; } = Painter.Sprite(220, 100, p =>
    {
        // The box's corner of 18 is half its height, so its ends are full half circles. It spans y
        // -44 to -8, and the gradient's first stop sits on that base.
        var cloud = Circle(-8, 4, 42) | Circle(42, -8, 31) | Circle(-56, -13, 27) | Box(0, -26, 210, 36, 18);
        p.Gradient(cloud - Box(0, -64, 220, 40), (-44, Color.Hex(0xD5ECFF)), (0, Color.White));
    }, 2);

    /// <summary>White, to be tinted. It joins up with itself at its sides.</summary>
    public static Sprite Wave { get; } = Painter.Sprite(240, 40, p =>
        p.Fill(new(point => (point.Y - 9 * Maths.Sin(point.X * 3)) * 0.9f), Color.White), 2);

    /// <summary>White, to be tinted: sheds, containers and a crane.</summary>
    public static Sprite Docks { get; } = Painter.Sprite(420, 240, p => p.Fill(
        Box(0, -112, 410, 40, 8) | Box(-150, -76, 84, 36, 3) | Box(-140, -38, 84, 34, 3) | Box(-60, -76, 84, 36, 3)
        | Polygon((100, -100), (100, -52), (146, -26), (192, -52), (192, -100))
        | Line(9, (14, -100), (30, 70), (50, 70), (66, -100)) | Line(5, (18, -70), (58, -30), (25, 5), (52, 40))
        | Line(12, (-120, 70), (104, 70)) | Line(4, (-110, 72), (40, 112), (100, 72)) | Line(7, (40, 70), (40, 112))
        | Box(92, 54, 30, 26, 3) | Line(3, (-70, 70), (-70, 26)) | Box(-70, 14, 62, 28, 3), Color.White), 2);

    public static Sprite Lighthouse { get; } = Painter.Sprite(240, 260, p =>
    {
        var tower = Polygon((-32, -90), (-20, 56), (20, 56), (32, -90));
        // The order is from back to front: the glow comes first and the sea last, whose larger
        // oval peaks at y -78 and so hides the tower's foot at -90.
        p.Fill(Circle(0, 78, 26), Palette.Lamplight with { A = 0.8f }, blur: 44)
            .Fill(tower, Hues.White)
            .Fill(tower & (Box(0, 24, 80, 28) | Box(0, -34, 80, 30)), Palette.Coral)
            .Fill(tower & Box(30, 0, 40, 200), Hues.Navy with { A = 0.14f })
            .Fill(Box(0, 76, 30, 30), Palette.Yellow)
            .Fill(Box(0, 59, 58, 9, 4) | Polygon((-22, 92), (0, 112), (22, 92)).Grown(3), Palette.Coral)
            .Fill(Oval(0, -128, 100, 50) | Oval(60, -128, 56, 30), Color.Hex(0x6FAFE0));
    }, 2);
}
