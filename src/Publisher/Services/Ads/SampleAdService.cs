namespace API;

/// <summary>The local ad service: placeholder ads that show a tip about the game and earn nothing.</summary>
public sealed class SampleAdService : Component, IAdService
{
    /// <summary>Long enough for the loading screen to be seen before the first ad.</summary>
    private const float StartSeconds = 0.4f;

    /// <summary>The local remote settings take a frame for each step, and must be in first however slow those frames are.</summary>
    private const int StartFrames = 6;

    internal IReadOnlyList<string> tips = [""];

    private readonly Dictionary<AdFormat, AdCallbacks> listeners = [];
    private readonly HashSet<AdFormat> loaded = [];
    private bool isInitialized;
    private bool isBannerWanted;
    private AdInfo? banner;
    private AdInfo? fullScreenAd;
    private Routine? playback;
    private int tipIndex = -1;

    /// <summary>Raised when an ad comes, goes or turns to its next tip.</summary>
    public event Action? Changed;

    public string Mediation => "local";

    /// <summary>The code for an unknown region.</summary>
    public string CountryCode => "ZZ";

    /// <summary>The format of the full-screen ad that is up, if there is one.</summary>
    public AdFormat? Showing { get; private set; }

    public float Duration => Showing switch { AdFormat.AppOpen => 1, AdFormat.Interstitial => 2, _ => 3 };

    public float SecondsLeft { get; private set; }

    public string Tip { get; private set; } = "";

    public bool IsBannerVisible => isBannerWanted && banner is not null;

    public string BannerTip { get; private set; } = "";

    public BannerPosition BannerPosition { get; private set; }

    public Color BannerBackground { get; private set; }

    public void Initialize(Action ready) => Run(StartUp(ready));

    public void Listen(AdFormat format, AdCallbacks callbacks) => listeners[format] = callbacks;

    public void Load(AdFormat format, string unit) => Application.Post(() =>
    {
        if (isInitialized && loaded.Add(format))
            ListenerOf(format)?.Loaded?.Invoke(Describe(format, unit));
    });

    public bool IsReady(AdFormat format, string unit) => loaded.Contains(format);

    public void Show(AdFormat format, string unit, string placement)
    {
        var wasLoaded = loaded.Remove(format);
        Application.Post(() =>
        {
            if (!wasLoaded)
                ListenerOf(format)?.DisplayFailed?.Invoke(new AdError("NotReady", "No sample ad is loaded."));
            else if (Showing is not null)
                ListenerOf(format)?.DisplayFailed?.Invoke(new AdError("AlreadyShowing", "Another sample ad is on the screen."));
            else
                playback = Run(Play(format, Describe(format, unit, placement)));
        });
    }

    public void CreateBanner(string unit, BannerPosition position)
    {
        (banner, BannerPosition) = (Describe(AdFormat.Banner, unit), position);
        Load(AdFormat.Banner, unit);
        if (isBannerWanted)
            PutUpBanner(banner);
    }

    public void SetBannerBackground(string unit, Color color)
    {
        BannerBackground = color;
        Changed?.Invoke();
    }

    public void ShowBanner(string unit)
    {
        if (isBannerWanted)
            return;

        isBannerWanted = true;
        if (banner is not null)
            PutUpBanner(banner);
    }

    public void HideBanner(string unit)
    {
        isBannerWanted = false;
        Changed?.Invoke();
    }

    public bool Dismiss()
    {
        var isShowing = Showing is not null;
        Close();
        return isShowing;
    }

    /// <summary>The player closes the full-screen ad. A video that is closed early earns no reward.</summary>
    public void Close()
    {
        if (Showing is not { } format)
            return;

        playback?.Stop();
        Showing = null;
        Application.IsSuspended = false;
        Changed?.Invoke();
        ListenerOf(format)?.Hidden?.Invoke(fullScreenAd!);
    }

    /// <summary>The player clicks the full-screen ad, which leads nowhere but to the next tip.</summary>
    public void Click()
    {
        if (Showing is not { } format)
            return;

        Tip = NextTip();
        Changed?.Invoke();
        ListenerOf(format)?.Clicked?.Invoke(fullScreenAd!);
    }

    public void ClickBanner()
    {
        if (!IsBannerVisible)
            return;

        BannerTip = NextTip();
        Changed?.Invoke();
        ListenerOf(AdFormat.Banner)?.Clicked?.Invoke(banner!);
    }

    private static AdInfo Describe(AdFormat format, string unit, string placement = "") =>
        new("sample", unit, format.ToString(), placement, Revenue: 0);

    private IEnumerator<Wait> StartUp(Action ready)
    {
        var readyAt = Time.RealNow + StartSeconds;
        for (var frame = 0; frame < StartFrames || Time.RealNow < readyAt; frame++)
            yield return Wait.Frame;

        isInitialized = true;
        ready();
    }

    private IEnumerator<Wait> Play(AdFormat format, AdInfo ad)
    {
        (Showing, fullScreenAd, Tip) = (format, ad, NextTip());
        SecondsLeft = Duration;
        Application.IsSuspended = true;
        Changed?.Invoke();

        // Whatever a listener does, the ad must still end and let the game go on.
        var listener = ListenerOf(format);
        Log.Guard(() => listener?.Displayed?.Invoke(ad));
        Log.Guard(() => listener?.RevenuePaid?.Invoke(ad));

        // Its time starts once it has been drawn, however long that first picture takes.
        yield return Wait.Frame;
        for (var end = Time.RealNow + Duration; SecondsLeft > 0; SecondsLeft = MathF.Max(0, end - Time.RealNow))
            yield return Wait.Frame;

        if (format == AdFormat.Rewarded)
            Log.Guard(() => listener?.RewardReceived?.Invoke(ad));
        Close();
    }

    private void PutUpBanner(AdInfo ad)
    {
        BannerTip = NextTip();
        Changed?.Invoke();
        Application.Post(() => ListenerOf(AdFormat.Banner)?.RevenuePaid?.Invoke(ad));
    }

    private string NextTip() => tips[tipIndex = (tipIndex + 1) % tips.Count];

    private AdCallbacks? ListenerOf(AdFormat format) => listeners.GetValueOrDefault(format);
}
