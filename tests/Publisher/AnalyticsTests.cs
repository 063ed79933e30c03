namespace Tests;

public sealed class AnalyticsTests : PublisherTest
{
    [Fact]
    public void Events_wait_for_the_fetch_and_then_leave_in_order_behind_the_login_under_clean_names()
    {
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

        Assert.Equal(["login", "first_room_done_", "second_one value=0.5", "third"], Analytics.Events);
    }

    [Fact]
    public void Engagement_is_reported_in_real_minutes_and_only_the_third_interstitial_is_a_milestone()
    {
        Start();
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
        Assert.Equal(3, AdSavedSettings.NumInterShowed);
        Assert.Equal(
            "ad_impression ad_platform=Applovin ad_source=network ad_unit_name=unit currency=USD value=0.25"
            + " placement=replay country_code=NZ ad_format=Interstitial",
            Analytics.Named("ad_impression")[0]);
    }
}
