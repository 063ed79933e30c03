namespace Engine;

/// <summary>A sprite in the world.</summary>
public sealed class SpriteRenderer : WorldGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>In metres. The border of a sprite that has one is scaled with the height.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override void Draw(in Pen pen)
    {
        if (Sprite is not null)
            pen.Sliced(Sprite, Rectangle.Around(Vector2.Zero, Size), Color, Size.Y / Sprite.Size.Y);
    }
}
