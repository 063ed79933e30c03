namespace API;

/// <summary>An outside service that serves tuning values by key. Each step completes on the main thread, on a later frame.</summary>
public interface IRemoteConfigService
{
    FetchStatus LastFetchStatus { get; }

    /// <summary>The activated values, and the defaults of keys that have none.</summary>
    IReadOnlyDictionary<string, RemoteValue> Values { get; }

    /// <summary>Answers whether the service can run here.</summary>
    void CheckDependencies(Action<bool> done);

    void SetDefaults(IReadOnlyDictionary<string, object?> defaults, Action done);

    /// <summary>Asks for new values, unless those fetched before are younger than <paramref name="cacheAge"/>.</summary>
    void Fetch(TimeSpan cacheAge, Action done);

    /// <summary>Makes the fetched values the live ones.</summary>
    void Activate(Action done);
}
