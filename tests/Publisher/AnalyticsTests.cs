/*
 * Checks what the publisher's managers report to analytics and attribution when scripted ads and
 * remote configuration play their parts. Events are compared as text, name first and then each
 * parameter, in the order in which they were sent. FirebaseLogger holds events back until the
 * remote fetch is done, so a test has to let that happen before it expects any.
 */
namespace Tests;

public sealed class AnalyticsTests : PublisherTest
{
    [Fact]
    public void Events_wait_for_the_fetch_and_then_leave_in_order_behind_the_login_under_clean_names()
    {
        // Set before Start, so the fetch hangs from the beginning and even 120 s of waiting
        // release nothing.
        Remote.IsStalled = true;
        Start();
        FirebaseLogger.Ins.LogEvent("First Room-Done ");
        Pass(120);
        FirebaseLogger.Ins.LogEvent("second__one", new AnalyticsParameter("value", 0.5));
        Assert.Empty(Analytics.Events);

        Remote.IsStalled = false;
        PassUntil(() => RemoteConfigManager.Ins.IsFetchedDatas);
        FirebaseLogger.Ins.LogEvent("third");
        Step();

        // Names are put in lower case, spaces and hyphens become underscores, and a double
        // underscore shrinks to one; the trailing space survives as an underscore.
        Assert.Equal(["login", "first_room_done_", "second_one value=0.5", "third"], Analytics.Events);
    }

    [Fact]
    public void Engagement_is_reported_in_real_minutes_and_only_the_third_interstitial_is_a_milestone()
    {
        Start();
        // Stops game time, so the minutes can only come from real time: 4 × 46 s = 184 s, just
        // past three minutes.
        Time.Scale = 0;
        for (var i = 0; i < 4; i++)
        {
            Pass(46);
            Ads.FinishLoad(AdFormat.Interstitial);
            AdManager.Ins.ShowFull("replay", null);
            Ads.Display();
            Ads.Hide();
        }

        Assert.Equal(
            ["impdau_inter_passed", "engagement_each_session minute=3"],
            Analytics.Named("impdau_inter_passed", "engagement_each_session"));
        // Four were shown, but the saved count stops at 3.
        Assert.Equal(3, AdSavedSettings.NumInterShowed);
        Assert.Equal(
            "ad_impression ad_platform=Applovin ad_source=network ad_unit_name=unit currency=USD value=0.25"
            + " placement=replay country_code=NZ ad_format=Interstitial",
            Analytics.Named("ad_impression")[0]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void Attribution_starts_once_however_early_the_ads_are_ready_and_hears_of_paid_impressions(int framesUntilReady)
    {
        var attribution = new RecordedAttribution();
        // Builds the managers directly because Start passes no attribution service and fixes when
        // the ads become ready; with 0 frames they are ready before the managers' first step.
        Scene.Build(() => Content.PublisherSetup.Build(new(Ads, Analytics, Remote, attribution)));
        Step(framesUntilReady);
        Ads.BecomeReady();
        Step();

        Ads.FinishLoad(AdFormat.Rewarded);
        AdManager.Ins.ShowRewardedVideo("skip", null);
        Ads.Display();

        Assert.Equal(
            ["start", "network scripted 0.25 USD [country, NZ][ad_unit, unit][ad_type, Rewarded][placement, skip]"], attribution);
    }

    /// <summary>
    /// Being a list of strings, it can be compared with the expected calls directly; string.Concat
    /// writes each extra as "[key, value]" with nothing in between.
    /// </summary>
    private sealed class RecordedAttribution : List<string>, IAttributionService
    {
        public void Start() => Add("start");

        public void ReportAdRevenue(
            string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras) =>
            Add($"{network} {mediation} {revenue} {currency} {string.Concat(extras)}");
    }
}
