using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A text and where its letters go, worked out again only when the text, its style or its room changes.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.93f;
    private const float SmallestShare = 0.3f;

    private readonly List<char> characters = [];
    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private string? text = "";
    private (TextStyle? Style, Vector2 Room) laidOutFor;
    private float size;

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            Set(value);
            text = value;
        }
    }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    public void Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;
        characters.Clear();
        characters.AddRange(value);
        (text, laidOutFor) = (null, default);
    }

    /// <summary>Shows a number in place of the format's "{0}". It allocates nothing, so it may be called every frame.</summary>
    public void SetNumber(int number, string format)
    {
        var slot = format.IndexOf("{0}", StringComparison.Ordinal);
        Span<char> buffer = stackalloc char[format.Length + 11];
        format.AsSpan(0, slot).CopyTo(buffer);
        number.TryFormat(buffer[slot..], out var digits, provider: CultureInfo.InvariantCulture);
        format.AsSpan(slot + 3).CopyTo(buffer[(slot + digits)..]);
        Set(buffer[..(format.Length - 3 + digits)]);
    }

    /// <summary>The room that the text needs at its style's size, broken between words to fit a width when the style wraps.</summary>
    public Vector2 Measure(TextStyle style, float width)
    {
        var widest = BreakLines(Font.Of(style.Weight), style, style.Wraps && width > 0 ? width / style.Size : float.MaxValue);
        var room = new Vector2(widest, 1 + (lineWidths.Count - 1) * LineHeight) * style.Size;
        laidOutFor = default;
        return room;
    }

    /// <summary>How tall its capitals were drawn last, in the units of its room: less than the style's size when it shrank to fit.</summary>
    public float DrawnCapHeight => laidOutFor.Style is { } style ? Font.Of(style.Weight).CapHeight * size : 0;

    /// <summary>The room that its lines take when set in this style and room, as they are drawn.</summary>
    public Vector2 Extent(TextStyle style, Vector2 room)
    {
        if (laidOutFor != (style, room))
            LayOut(Font.Of(style.Weight), style, room);
        var widest = 0f;
        foreach (var width in lineWidths)
            widest = MathF.Max(widest, width);
        return new Vector2(widest, 1 + (lineWidths.Count - 1) * LineHeight) * size;
    }

    public void Draw(in Pen pen, TextStyle style, Rectangle area, Color color)
    {
        var font = Font.Of(style.Weight);
        if (laidOutFor != (style, area.Size))
            LayOut(font, style, area.Size);

        // Every outline is drawn before any face, or it would cut into the letter beside it.
        var ink = style.OutlineColor with { A = style.OutlineColor.A * color.A };
        var outer = Font.EdgeAt(style.Outline);
        if (style.Shadow > 0)
            DrawLetters(pen, font, style, area.Shifted(new(0, -style.Shadow * size)), ink, outer, isFace: false);
        if (style.Outline > 0)
            DrawLetters(pen, font, style, area, ink, outer, isFace: false);
        DrawLetters(pen, font, style, area, color, Font.EdgeAt(0), isFace: true);
    }

    private void DrawLetters(in Pen pen, Font font, TextStyle style, Rectangle area, Color color, float edge, bool isFace)
    {
        // The block reaches from the top of the first line's capitals to the last baseline, which is what looks centred.
        var height = (font.CapHeight + (lineWidths.Count - 1) * LineHeight) * size;
        var firstBaseline = area.Min.Y + (area.Height - height) * style.Alignment.Y + height - font.CapHeight * size;
        foreach (var letter in letters)
        {
            var left = area.Min.X + (area.Width - lineWidths[letter.Line] * size) * style.Alignment.X;
            var origin = new Vector2(left + letter.X * size, firstBaseline - letter.Line * LineHeight * size);
            var (box, uv) = (letter.Glyph.Box, letter.Glyph.Uv);
            var tint = isFace && letter.Color is { } own ? own with { A = own.A * color.A } : color;
            pen.Glyph(font.Atlas, new(origin + box.Min * size, origin + box.Max * size), uv, tint, edge);
        }
    }

    private void LayOut(Font font, TextStyle style, Vector2 room)
    {
        laidOutFor = (style, room);
        for (size = style.Size; ; size *= ShrinkStep)
        {
            var widest = BreakLines(font, style, style.Wraps && room.X > 0 ? room.X / size : float.MaxValue);
            var fitsWidth = room.X <= 0 || widest * size <= room.X;
            var fitsHeight = room.Y <= 0 || lineWidths.Count == 1 || (1 + (lineWidths.Count - 1) * LineHeight) * size <= room.Y;
            if ((fitsWidth && fitsHeight) || size < style.Size * SmallestShare)
                return;
        }
    }

    /// <summary>Sets the letters at a size of 1 and returns the width of the widest line.</summary>
    private float BreakLines(Font font, TextStyle style, float maxWidth)
    {
        letters.Clear();
        lineWidths.Clear();
        var (x, widthBeforeWord, wordStart, previous) = (0f, 0f, 0, ' ');
        Color? color = null;
        for (var i = 0; i < characters.Count; i++)
        {
            if (Markup.ReadTag(Characters[i..], out var tagged) is > 0 and var length)
            {
                (color, i) = (tagged, i + length - 1);
                continue;
            }

            var (character, glyph) = (characters[i], font[characters[i]]);
            if (character == '\n')
            {
                lineWidths.Add(x);
                (x, widthBeforeWord, previous) = (0, 0, ' ');
                continue;
            }

            if (character == ' ')
            {
                (widthBeforeWord, wordStart) = (x, letters.Count);
                x += style.Outline; // Outlines eat into the gap between words.
            }
            else
            {
                x += previous == ' ' ? 0 : font.Kerning(previous, character) + style.Tracking;
                letters.Add(new(glyph, x, lineWidths.Count, color));
            }
            (x, previous) = (x + glyph.Advance, character);

            if (x > maxWidth && character != ' ' && widthBeforeWord > 0)
            {
                lineWidths.Add(widthBeforeWord);
                x -= MoveToNextLine(wordStart);
                widthBeforeWord = 0;
            }
        }
        lineWidths.Add(x);

        var widest = 0f;
        foreach (var width in lineWidths)
            widest = MathF.Max(widest, width);
        return widest;
    }

    private float MoveToNextLine(int firstLetter)
    {
        var shift = letters[firstLetter].X;
        for (var i = firstLetter; i < letters.Count; i++)
            letters[i] = letters[i] with { X = letters[i].X - shift, Line = letters[i].Line + 1 };
        return shift;
    }

    private readonly record struct Letter(Glyph Glyph, float X, int Line, Color? Color);
}
