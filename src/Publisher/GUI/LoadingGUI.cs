using API.Ads;
using API.RemoteConfig;

namespace API;

/// <summary>The screen from launch until play. Its bar gives the app-open ad its chance, and hurries once that ad is settled.</summary>
public sealed class LoadingGUI : BaseGUI
{
    internal Image loadImage = null!;

    /// <summary>Says what is going on, or why nothing more will.</summary>
    internal Label? statusText = null;

    internal float endLoadTime = 1;

    /// <summary>The bar also waits for remote configuration before it hurries.</summary>
    internal bool waitFirebase = false;

    private Tween? loadTween;
    private Func<bool>? Wait;
    private bool loadEnded;

    private bool needWait => Wait is not null;

    /// <summary>Sets what must hold, besides a full bar, before the screen closes.</summary>
    public LoadingGUI SetWait(Func<bool> wait)
    {
        Wait = wait;
        return this;
    }

    public override void Open()
    {
        base.Open();
        loadImage.FillAmount = 0;
        var seconds = AdManager.Ins.RemoteSettings.MaxTimeLoadAOAInStart + 1;
        Log.Info($"Load in {seconds}s.");
        Fill(seconds);
        Run(HurryOnceSettled());
    }

    /// <summary>Stops the bar for good and tells the player why.</summary>
    public void ShowFailure(string reason)
    {
        StopRoutines();
        loadTween?.Kill();
        statusText?.Text = reason;
    }

    private void Fill(float seconds)
    {
        loadTween?.Kill();
        loadTween = loadImage.TweenFill(1, seconds).Eased(Ease.Linear).InRealTime().OnComplete(() => Run(End()));
    }

    private IEnumerator<Wait> HurryOnceSettled()
    {
        yield return Engine.Wait.Until(() => AdManager.Ins.IsAOAShowed && (!waitFirebase || RemoteConfigManager.Ins.IsFetchedDatas));
        if (!loadEnded)
            Fill(endLoadTime);
    }

    private IEnumerator<Wait> End()
    {
        loadEnded = true;
        yield return Engine.Wait.Until(() => !needWait || Wait!());
        AdManager.Ins.ShowBanner();
        Close();
    }
}
