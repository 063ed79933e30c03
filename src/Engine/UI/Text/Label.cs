namespace Engine;

/// <summary>A text on a canvas. Part of it can be coloured: "&lt;color=#RRGGBB&gt;…&lt;/color&gt;".</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock block = new();

    public string Text
    {
        get => block.Text;
        set => block.Text = value;
    }

    public TextStyle Style { get; set; } = new(24);

    /// <inheritdoc cref="TextBlock.DrawnCapHeight"/>
    internal float DrawnCapHeight => block.DrawnCapHeight;

    /// <inheritdoc cref="TextBlock.SetNumber"/>
    public void SetNumber(int number, string format = "{0}") => block.SetNumber(number, format);

    /// <inheritdoc cref="TextBlock.Measure"/>
    public Vector2 Measure(float width = 0) => block.Measure(Style, width);

    internal void SetText(ReadOnlySpan<char> text) => block.Set(text);

    internal override void Draw(in Pen pen) => block.Draw(pen, Style, Rect.Area, Color);
}
