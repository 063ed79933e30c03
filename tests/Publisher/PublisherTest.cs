using Content;

namespace Tests;

/// <summary>The publisher's managers on scripted services.</summary>
public abstract class PublisherTest : EngineTest
{
    protected ScriptedAds Ads { get; } = new();

    protected ScriptedRemoteConfig Remote { get; } = new();

    protected RecordedAnalytics Analytics { get; } = new();

    protected void Create() => Scene.Build(() => PublisherSetup.Build(new(Ads, Analytics, Remote)));

    /// <summary>Creates the managers and lets remote configuration and the ad service get ready.</summary>
    protected void Start(string? adSettings = null)
    {
        if (adSettings is not null)
            Remote.Served = new() { ["test_android"] = adSettings };
        Create();
        Step(10);
        Ads.BecomeReady();
    }
}
