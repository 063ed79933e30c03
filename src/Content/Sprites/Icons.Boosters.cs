/*
 * Paints the booster icons as static sprites, each from a chain of calls handed to Painter.Icon.
 * Painter keeps the calls as layers in the order they are made, so a later shape covers an earlier
 * one and reordering a chain changes the picture. The chain is a callback that runs when the
 * texture is painted, not when the property is set. The jetpack borrows Flame, which is declared
 * beside the collected things.
 */
using static Content.Shape;

namespace Content;

// The boosters, and what else the character can do.
public static partial class Icons
{
    public static Sprite Speed { get; } = Painter.Icon(p => p
        .Solid(Line(6, (-41, 22), (-24, 22)) | Line(6, (-42, -17), (-20, -17))
            | Line(6, (-34, -33), (-22, -33)), Hues.Cyan, ink: 3, depth: 2)
        .Solid(Polygon((3, 41), (31, 41), (17, 12), (38, 12), (-4, -41), (5, -4), (-17, -4)).Grown(3), Hues.Gold));

    public static Sprite DoubleJump { get; } = Painter.Icon(p =>
    {
        var chevron = Line(20, (-29, -12), (0, 13), (29, -12));
        // The copies lie 39 units apart in height, which leaves about 9.5 between slanting strokes
        // 20 thick. The two outlines nearly fill that gap.
        p.Solid(chevron.Moved(0, -19), Hues.Cyan).Solid(chevron.Moved(0, 20), Hues.Green);
    });

    /// <summary>
    /// The dome is as wide as the box below it, and the outer scallops end flush with its sides:
    /// 22.6 + 11.4 = 34. The glints aren't mirrored because both sit 2 units left of their eye, at
    /// -13 - 2 and 13 - 2.
    /// </summary>
    public static Sprite Invisible { get; } = Painter.Icon(p => p
        .Solid(Circle(0, 10, 34) | Box(0, -10, 68, 40)
            | (Circle(0, -30, 11.4f) | Circle(22.6f, -30, 11.4f)).Mirrored(), Color.Hex(0xE3DAFF))
        .Fill(Oval(13, 11, 6, 9).Mirrored() | Oval(0, -9, 5, 6), Hues.Ink)
        .Fill(Circle(-15, 15, 2.2f) | Circle(11, 15, 2.2f), Hues.White)
        .Fill(Oval(23, -3, 5.5f, 3.5f).Mirrored(), Palette.Pink));

    public static Sprite Shield { get; } = Painter.Icon(p =>
    {
        var shield = Blob((0, 44), (0, 44), (18, 33), (38, 32), (38, 32), (39, -18), (0, -43), (0, -43), (-39, -18), (-38, 32),
            (-38, 32), (-18, 33));
        // Shrinking the shield by 8 leaves the white as a rim. The box spans x from 0 to 60, so
        // its overlap darkens just the right half.
        p.Solid(shield, Hues.White, depth: 4)
            .Fill(shield.Grown(-8), Hues.Blue)
            .Fill(shield.Grown(-8) & Box(30, 0, 60, 100), Hues.Shade(Hues.Blue))
            .Solid(Shape.Star(5, 15, 7).Grown(2).Moved(0, 2), Hues.Gold, ink: 2.5f, depth: 2);
    });

    /// <summary>
    /// Flames come first so that the nozzles cover their roots. The red caps use Plastic, not
    /// Solid, so no ink line parts them from the tanks.
    /// </summary>
    public static Sprite Jetpack { get; } = Painter.Icon(p => p
        .Solid(Flame(21, -22, 0.92f).Mirrored(), Hues.Orange, ink: 3, depth: 2)
        .Fill(Flame(21, -25, 0.5f).Mirrored(), Color.Hex(0xFFF2A0))
        .Solid(Box(0, 12, 30, 38, 5) | Box(21, -16, 20, 12, 3).Mirrored(), Hues.Slate, depth: 2)
        .Solid(Box(21, 15, 29, 58, 14).Mirrored(), Hues.White)
        .Plastic((Box(21, 15, 29, 58, 14) & Box(21, 40, 40, 28)).Mirrored(), Hues.Red, depth: 2)
        .Fill(Box(21, 4, 29, 7).Mirrored(), Hues.Blue));

    public static Sprite Glide { get; } = Painter.Icon(p =>
    {
        // The box removes what lies below y = 2 and the circles scoop the new edge. Points are
        // left standing near x = 14 and 43, where the cords meet them.
        var canopy = Oval(0, 6, 43, 37) - Box(0, -28, 100, 60) - (Circle(0, -8, 17) | Circle(29, -8, 17)).Mirrored();
        p.Fill((Line(3.5f, (41, 3), (0, -34)) | Line(3.5f, (14, 3), (0, -34))).Mirrored(), Hues.Ink)
            .Solid(canopy, Hues.Cyan, depth: 3)
            .Plastic(canopy & Oval(0, 2, 15, 42), Hues.White, depth: 3)
            .Solid(Circle(0, -34, 8), Hues.Orange, depth: 3);
    });
}
