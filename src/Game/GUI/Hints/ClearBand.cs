namespace Game;

/// <summary>The part of the play screen that the controls leave clear: where the hints go, and where captions are read.</summary>
public sealed class ClearBand : Singleton<ClearBand>
{
    /// <summary>The pixels of the band while the play screen shows it.</summary>
    public static Rectangle? Shown => HasInstance && Ins.IsLive ? Ins.Transform.Rect.ScreenArea : null;
}
