/*
 * Loads a typeface from an embedded resource and lays its glyphs out in one square atlas. The
 * constructor needs the face and its scale first, then PackGlyphs fixes every cell and glyph
 * without painting. PaintAtlas runs when the texture's pixels are asked for, and can run again, so
 * cells and face are kept. Each glyph is drawn at double size, turned into distances by
 * DistanceField and averaged down.
 */
using static StbTrueTypeSharp.StbTrueType;

namespace Engine;

/// <summary>One weight of the typeface, as an atlas of distance fields: sharp at any size, with outlines for free.</summary>
internal sealed unsafe class Font
{
    private const int AtlasSize = 1024;
    private const int TexelsPerEm = 64;
    private const int Spread = 12;
    private const int Oversampling = 2;

    /// <summary>
    /// Characters 32 to 126, then some punctuation. The question mark must stay, as the indexer
    /// falls back on it.
    /// </summary>
    private static readonly string Repertoire = string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code)) + "×·…’“”–—";
    private static readonly Lazy<Font> Heavy = new(() => new("Heavy.ttf"));
    /// <summary>
    /// Lazy, so a weight is loaded on first use and then shared.
    /// </summary>
    private static readonly Lazy<Font> Text = new(() => new("Text.ttf"));

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly List<Cell> cells = [];
    private readonly stbtt_fontinfo face;
    private readonly float emsPerUnit;

    private Font(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        face = CreateFont(file, 0);
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(face, 1);

        int left, bottom, right, top;
        stbtt_GetCodepointBox(face, 'H', &left, &bottom, &right, &top);
        // The top of a flat capital H above the baseline, in ems.
        CapHeight = top * emsPerUnit;

        PackGlyphs();
        Atlas = new Texture(AtlasSize, AtlasSize, PaintAtlas) { IsMask = true };
    }

    public Texture Atlas { get; }

    public float CapHeight { get; }

    public Glyph this[char character] => glyphs.GetValueOrDefault(character) ?? glyphs['?'];

    public static Font Of(FontWeight weight) => (weight == FontWeight.Heavy ? Heavy : Text).Value;

    /// <summary>The value of the field at a distance outside a letter, in ems.</summary>
    public static float EdgeAt(float distance) => MathF.Max(0.04f, 0.5f - distance * TexelsPerEm / (2 * Spread));

    public float Kerning(char left, char right) => stbtt_GetCodepointKernAdvance(face, left, right) * emsPerUnit;

    private void PackGlyphs()
    {
        // Packs in shelves: cells go left to right, and a full shelf moves y on by its tallest
        // cell.
        var (x, y, shelfHeight) = (0, 0, 0);
        var scale = emsPerUnit * TexelsPerEm;
        foreach (var character in Repertoire)
        {
            // The rasteriser's y points down.
            int left, top, right, bottom, advance, bearing;
            stbtt_GetCodepointBitmapBox(face, character, scale, scale, &left, &top, &right, &bottom);
            stbtt_GetCodepointHMetrics(face, character, &advance, &bearing);
            // The margin on each side gives the field room to fade out, and outlines room to show.
            var (width, height) = (right - left + 2 * Spread, bottom - top + 2 * Spread);
            if (x + width > AtlasSize)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);

            cells.Add(new(character, x, y, width, height, left - Spread, top - Spread));
            // Flips y for the glyph's box: a letter reaching 14 texels below the baseline has
            // bottom 14, so its corner lies at -14 - 12 = -26.
            var (corner, place, size) = (new Vector2(left - Spread, -bottom - Spread), new Vector2(x, y), new Vector2(width, height));
            glyphs[character] = new(
                Box: new(corner / TexelsPerEm, (corner + size) / TexelsPerEm),
                Uv: new(place / AtlasSize, (place + size) / AtlasSize),
                Advance: advance * emsPerUnit);
            (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        }
    }

    private uint[] PaintAtlas()
    {
        var pixels = new uint[AtlasSize * AtlasSize];
        // Cells do not overlap, so the threads write to separate pixels and need no lock.
        Parallel.ForEach(cells, cell => PaintGlyph(cell, pixels));
        return pixels;
    }

    private void PaintGlyph(Cell cell, uint[] pixels)
    {
        var (width, height) = (cell.Width * Oversampling, cell.Height * Oversampling);
        var scale = emsPerUnit * TexelsPerEm * Oversampling;
        var coverage = new byte[width * height];
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(face, cell.Character, scale, scale, &left, &top, &right, &bottom);
        // Rounding at double size can differ from twice the rounded box, so the start is worked
        // out from both; it lies 24 or 25 pixels in from the cell's left and top.
        fixed (byte* corner = &coverage[(top - cell.Top * Oversampling) * width + left - cell.Left * Oversampling])
            stbtt_MakeCodepointBitmap(face, corner, right - left, bottom - top, width, scale, scale, cell.Character);

        var field = DistanceField.From(coverage, width, height);
        for (var y = 0; y < cell.Height; y++)
        {
            for (var x = 0; x < cell.Width; x++)
            {
                var at = (y * width + x) * Oversampling;
                // Averages a block of two by two, and the further division by Oversampling turns
                // its pixels into atlas texels.
                var distance = (field[at] + field[at + 1] + field[at + width] + field[at + width + 1]) / (4 * Oversampling);
                // The edge becomes 128, 6 texels outside gives 64, and 12 or more gives 0.
                var value = (uint)(Maths.Clamp01(0.5f - distance / (2 * Spread)) * 255 + 0.5f);
                // Rows are turned over because textures keep the bottom row first. The product
                // copies the byte into all four channels, so 128 becomes 0x80808080, white at that
                // coverage.
                pixels[(cell.Y + cell.Height - 1 - y) * AtlasSize + cell.X + x] = value * 0x01010101;
            }
        }
    }

    /// <summary>A glyph's place in the atlas, and where that place's upper left corner lies from the glyph's origin.</summary>
    private readonly record struct Cell(char Character, int X, int Y, int Width, int Height, int Left, int Top);
}
