namespace QelExtension;

/// <summary>Rides the filling edge of a bar on whose middle it is anchored.</summary>
public sealed class ImageFillFollow : Widget
{
    internal Image followImage = null!;

    private RectTransform imageRect = null!;

    protected override void OnStart() => imageRect = followImage.Rect;

    protected override void OnUpdate() => Rect.AnchoredPosition = new(imageRect.Size.X * (followImage.FillAmount - 0.5f), 0);
}
