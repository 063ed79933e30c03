namespace Harness;

/// <summary>A remote-configuration service that can be out of order, or fail or stall its fetch.</summary>
public sealed class ScriptedRemoteConfig : IRemoteConfigService
{
    private readonly Dictionary<string, RemoteValue> values = [];

    public bool IsUsable { get; set; } = true;

    /// <summary>What the server holds; null makes the fetch fail.</summary>
    public Dictionary<string, string>? Served { get; set; }

    /// <summary>While this is set, a fetch gets no answer.</summary>
    public bool IsStalled { get; set; }

    public int Fetches { get; private set; }

    public FetchStatus LastFetchStatus { get; private set; }

    public IReadOnlyDictionary<string, RemoteValue> Values => values;

    public void CheckDependencies(Action<bool> done) => Application.Post(() => done(IsUsable));

    public void SetDefaults(IReadOnlyDictionary<string, object?> defaults, Action done) =>
        Take(defaults.Select(entry => (entry.Key, entry.Value)), done);

    public void Fetch(TimeSpan cacheAge, Action done)
    {
        Fetches++;
        Application.Post(Answer);

        void Answer()
        {
            if (IsStalled)
            {
                Application.Post(Answer);
                return;
            }
            LastFetchStatus = Served is null ? FetchStatus.Failure : FetchStatus.Success;
            done();
        }
    }

    public void Activate(Action done) => Take(Served!.Select(entry => (entry.Key, (object?)entry.Value)), done);

    private void Take(IEnumerable<(string Key, object? Value)> entries, Action done)
    {
        foreach (var (key, value) in entries)
            values[key] = RemoteValue.Of(value);
        Application.Post(done);
    }
}
