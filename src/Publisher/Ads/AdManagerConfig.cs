namespace API.Ads;

/// <summary>Where the ad manager finds its remote settings and its ad units.</summary>
public sealed class AdManagerConfig
{
    public string RemoteConfigKey = "test_android";
    public ApplovinConfigs Applovin = new();
}
