/*
 * Reads the file on a fetch and holds its texts apart in fetched until Activate copies them over
 * values, so callers see nothing new between the two. Work and callbacks are posted, except that
 * SetDefaults fills values at once.
 */
namespace API;

/// <summary>The local remote-configuration service: it serves remote-config.json. With no usable file, a fetch fails.</summary>
public sealed class LocalRemoteConfigService : IRemoteConfigService
{
    private readonly Dictionary<string, RemoteValue> values = [];
    private Dictionary<string, string>? fetched;
    private float fetchedAt;

    public FetchStatus LastFetchStatus { get; private set; }

    public IReadOnlyDictionary<string, RemoteValue> Values => values;

    public void CheckDependencies(Action<bool> done) => Application.Post(() => done(true));

    public void SetDefaults(IReadOnlyDictionary<string, object?> defaults, Action done)
    {
        // TryAdd keeps a value that is already there, so defaults set late do not undo an
        // activation.
        foreach (var (key, value) in defaults)
            values.TryAdd(key, RemoteValue.Of(value));
        Application.Post(done);
    }

    public void Fetch(TimeSpan cacheAge, Action done) => Application.Post(() =>
    {
        // A failed read leaves fetched null, so the next fetch reads again whatever the cache age.
        if (fetched is null || Time.RealNow - fetchedAt >= cacheAge.TotalSeconds)
            (fetched, fetchedAt) = (FlatJson.Read("remote-config.json"), Time.RealNow);
        LastFetchStatus = fetched is null ? FetchStatus.Failure : FetchStatus.Success;
        done();
    });

    public void Activate(Action done) => Application.Post(() =>
    {
        foreach (var (key, text) in fetched ?? [])
            values[key] = new RemoteValue(text);
        done();
    });
}
