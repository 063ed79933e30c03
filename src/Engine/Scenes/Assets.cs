namespace Engine;

/// <summary>Things that are made once a run and then shared.</summary>
public static class Assets
{
    /// <summary>The catalog's resource at a path; null when there is none of this type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var resource = Runtime.Current.Catalog.FindResource(path) is { } make ? Shared(path, make) : null;
        return resource as T ?? (resource as Component)?.Get<T>();
    }

    public static Loading<T?> LoadAsync<T>(string path) where T : class => new(() => Load<T>(path));

    /// <summary>The run's one <typeparamref name="T"/> under this key, made on first use.</summary>
    public static T Shared<T>(string key, Func<T> make) where T : class
    {
        var shared = Runtime.Current.SharedAssets;
        if (!shared.TryGetValue((typeof(T), key), out var asset))
            shared[(typeof(T), key)] = asset = make();
        return (T)asset;
    }
}
