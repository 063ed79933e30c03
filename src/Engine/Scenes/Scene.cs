namespace Engine;

/// <summary>The loaded scene, together with the objects that outlive it.</summary>
public static class Scene
{
    public static string Name => Runtime.Current.Scenes.SceneName;

    public static ListView<SceneObject> Roots => Runtime.Current.Scenes.Roots;

    /// <summary>Holds back the hooks of every object made by <paramref name="build"/> until all of them stand.</summary>
    public static T Build<T>(Func<T> build) => Runtime.Current.Scenes.Build(build);

    /// <inheritdoc cref="Build{T}"/>
    public static void Build(Action build) => Build(() =>
    {
        build();
        return true;
    });

    /// <summary>Replaces the scene at the start of the next frame. The result says whether there was one of that name.</summary>
    public static Loading<bool> LoadAsync(string name) => new(() => Load(name));

    /// <summary>The first such component on an active object, or on any.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
        {
            if (includeInactive || root.ActiveSelf)
                root.GetAllInChildren(includeInactive, found);
        }
        return found;
    }

    internal static bool Load(string name)
    {
        if (Runtime.Current.Catalog.FindScene(name) is not { } build)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return false;
        }
        Runtime.Current.Scenes.Replace(name, build);
        return true;
    }
}
