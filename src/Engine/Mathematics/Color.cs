/*
 * Holds a colour as four floats and converts it to packed bytes, and to and from hex text and
 * vectors. Blending and tinting go through Vector4, byte and hex output through ToByte. Channels
 * are not clamped on construction or when multiplied, only on their way to bytes.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour as a painter names it (sRGB), each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    /// <summary>Four bytes with red lowest, the order of a vertex or a pixel in memory.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public string HexRgb => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public string HexRgba => $"{HexRgb}{ToByte(A):X2}";

    /// <summary>A colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads an HTML colour code: "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a basic colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // Null and empty text match neither pattern and so fail, leaving color at default, which
        // is transparent black.
        var named = text is [not '#', ..] ? Named(text) : null;
        color = named ?? default;
        if (text is not ['#', .. var digits])
            return named is not null;
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // A short code gives each digit twice: "#F80" is "#FF8800".
        if (digits.Length <= 4)
            bits = Widen(bits, digits.Length);
        // Without alpha digits the colour is opaque. Otherwise the lowest byte is alpha: FF880080
        // gives FF8800 at 128 / 255, about 0.5.
        color = digits.Length is 3 or 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    private static uint Widen(uint nibbles, int count)
    {
        var bits = 0u;
        // Times 17 repeats a hex digit, as 8 * 17 = 136 = 0x88, so F80 grows from FF to FF88 to
        // FF8800.
        for (var i = count - 1; i >= 0; i--)
            bits = bits << 8 | (nibbles >> 4 * i & 15) * 17;
        return bits;
    }

    /// <summary>
    /// As in HTML, "green" is the darker 008000, and "lime" is what the Green property holds.
    /// </summary>
    private static Color? Named(string name) => name.ToLowerInvariant() switch
    {
        "black" => Black,
        "white" => White,
        "red" => Red,
        "green" => Hex(0x008000),
        "blue" => Blue,
        "yellow" => Yellow,
        "cyan" or "aqua" => Cyan,
        "magenta" or "fuchsia" => Magenta,
        "gray" or "grey" => Hex(0x808080),
        "silver" => Hex(0xC0C0C0),
        "maroon" => Hex(0x800000),
        "purple" => Hex(0x800080),
        "lime" => Hex(0x00FF00),
        "olive" => Hex(0x808000),
        "navy" => Hex(0x000080),
        "teal" => Hex(0x008080),
        "orange" => Hex(0xFFA500),
        _ => null,
    };

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Alpha is multiplied too, so a tint with alpha 0.5 halves the opacity.
    /// </summary>
    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// White takes on this colour's alpha first, so the opacity stays as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest: 0.5 gives 127.5 + 0.5 = 128. Without the clamp
    /// a channel above 1 would spill into its neighbour in Packed.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
