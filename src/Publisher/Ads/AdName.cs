namespace API.Ads;

/// <summary>The ad types as analytics events name them.</summary>
public static class AdName
{
    public const string Inter = "interstitial";
    public const string Reward = "rewarded";
    public const string AOA = "aoa";
}
