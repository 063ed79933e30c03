namespace Engine;

/// <summary>A picture in memory, or a surface that a camera draws into.</summary>
public sealed class Texture
{
    private readonly Func<uint[]>? paint;
    private uint[]? painted;

    /// <summary>A picture that is painted when first drawn, so a run with no display never pays for it.</summary>
    public Texture(int width, int height, Func<uint[]> paint) : this(width, height) => this.paint = paint;

    private Texture(int width, int height) => (Width, Height) = (width, height);

    public static Texture White { get; } = new(1, 1, () => [uint.MaxValue]);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether every pixel is white at some coverage, as in a font's atlas, so that one byte of it is enough to keep.</summary>
    public bool IsMask { get; init; }

    /// <summary>Premultiplied sRGB with red in the lowest byte, bottom row first. Null for a camera's target.</summary>
    public uint[]? Pixels => paint is null ? null : painted ??= paint();

    public static Texture Target(int width, int height) => new(width, height);

    /// <summary>The pixels, which the texture then forgets: the graphics card keeps its own copy, and asking again paints them again.</summary>
    public uint[]? TakePixels()
    {
        var pixels = Pixels;
        painted = null;
        return pixels;
    }
}
