/*
 * An immutable value whose members derive from its two corners or return a new rectangle; nothing
 * puts Min and Max in order, so swapped corners give negative sizes and contain no point.
 */
namespace Engine;

/// <summary>An upright rectangle, from its lower left to its upper right corner.</summary>
public readonly record struct Rectangle(Vector2 Min, Vector2 Max)
{
    public static Rectangle Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public static Rectangle Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Rectangles that only touch do not overlap: 0..1 and 1..2 fail on 1 &lt; 1.
    /// </summary>
    public bool Overlaps(Rectangle other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rectangle Intersect(Rectangle other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The upper corner is held at or above the lower one, so 0..1 with 2..3 gives 2..2, which
        // is empty but not inverted.
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rectangle Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Rectangle Shifted(Vector2 offset) => new(Min + offset, Max + offset);

    public Rectangle Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
