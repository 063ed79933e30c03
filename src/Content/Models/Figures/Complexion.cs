namespace Content;

/// <summary>The skin tones of human figures.</summary>
internal static class Complexion
{
    public static Color Fair => Color.Hex(0xFFD9BC);

    public static Color Peach => Color.Hex(0xFBC79C);

    public static Color Tan => Color.Hex(0xDFA173);

    public static Color Deep => Color.Hex(0xA96C46);
}
