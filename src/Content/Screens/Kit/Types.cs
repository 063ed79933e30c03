namespace Content;

/// <summary>
/// The type styles of the screens. The outlined ones are white or bright and go anywhere; the plain ones go on paper.
/// </summary>
public static class Types
{
    public static TextStyle Title { get; } = Outlined(40);

    public static TextStyle Heading { get; } = Outlined(30);

    /// <summary>Counts and prices.</summary>
    public static TextStyle Figure { get; } = Outlined(24);

    public static TextStyle Tag { get; } = Outlined(17);

    /// <summary>A name or a short line on paper.</summary>
    public static TextStyle Strong { get; } = new(26);

    /// <summary>Sentences on paper.</summary>
    public static TextStyle Body { get; } = new(22) { Weight = FontWeight.Text, Wraps = true };

    public static TextStyle Small { get; } = Body with { Size = 16 };

    public static TextStyle Outlined(float size) =>
        new(size) { Outline = size < 22 ? 0.13f : 0.105f, Shadow = 0.07f, Tracking = 0.015f, OutlineColor = Hues.Ink };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = Anchor.Left };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = Anchor.Right };
}
