/*
 * Shows interstitials with a minimum gap between them and keeps the next one loaded. ShowFull
 * stores the caller's callback, then either shows an ad or goes straight to AnswerFull. When an ad
 * was shown, the answer comes from OnInterHidden or OnInterDisplayFailed instead, so callers can
 * hang the next step of the game on it. Each of those two also starts the next load, and failed
 * loads are retried after growing delays.
 */
namespace API.Ads;

public sealed partial class AdManager
{
    /// <summary>The delay before a failed load is tried again doubles this many times.</summary>
    private const int MostRetryDoublings = 6;

    private int curRetryFull;
    private float lastTimeShowFull;
    private int numClickFull;
    /// <summary>
    /// Holds one request at a time: a new ShowFull replaces a callback that has not been answered
    /// yet.
    /// </summary>
    private Action? OnFullClosed;

    public bool IsInterReady => service.IsReady(AdFormat.Interstitial, Units.InterID);

    /// <summary>
    /// Never below 0, which is what lets callers compare it with exactly 0. With a gap of 20 and
    /// the last show at 100, it is 8 at time 112 and 0 from 120 on.
    /// </summary>
    private float SecondsUntilFull => MathF.Max(lastTimeShowFull + RemoteSettings.TimeBetweenShowFull - Time.RealNow, 0);

    public bool CanShowFull() => !IsCheating && IsAdsInited && SecondsUntilFull == 0;

    public void ResetTimeShowFull() => lastTimeShowFull = Time.RealNow;

    /// <summary>Shows an interstitial if one is due. The callback runs a frame after it is gone, or after this call.</summary>
    public void ShowFull(string location, Action? onClosed)
    {
        OnFullClosed = onClosed;
        if (IsAdsInited && !IsCheating)
        {
            // Reported before the gap is checked, so requests that come too early are counted as
            // well.
            OnCallShowAds?.Invoke(AdName.Inter, location, IsInterReady);
            LogInfo($"Show full available in {SecondsUntilFull} ");
            if (SecondsUntilFull == 0 && IsInterReady)
            {
                IsAdsLeaveApp = true;
                // The gap starts with the request and is started again on display and on closing,
                // so in the end it counts from the moment the ad is gone.
                ResetTimeShowFull();
                LogInfo("Show inter: " + Units.InterID);
                service.Show(AdFormat.Interstitial, Units.InterID, location);
                return;
            }
        }
        // Nothing was shown, but the caller still gets its answer.
        Run(AnswerFull());
    }

    private void SetUpInterstitial()
    {
        if (numClickFull >= RemoteSettings.MaxClickFull || IsInterReady)
            return;

        service.Listen(AdFormat.Interstitial, new AdCallbacks
        {
            Loaded = OnInterLoaded,
            LoadFailed = _ => Run(RetryInterstitial()),
            Displayed = OnInterDisplayed,
            DisplayFailed = OnInterDisplayFailed,
            Clicked = OnInterClicked,
            Hidden = OnInterHidden,
            RevenuePaid = ReportRevenue,
        });
        LoadInterstitial();
    }

    private void LoadInterstitial() => service.Load(AdFormat.Interstitial, Units.InterID);

    private void OnInterLoaded(AdInfo ad)
    {
        // A successful load brings the retry delay back to its shortest.
        curRetryFull = 0;
        LogInfo("AdLoaded " + Describe(ad));
    }

    private IEnumerator<Wait> RetryInterstitial()
    {
        LogInfo("The interstitial failed to load.");
        curRetryFull++;
        // The count is raised first, so the waits are 2, 4, 8, 16, 32 and 64 seconds, and stay at
        // 64 from then on.
        yield return Wait.Seconds(1 << Math.Min(MostRetryDoublings, curRetryFull));
        LoadInterstitial();
    }

    private void OnInterDisplayed(AdInfo ad)
    {
        ResetTimeShowFull();
        OnInterShowed?.Invoke();
        OnShowAdsSucess?.Invoke(AdName.Inter, ad.Placement);
        LogInfo("AdDisplayed " + Describe(ad));
    }

    private void OnInterDisplayFailed(AdError error)
    {
        Log.Error(error.Message);
        LoadInterstitial();
        Run(AnswerFull());
    }

    private void OnInterClicked(AdInfo ad)
    {
        OnClickAds?.Invoke(AdName.Inter, ad.Placement);
        IsAdsLeaveApp = true;
        numClickFull++;
    }

    private void OnInterHidden(AdInfo ad)
    {
        // Makes OnFocus hold back the app-open ad for a while after this one.
        ResetLastTimeCloseRewardInter();
        ResetTimeShowFull();
        LoadInterstitial();
        Run(AnswerFull());
        if (AdSavedSettings.NumInterShowed < MostSavedShows)
            AdSavedSettings.NumInterShowed++;
    }

    private IEnumerator<Wait> AnswerFull()
    {
        yield return Wait.Frame;

        // Cleared first, so that the callback can make a request of its own.
        (var answer, OnFullClosed) = (OnFullClosed, null);
        answer?.Invoke();
    }
}
