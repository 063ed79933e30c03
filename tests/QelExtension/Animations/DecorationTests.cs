/*
 * Checks small decorative animations by letting scripted time pass and reading the transform,
 * label or call count. Each expected value follows from the durations and distances given to the
 * component.
 */
namespace Tests;

public class DecorationTests : EngineTest
{
    /// <summary>
    /// From y = 5 with distance 2, the pivot sets the range: 5 to 7, 4 to 6 or 3 to 5. Reverse
    /// makes the last row begin at its upper end.
    /// </summary>
    [Theory]
    [InlineData(AnimPivot.Positive, false, 5, 7)]
    [InlineData(AnimPivot.Center, false, 4, 6)]
    [InlineData(AnimPivot.Negative, true, 5, 3)]
    public void A_yoyo_travels_between_its_ends_and_starts_over_when_shown_again(AnimPivot pivot, bool reverse, float first, float second)
    {
        var yoyo = Spawn(new YoYoAnimation { distance = 2, pivot = pivot, reverse = reverse, timeDelay = 0.5f }, at: new(0, 5, 0));
        // Uses up the start delay, so that each later second ends exactly one leg.
        Pass(0.5f);
        foreach (var end in (float[])[second, first, second, first])
        {
            Pass(1);
            Assert.Equal(end, yoyo.Transform.Position.Y, 0.02f);
        }

        // Stops halfway along a leg, where a yoyo that merely resumed would be caught; 0.4 s after
        // the restart it must still be waiting out its 0.5 s delay at the first end.
        Pass(0.5f);
        yoyo.SceneObject.SetActive(false);
        yoyo.SceneObject.SetActive(true);
        Pass(0.4f);
        Assert.Equal(first, yoyo.Transform.Position.Y);
    }

    [Theory]
    [InlineData(true, 270)]
    [InlineData(false, 0)]
    public void Only_a_spin_that_always_updates_turns_during_a_pause(bool alwaysUpdate, float yaw)
    {
        Time.Scale = 0;
        var spin = Spawn(new SpinningAnim { spinY = true, reverseY = true, timeDo = 4, alwayUpdate = alwaysUpdate });
        Pass(5);
        // Five seconds at 4 s a turn make 450°; backwards that is -450°, the same as 270°.
        Assert.Equal(yaw, spin.Transform.Angles.Y, 2f);
    }

    [Fact]
    public void The_loading_text_counts_dots_and_starts_again()
    {
        var label = Spawn(new Label());
        label.SceneObject.Add<LoadingTextAnim>();
        // Moves the checks to the middle of each 0.5 s interval, away from the moment the text
        // changes.
        Pass(0.25f);
        foreach (var dots in (string[])["", ".", "..", "...", ""])
        {
            Assert.Equal("Loading" + dots, label.Text);
            Pass(0.5f);
        }
    }

    [Fact]
    public void A_clip_event_reaches_every_registration_of_its_name_and_no_other()
    {
        var trigger = Spawn(new AnimationEventTrigger());
        var hits = 0;
        Action hit = () => hits++;
        trigger.RegisterEvent("Hit", hit);
        trigger.RegisterEvent("Hit", hit);

        trigger.PatchEvent("Action");
        trigger.PatchEvent("Hit");
        trigger.UnregisterEvent("Hit", hit);
        trigger.PatchEvent("Hit");
        trigger.UnregisterEvent("Hit", hit);
        trigger.PatchEvent("Hit");

        // The same action registered twice counts twice, and each unregistering removes one: 2 + 1
        // + 0 = 3.
        Assert.Equal(3, hits);
    }
}
