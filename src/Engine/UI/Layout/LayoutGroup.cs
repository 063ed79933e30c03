namespace Engine;

/// <summary>Arranges its active children at the end of every frame.</summary>
public abstract class LayoutGroup : Widget
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the block of children sits when the rectangle is larger than it.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public float Padding { get; set; }

    /// <summary>Makes the rectangle as tall as its children need, as the content of a scroll list must be.</summary>
    public bool FitsHeight { get; set; }

    protected List<RectTransform> Items { get; } = [];

    public void Arrange()
    {
        Items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Items.Add(child.Rect);
        }

        var size = Measure();
        if (FitsHeight)
            Rect.Size = Rect.Size with { Y = size.Y + 2 * Padding };

        var room = Rect.Area.Grown(-Padding);
        var corner = room.Min + (room.Size - size) * Alignment;
        Place(new(corner, corner + size));
    }

    protected static void MoveCorner(RectTransform item, Vector2 lowerLeft) =>
        item.Transform.LocalPosition = new(lowerLeft - item.Area.Min, 0);

    /// <summary>The size of the block that the items make.</summary>
    protected abstract Vector2 Measure();

    protected abstract void Place(Rectangle block);

    protected override void OnEnable() => Runtime.Current.Interface.Layouts.Add(this);

    protected override void OnDisable() => Runtime.Current.Interface.Layouts.Remove(this);
}
