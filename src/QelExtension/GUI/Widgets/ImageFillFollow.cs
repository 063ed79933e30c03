namespace QelExtension;

/// <summary>Rides the filling edge of a bar on whose middle it is anchored.</summary>
public sealed class ImageFillFollow : Widget
{
    internal Image followImage = null!;

    protected override void OnUpdate() => Rect.AnchoredPosition = new(followImage.Rect.Size.X * (followImage.FillAmount - 0.5f), 0);
}
