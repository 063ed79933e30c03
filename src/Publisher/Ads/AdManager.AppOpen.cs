/*
 * Decides when an app-open ad is asked for: once at launch, and later when the player returns to
 * the game. At launch the first finished load, in CheckFirstShow, races the timer in
 * AppOpenDeadline; whichever comes first sets firstShowAOACalled, and the other then does nothing.
 * Later returns come through OnFocus, which keeps a distance from other ads. Both ways end in
 * ShowAppOpen, and a new ad is loaded as soon as one closes.
 */
namespace API.Ads;

public sealed partial class AdManager
{
    private float timeFirstLoadAOA;
    /// <summary>
    /// Once true, the launch is decided and a finished load only keeps an ad ready for later
    /// returns.
    /// </summary>
    private bool firstShowAOACalled;
    private float lastTimeCloseRewardInter;
    private bool needReopenBanner;

    /// <summary>The app-open ad of the launch is settled: closed, refused or too late.</summary>
    public bool IsAOAShowed { get; private set; }

    public void ResetLastTimeCloseRewardInter() => lastTimeCloseRewardInter = Time.RealNow;

    public void ShowAppOpen(string location)
    {
        LogInfo("Show AOA: " + location);
        if (IsCheating || !RemoteSettings.IsShowAOA)
        {
            LogInfo("The app-open ad cannot be shown.");
            IsAOAShowed = true;
            return;
        }

        var ready = service.IsReady(AdFormat.AppOpen, Units.AppOpenAdsID);
        OnCallShowAds?.Invoke(AdName.AOA, location, ready);
        if (!ready)
            return;

        service.Show(AdFormat.AppOpen, Units.AppOpenAdsID, location);
        IsAdsLeaveApp = true;
    }

    protected override void OnFocus(bool focused)
    {
        LogInfo("Application focuse: " + focused);
        if (!focused || RemoteSettings is not { IsRefocusShowAds: true })
            return;
        // Measured against a saved date, so the gap also holds across a restart of the game.
        if ((Time.LocalDate - AdSavedSettings.LastTimeRefocusShow).TotalSeconds < RemoteSettings.TimeBetweenRefocusShow)
            return;

        LogInfo("Last time: " + lastTimeCloseRewardInter);
        LogInfo("Last time: " + Time.RealNow);
        // Keeps clear of interstitials and rewarded videos: with a gap of 15 seconds and an ad
        // closed at 100, a return before 115 shows nothing.
        if (Time.RealNow < lastTimeCloseRewardInter + RemoteSettings.TimeBetweenInterRewardAOA)
            return;

        // The player is coming back from an ad or from a click on one. The flag is used up here,
        // so it excuses a single return.
        if (IsAdsLeaveApp)
        {
            IsAdsLeaveApp = false;
            return;
        }

        ShowAppOpen("app_unpause");
        // The gap runs from the request, whether or not an ad was ready.
        AdSavedSettings.LastTimeRefocusShow = Time.LocalDate;
    }

    private IEnumerator<Wait> AppOpenDeadline()
    {
        timeFirstLoadAOA = Time.Now;
        yield return Wait.RealSeconds(RemoteSettings.MaxTimeLoadAOAInStart);
        // A load came in time and has already decided the launch.
        if (firstShowAOACalled)
            yield break;

        LogInfo("Cant show AOA. Time Over!");
        IsAOAShowed = firstShowAOACalled = true;
    }

    private void SetUpAppOpen()
    {
        service.Listen(AdFormat.AppOpen, new AdCallbacks
        {
            Loaded = _ => CheckFirstShow(),
            LoadFailed = error => ReloadAppOpen($"LoadAOAFailed: {error.Code} {error.LoadFailureInfo} - {error}"),
            Displayed = OnAppOpenDisplayed,
            DisplayFailed = _ => ReloadAppOpen("ShowAOAFailed"),
            Clicked = ad => OnClickAds?.Invoke(AdName.AOA, ad.Placement),
            Hidden = OnAppOpenHidden,
            RevenuePaid = ReportRevenue,
        });
        LoadAppOpen();
    }

    private void LoadAppOpen() => service.Load(AdFormat.AppOpen, Units.AppOpenAdsID);

    private void ReloadAppOpen(string reason)
    {
        LogInfo(reason);
        LoadAppOpen();
    }

    private void CheckFirstShow()
    {
        var loadTime = Time.Now - timeFirstLoadAOA;
        LogInfo($"Check show AOA: Total time Load: {loadTime}. Max time load: {RemoteSettings.MaxTimeLoadAOAInStart}");
        if (firstShowAOACalled)
            return;

        firstShowAOACalled = true;
        // Needed beside the deadline because the two use different clocks: this is game time,
        // while AppOpenDeadline waits in real seconds.
        if (loadTime > RemoteSettings.MaxTimeLoadAOAInStart)
            LogInfo("Skip AOA");
        else if (RemoteSettings.SkipAOAInFirstTimeLogin && !AdSavedSettings.IsSkippedAOA)
            AdSavedSettings.IsSkippedAOA = true;
        else
            ShowAppOpen("first_open");
    }

    private void OnAppOpenDisplayed(AdInfo ad)
    {
        OnShowAdsSucess?.Invoke(AdName.AOA, ad.Placement);
        // The banner makes way for the full-screen ad. OnAppOpenHidden brings it back only if it
        // was not hidden early and ShowBanner had put it up before.
        needReopenBanner = !IsHideBanner;
        HideBanner();
    }

    private void OnAppOpenHidden(AdInfo ad)
    {
        LoadAppOpen();
        IsAOAShowed = true;
        if (needReopenBanner && isAreadyShowBanner)
            ShowBanner();
        LogInfo("AOA Hidden");
    }
}
