namespace API.Ads;

/// <summary>The caps, gaps and switches of the ads, which the publisher can change without a new build. Times are in seconds.</summary>
public sealed class AdsRemoteSetting
{
    public const string BannerCaption = "Banner Settings";
    public const string InterRewardCaption = "Inter & Reward Video Settings";
    public const string AppOpenCaption = "AOA Settings";

    public bool IsShowBanner = true;
    public bool IsBannerInStart = true;
    public int MaxClickBanner = 3;

    public int TimeBetweenShowFull = 20;
    public int MaxClickFull = 3;
    public int MaxClickVideo = 3;

    public bool IsShowAOA = true;
    public float MaxTimeLoadAOAInStart = 10;
    public int TimeBetweenRefocusShow = 5;
    public int TimeBetweenInterRewardAOA = 15;
    public bool IsRefocusShowAds = true;
    public bool SkipAOAInFirstTimeLogin;
}
