/*
 * Shows rewarded videos and tells the caller whether the reward was earned. ShowRewardedVideo
 * stores the callback and sets triggerCompleteMethod, and the service's events then decide the
 * answer. OnRewardReceived clears the flag and answers true; OnRewardedHidden answers false only
 * if the flag is still set. The answer goes through AnswerRewarded, which waits a frame, and the
 * next video is loaded along the way.
 */
namespace API.Ads;

public sealed partial class AdManager
{
    internal int maxRetryCount = 3;

    private int numClickReward;
    /// <summary>
    /// True while the current request has earned no reward. It keeps the closing of the video from
    /// answering false after a reward was already answered with true.
    /// </summary>
    private bool triggerCompleteMethod;
    private int currentRetryRewardedVideo;
    private Action<bool>? OnCompleteMethod;

    public bool IsRewardedReady => service.IsReady(AdFormat.Rewarded, Units.RewardedID);

    /// <summary>
    /// Shows a rewarded video. <paramref name="onComplete"/> hears whether the reward was earned: a frame after that is known, at
    /// once when no video is ready, and never when the video fails to come up.
    /// </summary>
    public void ShowRewardedVideo(string location, Action<bool>? onComplete)
    {
        OnCompleteMethod = onComplete;
        triggerCompleteMethod = true;
        OnCallShowAds?.Invoke(AdName.Reward, location, IsRewardedReady);

        if (IsCheating)
        {
            // No video is involved here, so the reward is granted inside the call itself.
            onComplete?.Invoke(true);
        }
        else if (IsRewardedReady)
        {
            IsAdsLeaveApp = true;
            LogInfo("Show vd: " + Units.RewardedID);
            service.Show(AdFormat.Rewarded, Units.RewardedID, location);
        }
        else
        {
            // Starts another load, so that a later request may find a video ready.
            LoadRewarded();
            onComplete?.Invoke(false);
        }
    }

    private void SetUpRewarded()
    {
        if (numClickReward >= RemoteSettings.MaxClickVideo || IsRewardedReady)
            return;

        service.Listen(AdFormat.Rewarded, new AdCallbacks
        {
            Loaded = _ => currentRetryRewardedVideo = 0,
            LoadFailed = OnRewardedLoadFailed,
            Displayed = OnRewardedDisplayed,
            DisplayFailed = OnRewardedDisplayFailed,
            Clicked = OnRewardedClicked,
            RewardReceived = OnRewardReceived,
            Hidden = OnRewardedHidden,
            RevenuePaid = ReportRevenue,
        });
        LoadRewarded();
    }

    private void LoadRewarded() => service.Load(AdFormat.Rewarded, Units.RewardedID);

    private void OnRewardedLoadFailed(AdError error)
    {
        LogInfo("Rewarded ad failed to load with error code: " + error.Code);
        // Retries follow at once, without a delay. With a limit of 3, the first load and three
        // retries may fail before this stops; a later request starts a load again, and only a
        // successful one sets the count back to 0.
        if (currentRetryRewardedVideo >= maxRetryCount)
            return;

        currentRetryRewardedVideo++;
        LoadRewarded();
    }

    private void OnRewardedDisplayed(AdInfo ad)
    {
        OnVideoShowed?.Invoke();
        OnShowAdsSucess?.Invoke(AdName.Reward, ad.Placement);
        // A rewarded video also pushes back the next interstitial, as both share the same timer.
        ResetTimeShowFull();
    }

    private void OnRewardedDisplayFailed(AdError error)
    {
        LogInfo("Rewarded ad failed to display with error code: " + error.Code);
        LoadRewarded();
    }

    private void OnRewardedClicked(AdInfo ad)
    {
        OnClickAds?.Invoke(AdName.Reward, ad.Placement);
        IsAdsLeaveApp = true;
        numClickReward++;
    }

    private void OnRewardReceived(AdInfo ad)
    {
        triggerCompleteMethod = false;
        LoadRewarded();
        Run(AnswerRewarded(true));
        if (AdSavedSettings.NumRewardShowed < MostSavedShows)
            AdSavedSettings.NumRewardShowed++;
    }

    private void OnRewardedHidden(AdInfo ad)
    {
        ResetLastTimeCloseRewardInter();
        ResetTimeShowFull();
        LoadRewarded();
        // Still set means that the player closed the video without earning the reward.
        if (triggerCompleteMethod)
            Run(AnswerRewarded(false));
    }

    /// <summary>
    /// The callback is taken out of the field before it runs, so it can ask for another video
    /// without having its new callback wiped.
    /// </summary>
    private IEnumerator<Wait> AnswerRewarded(bool earned)
    {
        ResetTimeShowFull();
        yield return Wait.Frame;

        (var answer, OnCompleteMethod) = (OnCompleteMethod, null);
        answer?.Invoke(earned);
    }
}
