namespace API;

/// <summary>Shows the local ad service's banner. It stays active itself, and switches its strip.</summary>
public sealed class SampleBannerView : Component
{
    internal SampleAdService service = null!;

    /// <summary>The strip, which this view puts against the top or the bottom edge of its canvas.</summary>
    internal Button strip = null!;

    /// <summary>Takes the background colour that the publisher chose.</summary>
    internal Image? background = null;

    internal Label tipText = null!;

    protected override void OnCreate()
    {
        strip.Clicked += service.ClickBanner;
        service.Changed += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        var isOnTop = service.BannerPosition == BannerPosition.TopCenter;
        var size = strip.Rect.Size;
        strip.Rect.Place(isOnTop ? Anchor.Top : Anchor.Bottom, new(0, isOnTop ? -size.Y / 2 : size.Y / 2), size);
        strip.SceneObject.SetActive(service.IsBannerVisible);
        background?.Color = service.BannerBackground;
        tipText.Text = service.BannerTip;
    }
}
