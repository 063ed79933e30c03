namespace API;

/// <summary>What an ad service reports about the ads of one format.</summary>
public sealed class AdCallbacks
{
    public Action<AdInfo>? Loaded { get; init; }

    public Action<AdError>? LoadFailed { get; init; }

    public Action<AdInfo>? Displayed { get; init; }

    public Action<AdError>? DisplayFailed { get; init; }

    public Action<AdInfo>? Clicked { get; init; }

    public Action<AdInfo>? RewardReceived { get; init; }

    public Action<AdInfo>? Hidden { get; init; }

    public Action<AdInfo>? RevenuePaid { get; init; }
}
