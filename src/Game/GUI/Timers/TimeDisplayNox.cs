/*
 * Writes the current play time once at the start, then rewrites the label whenever
 * GameplayManagerZid raises OnUpdatePlayTime.
 */
namespace Game;

/// <summary>Shows the time played over all runs.</summary>
public sealed class TimeDisplayNox : Component
{
    internal Label timeText = null!;

    protected override void OnStart()
    {
        Show(GameplayManagerZid.Ins.PlayTime);
        GameplayManagerZid.OnUpdatePlayTime += Show;
    }

    private void Show(float seconds) => timeText.Text = seconds.ToMinuteFormat();
}
