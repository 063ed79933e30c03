namespace Content;

/// <summary>The colours of the screens and their icons: brighter than the world's, so that they stand out from it.</summary>
public static class Hues
{
    /// <summary>Outlines, and text on a panel.</summary>
    public static Color Ink => Color.Hex(0x1B2146);

    public static Color Paper => Color.Hex(0xFFF6E3);

    /// <summary>A hollow in a panel.</summary>
    public static Color Well => Color.Hex(0xF0DDB9);

    /// <summary>Behind text that lies over the world.</summary>
    public static Color Smoke => Ink with { A = 0.62f };

    /// <summary>The way on.</summary>
    public static Color Green => Color.Hex(0x4CCB3F);

    /// <summary>It costs coins or a video.</summary>
    public static Color Gold => Color.Hex(0xFFBE1F);

    /// <summary>Any other choice.</summary>
    public static Color Blue => Color.Hex(0x2F9BFF);

    /// <summary>Closing, loss and danger.</summary>
    public static Color Red => Color.Hex(0xF8474F);

    /// <summary>A red that can be read as text on a dark ground: a price out of reach, a pursuer too near.</summary>
    public static Color Alert => Color.Hex(0xFF7B80);

    public static Color Orange => Color.Hex(0xFF8A26);
    public static Color Purple => Color.Hex(0x9B62F5);
    public static Color Cyan => Color.Hex(0x3ADCF0);
    public static Color Navy => Color.Hex(0x3350B0);
    public static Color Gray => Color.Hex(0x93A1C0);
    public static Color Slate => Color.Hex(0x4C5680);
    public static Color White => Color.Hex(0xFAFCFF);
    public static Color Skin => Color.Hex(0xFFC896);

    /// <summary>A colour in shadow: deeper and richer, not merely greyer.</summary>
    public static Color Shade(Color color) => new(Deepen(color.R) * 0.8f, Deepen(color.G) * 0.8f, Deepen(color.B) * 0.92f, color.A);

    private static float Deepen(float channel) => MathF.Pow(channel, 1.45f);
}
