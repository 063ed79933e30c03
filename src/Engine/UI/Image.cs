namespace Engine;

/// <summary>Shows a sprite, or with none a plain colour. A sprite with a border is stretched in its middle only.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>The share that shows, when <see cref="Fill"/> is set.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public float BorderScale { get; set; } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }

    internal override void Draw(in Pen pen)
    {
        var area = Rect.Area;
        if (KeepsAspect && Sprite is not null)
            area = Rectangle.Around(area.Center, Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));

        var texture = Sprite?.Texture ?? Texture.White;
        var share = new Vector2(Fill == ImageFill.Horizontal ? FillAmount : 1, Fill == ImageFill.Vertical ? FillAmount : 1);
        var filled = area with { Max = area.At(share) };
        if (Fill == ImageFill.Radial)
            pen.Sector(texture, area, Color, FillAmount);
        else if (Sprite is not null && Sprite.Border != Vector2.Zero)
            pen.Sliced(Sprite, filled, Color, BorderScale);
        else
            pen.Picture(texture, filled, new(Vector2.Zero, share), Color);
    }
}

/// <summary>How an image fills: from the left, from the bottom, or clockwise from the top.</summary>
public enum ImageFill { None, Horizontal, Vertical, Radial }
