namespace QelExtension;

/// <summary>Counts whole seconds of real time down on a label, even while its own object is switched off.</summary>
public sealed class Timer : Component
{
    internal TimerType type;
    internal Label? countDownText;

    private Routine? ieCountDown;
    private bool isStop;
    private int currentSecond;

    public Label CountDownText => countDownText ??= Get<Label>()!;

    public int CurrentSecond => currentSecond;

    public static string GetCountDownFormat(int second, TimerType type) => type switch
    {
        TimerType.hour => second.GetHourFormat(),
        TimerType.minute => second.GetMinuteFormat(),
        _ => second.ToString(),
    };

    /// <summary>Starts over; the callback of a countdown that was running never comes.</summary>
    public void CountDown(int second, Action? finish)
    {
        currentSecond = second;
        ieCountDown?.Stop();
        ieCountDown = null;

        // A countdown of nothing finishes at once, and its callback may have started the next one by now.
        var routine = QelEManager.Ins.Run(Count(finish));
        ieCountDown ??= routine;
    }

    public void SetType(TimerType type) => this.type = type;

    public void AddSecond(int second) => currentSecond += second;

    /// <summary>Ends the countdown, or only holds it once the present second is over.</summary>
    public void StopCountDown(bool completely)
    {
        if (completely)
            ieCountDown?.Stop();
        else
            isStop = true;
    }

    public void ContinueCountDown() => isStop = false;

    protected override void OnDestroy() => ieCountDown?.Stop();

    private IEnumerator<Wait> Count(Action? finish)
    {
        while (currentSecond > 0)
        {
            CountDownText.Text = GetCountDownFormat(currentSecond--, type);
            yield return Wait.RealSeconds(1);
            while (isStop)
                yield return Wait.Frame;
        }
        finish?.Invoke();
    }
}

/// <summary>The largest unit that a timer shows.</summary>
public enum TimerType { hour = 0, minute = 1, second = 2 }
