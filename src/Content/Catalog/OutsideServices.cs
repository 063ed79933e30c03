namespace Content;

/// <summary>The outside services that a build is connected to. For each one that is left out, the local stand-in is used.</summary>
public sealed record OutsideServices(
    IAdService? Ads = null,
    IAnalyticsService? Analytics = null,
    IRemoteConfigService? RemoteConfig = null,
    IAttributionService? Attribution = null);
