namespace Engine;

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget, IColored
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether it stops the pointer, even while it is transparent. Controls need none: they take up their own rectangle.
    /// </summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(in Pen pen);
}
