/*
 * Drives AdManager through scripted ads: Start brings the manager up, and the test then plays the
 * ad service's part by finishing or failing loads, displaying, rewarding and hiding. Ads.Shows
 * records what the manager asked to show and Ads.Loads what it asked to load. Since answers to an
 * interstitial request come a frame later, tests step before they count them.
 */
namespace Tests;

public sealed class AdManagerTests : PublisherTest
{
    private static AdManager Manager => AdManager.Ins;

    [Fact]
    public void An_interstitial_shows_only_after_the_gap_and_the_caller_is_answered_a_frame_later_either_way()
    {
        Start();
        Ads.FinishLoad(AdFormat.Interstitial);
        List<string> answers = [];

        // Both requests fall in the same frame, and the later one replaces this callback, so
        // "dropped" is never answered.
        Manager.ShowFull("dropped", () => answers.Add("dropped"));
        Manager.ShowFull("early", () => answers.Add("early"));
        Assert.Empty(answers);
        Pass(20);
        Assert.Equal(["early"], answers);
        Assert.Empty(Ads.Shows);

        Manager.ShowFull("due", () => answers.Add("due"));
        Ads.Display();
        Pass(30);
        Ads.Hide();
        // Hiding the ad does not answer by itself; the caller hears on the next frame, after the
        // 30 s on screen.
        Assert.Equal(["early"], answers);
        Step();
        Assert.Equal(["early", "due"], answers);
        Assert.Equal([(AdFormat.Interstitial, "due")], Ads.Shows);
        Assert.False(Manager.CanShowFull());
    }

    [Fact]
    public void An_interstitial_that_fails_to_display_still_answers_and_the_answer_may_ask_again()
    {
        Start("""{"TimeBetweenShowFull":0}""");
        Ads.FinishLoad(AdFormat.Interstitial);
        var answers = 0;

        // The second request is made from within the first one's answer, so its callback must not
        // be lost when the first is cleared. Only one ad was loaded, and the second request is
        // answered all the same.
        Manager.ShowFull("first", () => Manager.ShowFull("second", () => answers++));
        Ads.FailDisplay();
        Step(3);

        Assert.Equal(1, answers);
    }

    [Fact]
    public void Failed_interstitial_loads_are_retried_ever_later_until_one_succeeds()
    {
        Start();
        List<int> delays = [];
        for (var i = 0; i < 8; i++)
        {
            // A success just before the eighth failure resets the delay, which is why the list
            // ends with 2 again.
            if (i == 7)
                Ads.FinishLoad(AdFormat.Interstitial);
            // Emptied before the failure, so any entry that PassUntil finds is the retry.
            Ads.Loads.Clear();
            var failedAt = Time.Now;
            Ads.FailLoad(AdFormat.Interstitial);
            PassUntil(() => Ads.Loads.Count > 0, seconds: 200);
            delays.Add(Maths.RoundToInt(Time.Now - failedAt));
        }

        // The delay doubles with each failure in a row and stays at 64 s; rounding absorbs the
        // length of a frame.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 2], delays);
    }

    /// <summary>
    /// The expected value is the answer itself, and null stands for no answer at all, which is what
    /// a failed display gives.
    /// </summary>
    [Theory]
    [InlineData("watched", true)]
    [InlineData("closed early", false)]
    [InlineData("not loaded", false)]
    [InlineData("not displayed", null)]
    [InlineData("cheating", true)]
    public void A_rewarded_request_is_answered_at_most_once(string course, bool? expected)
    {
        Start();
        Manager.IsCheating = course == "cheating";
        if (course != "not loaded")
            Ads.FinishLoad(AdFormat.Rewarded);
        List<bool?> answers = [];

        Manager.ShowRewardedVideo("skip", earned => answers.Add(earned));
        if (course == "not displayed")
            Ads.FailDisplay();
        // Display and Hide run in every course, so a late event from the ad service must not add a
        // second answer.
        Ads.Display();
        if (course == "watched")
            Ads.Reward();
        Ads.Hide();
        Step(3);

        Assert.Equal(expected is null ? [] : [expected], answers);
        // The request is logged once whatever becomes of it; has_ads is false only when nothing
        // was loaded.
        Assert.Equal([$"show_rewarded_ads has_ads={course != "not loaded"} placement=skip"], Analytics.Named("show_rewarded_ads"));
    }

