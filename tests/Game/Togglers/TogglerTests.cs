/*
 * Checks that togglers and the pop animation reach their end state and call back the right number
 * of times. Every test passes Finish as the callback and reads the shared counter finished, which
 * therefore adds up over the plays within a test.
 */
using Content;

namespace Tests;

public class TogglerTests : EngineTest
{
    private int finished;

    public TogglerTests() => AudioSetup.Build();

    [Fact]
    public void A_group_reports_once_when_its_slowest_member_has_and_only_real_time_members_work_in_a_pause()
    {
        var (light, shown) = (Spawn(new Light()), new SceneObject("Shown"));
        var hidden = Spawn(new ActiveTogglerZid { activeOnOpen = false });
        var group = Spawn(new TogglerGroup
        {
            toggles =
            [
                hidden,
                Spawn(new LightTogglerZid { _light = light, intensity = 2, timeDo = 1 }),
                Spawn(new OnOffGroupToggler { onGroup = shown, timeDelay = 0.5f }),
            ],
        });
        // Puts all members in the closed state first, so hidden, whose activeOnOpen is false, is
        // active before the group opens.
        group.SetState(false);

        Time.Scale = 0;
        group.Open(Finish);
        Pass(2);
        // Two real seconds in a pause are enough for the instant member and the 0.5 s delay, but
        // the light runs on game time and stays at 0, holding back the group's report.
        Assert.Equal((false, true, 0, 0), (hidden.SceneObject.ActiveSelf, shown.ActiveSelf, light.Intensity, finished));

        Time.Scale = 1;
        Pass(2);
        // The light's 1 s fade can now end, and the group reports once for all three members.
        Assert.Equal((true, 2, 1), (light.Enabled, light.Intensity, finished));

        group.Close(Finish);
        Pass(2);
        Assert.Equal((true, false, false, 2), (hidden.SceneObject.ActiveSelf, shown.ActiveSelf, light.Enabled, finished));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void A_group_of_instant_members_reports_before_it_returns_and_an_empty_one_never(int members, int reports)
    {
        Spawn(new TogglerGroup { toggles = [.. Enumerable.Range(0, members).Select(_ => Spawn(new LayerTogglerZid()))] }).Open(Finish);
        // No time passes between Open and this check, so the report must come from within the
        // call; with no members nothing triggers it.
        Assert.Equal(reports, finished);
    }

    [Fact]
    public void A_pop_that_is_played_over_still_reports_both_plays_and_settles()
    {
        var pop = Spawn(new SpringAnimation());
        pop.Play(Finish);
        Pass(0.05f);
        // Interrupts the first play after 0.05 s; its callback must still come, and the scale must
        // end at exactly one.
        pop.Play(Finish);
        Pass(0.5f);
        Assert.Equal((2, Vector3.One), (finished, pop.Transform.LocalScale));
    }

    private void Finish() => finished++;
}
