namespace Engine;

/// <summary>All that a game consists of: its scenes by name, its resources by path and its start-up hook.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Action> scenes = [];
    private readonly Dictionary<string, Func<object>> resources = [];

    public string ProductName { get; init; } = "";

    /// <summary>The name that a store knows the game by.</summary>
    public string Identifier { get; init; } = "";

    /// <summary>The scene that a run starts in: the first one added.</summary>
    public string? FirstScene { get; private set; }

    /// <summary>Runs after the first scene's creation hooks and before any start.</summary>
    public Action? StartUp { get; set; }

    public void AddScene(string name, Action build)
    {
        FirstScene ??= name;
        scenes[name] = build;
    }

    /// <summary>Registers a resource, made when a run first loads it.</summary>
    public void Add(string path, Func<object> make) => resources[path] = make;

    /// <summary>Registers a template, named after the last step of its path.</summary>
    public void AddTemplate<T>(string path, Func<T> build) where T : Component =>
        Add(path, () => Template.Of(path[(path.LastIndexOf('/') + 1)..], build));

    public bool Remove(string path) => resources.Remove(path);

    internal Action? FindScene(string name) => scenes.GetValueOrDefault(name);

    internal Func<object>? FindResource(string path) => resources.GetValueOrDefault(path);
}
