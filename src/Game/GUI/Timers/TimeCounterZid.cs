/*
 * Runs a countdown by tweening the seconds left from the full time to zero; each step redraws the
 * label, its colour and the bar. A new call kills the countdown still running before it starts its
 * own.
 */
namespace Game;

/// <summary>A countdown that shows only while it runs, and warns of its last seconds.</summary>
public sealed class TimeCounterZid : Component
{
    private const float WarningSeconds = 3;

    internal Label text = null!;
    internal Color warningColor;
    internal Image progressImage = null!;

    private Tween? tween;

    public void CountDown(float time, Action? finish)
    {
        SceneObject.SetActive(true);
        tween?.Kill();
        Show(time);
        tween = Tween.Value(this, time, 0, time, Show).Eased(Ease.Linear).OnComplete(() => SceneObject.SetActive(false)).OnComplete(finish);

        void Show(float seconds)
        {
            // Rounds up, so 2.4 seconds left reads 3, and 0 shows only at the very end.
            text.SetNumber((int)MathF.Ceiling(seconds));
            text.Color = seconds > WarningSeconds ? Color.White : warningColor;
            progressImage.FillAmount = seconds / time;
        }
    }

    public void StopCountDown()
    {
        tween?.Kill();
        SceneObject.SetActive(false);
    }
}
