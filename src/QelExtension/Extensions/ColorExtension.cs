/*
 * Writes a colour as a hash sign and its digits, alpha included, and reads one back, giving the
 * caller's default when the text does not parse.
 */
namespace QelExtension;

/// <summary>Colours to and from their hexadecimal text.</summary>
public static class ColorExtension
{
    public static string ToHexaCode(this Color color) => "#" + color.HexRgba;

    public static Color ToColor(this string hexaCode, Color defaultValue) => Color.TryParse(hexaCode, out var color) ? color : defaultValue;

    public static bool SameHexaCode(this Color color1, Color color2) => color1.Packed == color2.Packed;
}
