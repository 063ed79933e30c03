using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>Keeps the graphics card's copy of a thing for as long as the game holds the thing itself.</summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> make) where TKey : class where TResource : class,
    IDisposable
{
    private readonly ConditionalWeakTable<TKey, TResource> resources = [];
    private readonly List<(WeakReference<TKey> Key, TResource Resource)> made = [];
    private int collectionsSeen;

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

    /// <summary>Frees the copies whose originals have been collected.</summary>
    public void Sweep()
    {
        // Originals vanish only in a collection, and a world's worth of them in the one that follows its unloading.
        if (GC.CollectionCount(0) == collectionsSeen)
            return;
        collectionsSeen = GC.CollectionCount(0);
        for (var i = made.Count - 1; i >= 0; i--)
        {
            if (made[i].Key.TryGetTarget(out _))
                continue;
            made[i].Resource.Dispose();
            made[i] = made[^1];
            made.RemoveAt(made.Count - 1);
        }
    }
}
