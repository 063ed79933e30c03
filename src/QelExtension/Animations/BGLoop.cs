namespace QelExtension;

/// <summary>A background strip that scrolls down by its own height and jumps back, in real time.</summary>
public sealed class BGLoop : Component
{
    internal float timeMove;

    protected override void OnStart()
    {
        var strip = Transform.Rect;
        strip.TweenAnchoredPosition(new Vector2(0, -strip.Size.Y), timeMove).Eased(Ease.Linear).Looping().InRealTime();
    }
}
