using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>Keeps the graphics card's copy of a thing for as long as the game holds the thing itself.</summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> make) where TKey : class where TResource : class,
    IDisposable
{
    private const int ChecksPerFrame = 16;

    private readonly ConditionalWeakTable<TKey, TResource> resources = [];
    private readonly List<(WeakReference<TKey> Key, TResource Resource)> made = [];
    private int cursor;

    public TResource this[TKey key]
    {
        get
        {
            if (!resources.TryGetValue(key, out var resource))
            {
                resources.Add(key, resource = make(key));
                made.Add((new(key), resource));
            }
            return resource;
        }
    }

    /// <summary>Frees a few of the copies whose originals have been collected.</summary>
    public void Sweep()
    {
        for (var i = 0; i < ChecksPerFrame && made.Count > 0; i++)
        {
            cursor = (cursor + 1) % made.Count;
            if (made[cursor].Key.TryGetTarget(out _))
                continue;
            made[cursor].Resource.Dispose();
            made[cursor] = made[^1];
            made.RemoveAt(made.Count - 1);
        }
    }
}
