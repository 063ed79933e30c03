namespace Game;

/// <summary>A ring that empties in game time, with the whole seconds that are left.</summary>
public sealed class CountDownGroupZid : Component
{
    internal Image progressImage = null!;
    internal Label? timeText;

    private Tween? tween;

    /// <summary>Replaces a running countdown, whose end is then never reported.</summary>
    public void CountDown(float time, Action? finish)
    {
        tween?.Kill();
        Show(time);
        tween = Tween.Value(this, time, 0, time, Show).Eased(Ease.Linear).OnComplete(finish);

        void Show(float seconds)
        {
            timeText?.SetNumber((int)MathF.Ceiling(seconds));
            progressImage.FillAmount = seconds / time;
        }
    }
}
