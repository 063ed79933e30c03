/*
 * Checks the countdown display on its own, by stepping engine time without a running game.
 */
namespace Tests;

public sealed class TimerTests : EngineTest
{
    [Fact]
    public void A_counter_rounds_up_waits_out_a_pause_warns_and_reports_only_its_last_countdown()
    {
        var counter = Spawn(new TimeCounterZid { text = Spawn(new Label()), progressImage = Spawn(new Image()), warningColor = Color.Yellow });
        List<string> ends = [];
        counter.CountDown(1, () => ends.Add("first"));
        counter.CountDown(4, () => ends.Add("second"));

        // Of 4 seconds 3.5 remain, shown as 4, and the pause takes nothing off. Another 0.6 leaves
        // 2.9, shown as 3 in the warning colour.
        Pass(0.5f);
        Time.Scale = 0;
        Pass(5);
        Assert.Equal(("4", Color.White), (counter.text.Text, counter.text.Color));

        Time.Scale = 1;
        Pass(0.6f);
        Assert.Equal(("3", Color.Yellow), (counter.text.Text, counter.text.Color));

        Pass(3);
        Assert.Equal(["second"], ends);
        Assert.False(counter.SceneObject.IsActive);
    }
}
