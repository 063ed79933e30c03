namespace Engine;

/// <summary>
/// An object's rectangle, anchored within its parent's; made by reading <see cref="Transform.Rect"/>. The transform stays the
/// one record of where the pivot is, so a widget can be moved by either. On a screen canvas, world space is screen pixels.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorPoint;

    internal RectTransform() { }

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the rectangle is tied to, as shares of it.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the span of its anchors: its whole size when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY - anchorPoint;
        set => Transform.LocalPosition = new(anchorPoint + value, Transform.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - AnchorSpan.Size;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin => AnchoredPosition - SizeDelta * Pivot;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rectangle Area { get; private set; }

    /// <summary>The screen pixels that the rectangle covers, or the box around them when it is turned.</summary>
    public Rectangle ScreenArea
    {
        get
        {
            var corner = ToScreen(Anchor.BottomLeft);
            return new Rectangle(corner, corner)
                .Including(ToScreen(Anchor.BottomRight)).Including(ToScreen(Anchor.TopLeft)).Including(ToScreen(Anchor.TopRight));
        }
    }

    private Rectangle AnchorSpan =>
        Transform.Parent?.RectIfAny?.Area is { } parent ? new(parent.At(AnchorMin), parent.At(AnchorMax)) : default;

    /// <summary>Ties the rectangle to one point of its parent, with its centre at an offset from there.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta, AnchoredPosition) = (anchor, anchor, Anchor.Center, size, offset);
        return this;
    }

    /// <summary>Makes the rectangle follow its parent's edges, the same distance inside each.</summary>
    public RectTransform Stretch(float inset = 0) => Stretch(inset, inset, inset, inset);

    public RectTransform Stretch(float left, float bottom, float right, float top)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -new Vector2(left + right, bottom + top));
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * Pivot;
        return this;
    }

    /// <summary>A point of the screen in the rectangle's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Transform.ToLocal(new(screenPoint, 0)).XY;

    public bool Contains(Vector2 screenPoint) => Transform.Scale is { X: not 0, Y: not 0 } && Area.Contains(ToLocal(screenPoint));

    /// <summary>Takes up its anchors without moving the object.</summary>
    internal void ResolveInPlace() => anchorPoint = AnchorSpan.At(Pivot);

    /// <summary>Follows a change of the parent's rectangle or of its own settings, and passes it on to the children.</summary>
    internal void Resolve()
    {
        var span = AnchorSpan;
        var offset = AnchoredPosition;
        anchorPoint = span.At(Pivot);
        AnchoredPosition = offset;

        var size = span.Size + SizeDelta;
        var area = new Rectangle(-size * Pivot, size * (Vector2.One - Pivot));
        if (area == Area)
            return;

        Area = area;
        foreach (var child in Transform.Children)
            child.RectIfAny?.Resolve();
    }

    private Vector2 ToScreen(Vector2 share) => Transform.ToWorld(new(Area.At(share), 0)).XY;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Resolve();
    }
}
