namespace QelExtension;

/// <summary>Has the scaler beside it match the height of a screen that is wider than the reference, and else the width.</summary>
public sealed class AutoMatchCanvas : Component
{
    internal float defaultWidth = 720;
    internal float defaultHeight = 1280;

    protected override void OnCreate() =>
        Get<CanvasScaler>()!.Match = Screen.Width / Screen.Height > defaultWidth / defaultHeight ? ScaleMatch.Height : ScaleMatch.Width;
}
