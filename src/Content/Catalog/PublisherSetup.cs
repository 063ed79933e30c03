/*
 * Builds one child object each for ads, remote configuration, analytics and attribution, and gives
 * its manager the outside service or, where that is null, a local one. Unit IDs and the cheating
 * flag are read from the settings while the tree is built, so they must be available by then.
 */
namespace Content;

/// <summary>The publisher's objects in the start-up scene, with their values from settings.json.</summary>
public static class PublisherSetup
{
    /// <summary>
    /// Only the sample ad service receives these tips. Several name keys, so they have to follow
    /// the bindings in PlayerRig.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Hold the jump key in the air to glide.",
        "Coins mark the way. Side paths pay more.",
        "Green is a checkpoint: it saves your progress and fills your hearts.",
        "Red-orange kills. Yellow can be used. Cyan moves you.",
        "Press E to spin, and smash crates for their coins.",
        "Your shadow shows where you will land.",
        "Every checkpoint brings the next skin a step closer.",
        "Drag with the mouse to look around.",
        "Press C to crouch through low tunnels.",
        "Jump at a ledge and you will pull yourself up.",
    ];

    public static void Build(OutsideServices services, Transform? parent = null)
    {
        var publisher = new SceneObject("Publisher", parent);
        publisher.Add<WeskPublisher>();

        // The right side of ?? runs only when no ad service is given, so the sample ads object
        // exists only in that case. The braces after AndroidConfigs set a member of the object
        // that is already there and do not replace it, so it must not be null.
        publisher.Child("Ads").Add(new AdManager
        {
            service = services.Ads ?? BuildSampleAds(publisher),
            IsCheating = Settings.Flag("IsCheating"),
            AndroidConfigs = { Applovin = ReadAdUnits() },
        });

        var remote = publisher.Child("Remote configuration");
        var remoteManager = remote.Add(new RemoteConfigManager { service = services.RemoteConfig ?? new LocalRemoteConfigService() });
        remote.Add(new ApiRemoteData { remoteManager = remoteManager });

        publisher.Child("Analytics").Add(new FirebaseLogger { service = services.Analytics ?? new LocalAnalyticsService() });

        var attribution = publisher.Child("Attribution");
        attribution.Add(new AppsFlyerLogger { appsFlyerObject = services.Attribution ?? new LocalAttributionService() });
        attribution.Add<MMPEditor>();
    }

    private static SampleAdService BuildSampleAds(SceneObject publisher)
    {
        // The service is attached to its object first, because SampleAds.Build works on the
        // finished component.
        var service = publisher.Child("Sample ads").Add(new SampleAdService { tips = Tips });
        SampleAds.Build(service);
        return service;
    }

    private static ApplovinConfigs ReadAdUnits() => new()
    {
        SdkKey = Settings.Text("SdkKey"),
        AppOpenAdsID = Settings.Text("AppOpenAdsID", "sample-app-open"),
        InterID = Settings.Text("InterID", "sample-interstitial"),
        BannerID = Settings.Text("BannerID", "sample-banner"),
        RewardedID = Settings.Text("RewardedID", "sample-rewarded"),
    };
}
