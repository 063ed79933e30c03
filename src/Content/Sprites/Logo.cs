/*
 * Builds the word's letters from thick strokes and gives each its place along the word. Letter
 * turns an upright shape into a leaning, raised sprite, and Letters pairs those sprites with their
 * positions, using the one D three times. Streaks is a separate sprite.
 */
using static Content.Shape;

namespace Content;

/// <summary>The game's name in fat, leaning letters, a sprite each so that they can hop one after another.</summary>
internal static class Logo
{
    private const float Stroke = 25;
    private const float Slant = 11;

    /// <summary>
    /// Static initialisers run from top to bottom, so these fields must stay above Letters, which
    /// copies their values.
    /// </summary>
    private static readonly Sprite S = Letter(Curve(Stroke, (21, 29), (4, 39), (-24, 33), (-24, 8), (24, -8), (24, -33), (-4, -39),
        (-22, -28)));
    private static readonly Sprite K = Letter(Line(Stroke, (-21, 36), (-21, -36)) | Line(Stroke, (21, 36), (-9, 1), (23, -36)));
    private static readonly Sprite E = Letter(Line(Stroke, (19, 36), (-19, 36), (-19, -36), (19, -36))
        | Line(Stroke - 3, (-19, 0), (12, 0)));
    /// <summary>
    /// The stem's ends and the bow's ends share the points (-12, 36) and (-12, -36), which closes
    /// the letter.
    /// </summary>
    private static readonly Sprite D = Letter(Line(Stroke, (-12, 36), (-22, 36), (-22, -36), (-12, -36))
        | Curve(Stroke, (-12, 36), (24, 34), (24, -34), (-12, -36)));
    private static readonly Sprite A = Letter(Line(Stroke, (-27, -36), (-3, 36), (3, 36), (27, -36))
        | Line(Stroke - 6, (-18, -19), (18, -19)));
    private static readonly Sprite L = Letter(Line(Stroke, (-17, 36), (-17, -36), (19, -36)));

    /// <summary>The letters, and the middle of each along the word.</summary>
    public static (Sprite Sprite, float X)[] Letters { get; } =
        [(S, -312), (K, -235), (E, -158), (D, -83), (A, -3), (D, 83), (D, 163), (L, 238), (E, 308)];

    /// <summary>The speed lines behind the word.</summary>
    public static Sprite Streaks { get; } = Painter.Sprite(130, 110, p => p
        .Solid(Line(11, (-14, 32), (52, 32)) | Line(11, (-52, 0), (44, 0))
            | Line(11, (-28, -32), (36, -32)), Hues.White, ink: 4.5f, depth: 3));

    private static Sprite Letter(Shape upright) => Painter.Sprite(120, 140, p =>
    {
        // Raising the face by 5 makes up for the side that hangs 9 below it: a letter 48.5 high
        // each way spans -52.5 to 53.5.
        var face = upright.Slanted(Slant).Moved(0, 5);
        var block = face | face.Moved(0, -9);
        // Ink, side, pale face, then the gradient. The gradient is cut by a copy moved right and
        // down, so the pale face shows as a lit edge at the top and left.
        p.Fill(block.Grown(6), Hues.Ink)
            .Fill(block, Color.Hex(0xD2500F))
            .Fill(face, Color.Hex(0xFFF8C4))
            .Gradient(face & face.Moved(1, -3.5f), (-38, Hues.Orange), (34, Color.Hex(0xFFE23D)));
    });
}
