namespace Engine;

/// <summary>A text in the world. The size of its style is in metres.</summary>
public sealed class WorldText : WorldGraphic
{
    private readonly TextBlock block = new();

    public string Text
    {
        get => block.Text;
        set => block.Text = value;
    }

    public TextStyle Style { get; set; } = new(0.5f) { Outline = 0.09f };

    /// <summary>The room that the text wraps in or shrinks to; an axis left at 0 has no limit.</summary>
    public Vector2 Size { get; set; }

    /// <inheritdoc cref="TextBlock.DrawnCapHeight"/>
    internal float DrawnCapHeight => block.DrawnCapHeight;

    /// <inheritdoc cref="TextBlock.SetNumber"/>
    public void SetNumber(int number, string format = "{0}") => block.SetNumber(number, format);

    private protected override void Draw(in Pen pen) => block.Draw(pen, Style, Rectangle.Around(Vector2.Zero, Size), Color);
}