    [Fact]
    public void A_rewarded_load_is_retried_three_times_and_then_only_on_request()
    {
        Start();
        Ads.Loads.Clear();
        for (var i = 0; i < 4; i++)
            Ads.FailLoad(AdFormat.Rewarded);
        // The first three failures each ask again at once, without any time passing; the fourth
        // does not.
        Assert.Equal(3, Ads.Loads.Count);

        Manager.ShowRewardedVideo("skip", null);
        Assert.Equal(4, Ads.Loads.Count);
    }

    [Fact]
    public void The_third_click_takes_the_banner_away_for_the_run()
    {
        Start();
        Manager.ShowBanner();
        Ads.Click(AdFormat.Banner);
        Ads.Click(AdFormat.Banner);
        Assert.True(Ads.IsBannerVisible);

        Ads.Click(AdFormat.Banner);
        Manager.ShowBanner();
        Assert.False(Ads.IsBannerVisible);
    }

    /// <summary>
    /// A JSON object replaces the whole record, so a field it leaves out takes its default, 3, and
    /// not the saved 7. Unknown fields are ignored and fractions rounded, 8.6 to 9. Text that is no
    /// object, a value of the wrong type or one beyond int, such as 1e12, leaves the saved record
    /// in force.
    /// </summary>
    [Theory]
    [InlineData("{\r\n\"MaxClickBanner\": 9,\r\n\"Unknown\": 1}", 9)]
    [InlineData("{}", 3)]
    [InlineData("", 7)]
    [InlineData("not JSON", 7)]
    [InlineData("null", 7)]
    [InlineData("""{"MaxClickBanner":"many"}""", 7)]
    [InlineData("""{"MaxClickBanner":9.0}""", 9)]
    [InlineData("""{"MaxClickBanner":8.6,"IsShowBanner":false}""", 9)]
    [InlineData("""{"MaxClickBanner":1e12}""", 7)]
    public void Remote_settings_replace_the_saved_ones_only_when_they_are_a_settings_record(string text, int expected)
    {
        // Has to be saved before Start, which creates the manager that reads it.
        Preferences.SetString("Settings", """{"MaxClickBanner":7}""");
        Start(text);

        Assert.Equal(expected, Manager.RemoteSettings.MaxClickBanner);
        // The settings in force are written back, so they become the saved ones for the next
        // launch.
        Assert.Contains($"\"MaxClickBanner\":{expected}", Preferences.GetString("Settings"));
    }

    /// <summary>
    /// A load after 4 s is in time and one after 11 s is too late. IsAOAShowed also becomes true
    /// when the launch ad is given up or switched off; in the first row it is still false because
    /// the ad was requested but not yet displayed.
    /// </summary>
    [Theory]
    [InlineData("{}", 4, true, false)]
    [InlineData("{}", 11, false, true)]
    [InlineData("""{"IsShowAOA":false}""", 4, false, true)]
    [InlineData("""{"SkipAOAInFirstTimeLogin":true}""", 4, false, false)]
    public void The_launch_ad_shows_only_if_it_is_allowed_and_loads_in_time(string settings, float loadSeconds, bool shows, bool isSettled)
    {
        Start(settings);
        Pass(loadSeconds);
        Ads.FinishLoad(AdFormat.AppOpen);

        Assert.Equal(shows ? [(AdFormat.AppOpen, "first_open")] : [], Ads.Shows);
        Assert.Equal(isSettled, Manager.IsAOAShowed);
    }

    [Fact]
    public void A_return_to_the_game_brings_an_ad_unless_it_is_too_soon_or_from_an_ad()
    {
        Start();
        Manager.ShowBanner();
        // Counted from launch, the returns come at about 11, 16, 19, 22 and 23 s, and those at 16
        // and 23 bring an ad.
        Assert.False(ReturnAfter(11), "within 15 s of launch");
        Assert.True(ReturnAfter(5));
        Ads.Display();
        Assert.False(Ads.IsBannerVisible);
        Ads.Hide();
        Assert.True(Ads.IsBannerVisible);

        Assert.False(ReturnAfter(3), "within 5 s of the last attempt");
        Assert.False(ReturnAfter(3), "back from the last ad");
        // Comes 1 s after a refused return, so a refusal does not restart the 5 s; they run from
        // the ad at 16 s.
        Assert.True(ReturnAfter(1));

        bool ReturnAfter(float seconds)
        {
            Pass(seconds);
            // Loads an ad for each return, so a refusal can't be due to a missing one.
            Ads.FinishLoad(AdFormat.AppOpen);
            Ads.Shows.Clear();
            Runtime.SetFocused(true);
            return Ads.Shows is [(AdFormat.AppOpen, "app_unpause")];
        }
    }
}
