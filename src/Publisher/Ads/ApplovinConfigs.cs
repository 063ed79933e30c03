namespace API.Ads;

/// <summary>The ad units and the look of the banner.</summary>
public sealed class ApplovinConfigs
{
    /// <summary>A secret: it must never reach the log.</summary>
    public string SdkKey = "";

    public string AppOpenAdsID = "";
    public string InterID = "";
    public string BannerID = "";
    public string RewardedID = "";
    public BannerPosition BannerPosition = BannerPosition.BottomCenter;
    public BannerColor BannerColor = BannerColor.NoColor;
}
