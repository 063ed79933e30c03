/*
 * Turns ad callbacks, daily logins and time in the game into analytics events. Every event goes
 * through LogEvent into one queue, which SendWaiting empties into the service. Until StartService
 * has run, the queue only grows; afterwards each new event is sent within its own LogEvent call.
 * SetUp subscribes to the ad manager at once, so ads shown before the fetch ends are still counted
 * and reported.
 */
using API.Ads;
using API.RemoteConfig;

namespace API.LogEvent;

/// <summary>The analytics logger. Events wait, in order, until remote configuration has been fetched.</summary>
public sealed class FirebaseLogger : Singleton<FirebaseLogger>
{
    /// <summary>The display of a run, per ad type, that is reported as a milestone.</summary>
    private const int MilestoneShowCount = 3;

    internal bool showLog = true;
    internal IAnalyticsService service = null!;

    private readonly List<int> engagementTimes = [3, 5, 8, 10, 15, 20, 25, 30, 35, 40, 45, 50, 60, 90, 120, 150];
    private readonly Queue<(string Name, AnalyticsParameter[] Parameters)> waiting = [];
    private float timeOpen;
    private int interShowCount;
    private int rewardShowCount;
    private bool isServiceStarted;

    /// <summary>
    /// Enqueues even when the service runs, so that a new event can't overtake one still waiting.
    /// </summary>
    public void LogEvent(string eventName, params AnalyticsParameter[] parameters)
    {
        waiting.Enqueue((eventName, parameters));
        if (isServiceStarted)
            SendWaiting();
    }

    /// <summary>
    /// Compares for equality, so a rising count logs once: with 3 as the goal, the third display
    /// logs and the fourth does not.
    /// </summary>
    public void TryLog(string eventName, int count, int compareCount)
    {
        if (count == compareCount)
            LogEvent(eventName);
    }

    public void WaitForFirebaseInit(Action? finish) => Run(AfterFetch(finish));

    protected override void SetUp()
    {
        base.SetUp();
        WaitForFirebaseInit(StartService);

        AdManager.OnCallShowAds += OnCallShowAds;
        AdManager.OnShowAdsSucess += OnShowAdsSucess;
        AdManager.OnClickAds += OnClickAds;
        AdManager.OnApplovinAdsRevenuePaid += ad => LogEvent("ad_impression", ad.ToImpressionParameters());
        AdManager.OnInterShowed += () => TryLog("impdau_inter_passed", ++interShowCount, MilestoneShowCount);
        AdManager.OnVideoShowed += () => TryLog("impdau_reward_passed", ++rewardShowCount, MilestoneShowCount);
        timeOpen = Time.RealNow;
    }

    protected override void OnStart()
    {
        if (GameExtensions.IsFirstSessionInDay)
            LogEvent("player_login", new AnalyticsParameter("day_login", $"{PlayerDatas.DayLogin}"));
    }

    /// <summary>
    /// Checks only the first entry, so the list must stay ascending. The 3 is reported once more
    /// than 180 real seconds have passed since SetUp, then removed, which makes 5 the next goal.
    /// </summary>
    protected override void OnUpdate()
    {
        if (engagementTimes is not [var minutes, ..] || Time.RealNow - timeOpen <= minutes * 60)
            return;

        engagementTimes.RemoveAt(0);
        LogEvent("engagement_each_session", new AnalyticsParameter("minute", $"{minutes}"));
    }

    /// <summary>
    /// IsFetchedDatas also turns true after a fetch that failed, so such a failure does not hold
    /// the events back.
    /// </summary>
    private static IEnumerator<Wait> AfterFetch(Action? finish)
    {
        yield return Wait.Until(() => RemoteConfigManager.Ins is { IsFetchedDatas: true });
        finish?.Invoke();
    }

    /// <summary>
    /// The order matters: LocalAnalyticsService drops events while not collecting, and adds to the
    /// login line only the details set before it. Login goes straight to the service, ahead of the
    /// queued events.
    /// </summary>
    private void StartService()
    {
        service.SetCollecting(true);
        service.SetUserProperty(IAnalyticsService.SignUpMethodProperty, "Google");
        service.SetSessionTimeout(TimeSpan.FromMinutes(30));
        service.Send(IAnalyticsService.LoginEvent, []);
        isServiceStarted = true;
        SendWaiting();
    }

    /// <summary>
    /// The log shows the name as given, while the service receives its normalised form.
    /// </summary>
    private void SendWaiting()
    {
        while (waiting.TryDequeue(out var next))
        {
            var extent = next.Parameters.Length switch { 0 => "", 1 => " with one parameter", _ => " with parameters" };
            LogInfo("Log event: " + next.Name + extent);
            service.Send(next.Name.ToFireBaseEvent(), next.Parameters);
        }
    }

    private void OnCallShowAds(string adType, string placement, bool hasAds)
    {
        LogInfo($"Call show {adType}_ads at: {placement} (Has ads: {hasAds})");
        LogEvent($"show_{adType}_ads", new("has_ads", hasAds.ToString()), new("placement", placement));
    }

    private void OnShowAdsSucess(string adType, string placement)
    {
        LogInfo($"Show {adType}_ads sucess at: {placement}");
        LogEvent($"show_{adType}_ads_success", new AnalyticsParameter("placement", placement));
    }

    private void OnClickAds(string adType, string placement)
    {
        LogInfo($"Click {adType}_ads at: {placement}");
        LogEvent($"click_{adType}_ads", new AnalyticsParameter("placement", placement));
    }

    private void LogInfo(string text)
    {
        if (showLog)
            QelLogger.Log("[FirebaseLogger] " + text, Color.Green);
    }
}
