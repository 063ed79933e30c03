namespace Game;

/// <summary>A countdown that stands in the world and shows whole seconds of game time, rounded up.</summary>
public sealed class TMPCountdownZid : Component
{
    internal WorldText timeText = null!;

    private Tween? tween;

    /// <summary>Replaces a running countdown, whose end is then never reported.</summary>
    public void CountDown(float time, Action? finish)
    {
        tween?.Kill();
        Show(time);
        tween = Tween.Value(this, time, 0, time, Show).Eased(Ease.Linear).OnComplete(finish);
    }

    private void Show(float seconds) => timeText.SetNumber((int)MathF.Ceiling(seconds));
}
