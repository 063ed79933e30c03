namespace Content;

/// <summary>
/// Where a widget lies in its parent. Along an edge, x or y is the gap between that edge and the widget; along a middle,
/// it is the offset to the right or upwards. With no height given, the widget is square.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size)
{
    public static At Center(float x, float y, float width, float? height = null) => From(Anchor.Center, x, y, width, height);

    public static At Top(float x, float y, float width, float? height = null) => From(Anchor.Top, x, y, width, height);

    public static At Bottom(float x, float y, float width, float? height = null) => From(Anchor.Bottom, x, y, width, height);

    public static At Left(float x, float y, float width, float? height = null) => From(Anchor.Left, x, y, width, height);

    public static At Right(float x, float y, float width, float? height = null) => From(Anchor.Right, x, y, width, height);

    public static At TopLeft(float x, float y, float width, float? height = null) => From(Anchor.TopLeft, x, y, width, height);

    public static At TopRight(float x, float y, float width, float? height = null) => From(Anchor.TopRight, x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float? height = null) => From(Anchor.BottomLeft, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float? height = null) => From(Anchor.BottomRight, x, y, width, height);

    /// <summary>For a child of a row, a column or a grid, which places it.</summary>
    public static At Sized(float width, float? height = null) => Center(0, 0, width, height);

    public static At Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static At Fill(float left, float bottom, float right, float top) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top));

    /// <summary>A part of the parent, as shares of it from the lower left.</summary>
    public static At Share(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), Vector2.Zero, Vector2.Zero);

    public void ApplyTo(RectTransform rect) => (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) =
        (AnchorMin, AnchorMax, Size, Offset);

    private static At From(Vector2 anchor, float x, float y, float width, float? height)
    {
        var size = new Vector2(width, height ?? width);
        return new(anchor, anchor, new(Inwards(anchor.X, x, size.X), Inwards(anchor.Y, y, size.Y)), size);
    }

    private static float Inwards(float anchor, float gap, float extent) => anchor == 0.5f ? gap : (gap + extent / 2) * (1 - 2 * anchor);
}
