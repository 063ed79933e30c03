using API.RemoteConfig;

namespace API.Ads;

/// <summary>The game's one front to the ad service: it decides whether an ad shows, keeps ads loaded and answers each request.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    /// <summary>The stored counts of interstitials and rewards stop here.</summary>
    private const int MostSavedShows = 3;

    /// <summary>The developer switch: no ad shows, and every rewarded video is granted at once.</summary>
    public bool IsCheating;

    internal bool showLog = true;
    internal IAdService service = null!;

    public AdManagerConfig AndroidConfigs = new();
    public AdsRemoteSetting RemoteSettings = new();

    public static event Action? OnInterShowed;

    public static event Action? OnVideoShowed;

    public static event Action? OnInitilized;

    /// <summary>An ad was asked for: its type, its placement and whether one was ready.</summary>
    public static event Action<string, string, bool>? OnCallShowAds;

    /// <summary>An ad came up: its type and its placement.</summary>
    public static event Action<string, string>? OnShowAdsSucess;

    public static event Action<string, string>? OnClickAds;

    public static event Action<AdInfo>? OnApplovinAdsRevenuePaid;

    public AdManagerConfig Configs => AndroidConfigs;

    /// <summary>Closes the full-screen ad in front, as its close button would. False when there is none.</summary>
    public bool DismissFullScreenAd() => service.Dismiss();

    public bool SettingComplete { get; private set; }

    public bool IsAdsInited { get; private set; }

    /// <summary>An ad was shown or clicked since the last return to the game, so the next return is not met with another.</summary>
    public bool IsAdsLeaveApp { get; private set; }

    private ApplovinConfigs Units => Configs.Applovin;

    protected override void SetUp()
    {
        base.SetUp();
        RemoteConfigManager.OnFetchComplete += ApplyRemoteSettings;
        LoadSavedSettings();

        LogInfo("InitAds");
        LogInfo("Show full id: " + Units.InterID);
        LogInfo("RV id: " + Units.RewardedID);
        LogInfo("Banner id: " + Units.BannerID);
        LogInfo("AOA id: " + Units.AppOpenAdsID);

        ResetTimeShowFull();
        service.Initialize(OnServiceReady);
        Run(AppOpenDeadline());
    }

    private static string Describe(AdInfo ad) => $"{ad.AdUnitIdentifier} {ad.NetworkName} {ad.AdFormat} {ad.AdUnitIdentifier}";

    private static void ReportRevenue(AdInfo ad) => OnApplovinAdsRevenuePaid?.Invoke(ad);

    private void OnServiceReady()
    {
        SetUpRewarded();
        SetUpInterstitial();
        SetUpBanner();
        SetUpAppOpen();

        IsAdsInited = true;
        LogInfo("AdsInited");
        OnInitilized?.Invoke();
    }

    private void LoadSavedSettings() => RemoteSettings = PlayerPrefsExtension.GetValue(AdSavedSettings.RemoteSettingsKey, RemoteSettings);

    private void ApplyRemoteSettings()
    {
        var text = RemoteConfigHelper.GetString(Configs.RemoteConfigKey).CheckCorrect();
        LogInfo("The remote settings have arrived.");
        LogInfo($"Key {Configs.RemoteConfigKey}: {text}");

        if (text.Length == 0)
        {
            LoadSavedSettings();
        }
        else if (PlayerPrefsExtension.FromJson<AdsRemoteSetting?>(text, null) is { } settings
            && float.IsFinite(settings.MaxTimeLoadAOAInStart))
        {
            RemoteSettings = settings;
            PlayerPrefsExtension.SetValue(AdSavedSettings.RemoteSettingsKey, settings);
        }
        else
        {
            LogInfo("That is not a settings record, so the current settings stay.");
        }

        ResetTimeShowFull();
        SettingComplete = true;
    }

    private void LogInfo(string text)
    {
        if (showLog)
            QelLogger.Log("[Ad Manager] " + text, Color.Magenta);
    }
}
