namespace Engine;

/// <summary>Every object of a run: the roots, those being built and those waiting to be destroyed.</summary>
internal sealed class SceneTree
{
    private readonly List<SceneObject> roots = [];
    private readonly Queue<SceneObject> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];
    private List<SceneObject>? underConstruction;
    private int lastInstanceId;

    public string SceneName { get; private set; } = "";

    public ListView<SceneObject> Roots => new(roots);

    public int NextInstanceId() => ++lastInstanceId;

    public void AddRoot(SceneObject root) => roots.Add(root);

    public void RemoveRoot(SceneObject root)
    {
        // New objects start as roots and are soon given a parent, so the search from the end is short.
        if (roots.LastIndexOf(root) is >= 0 and var index)
            roots.RemoveAt(index);
        root.SurvivesSceneLoads = false;
    }

    public void Introduce(SceneObject sceneObject)
    {
        sceneObject.IsUnderConstruction = underConstruction is not null;
        underConstruction?.Add(sceneObject);
        sceneObject.RefreshActivity();
    }

    public T Build<T>(Func<T> build)
    {
        if (underConstruction is not null)
            return build();

        var built = underConstruction = [];
        try
        {
            return build();
        }
        finally
        {
            underConstruction = null;
            foreach (var sceneObject in built)
                sceneObject.IsUnderConstruction = false;

            var changed = RentComponentList();
            foreach (var sceneObject in built)
                sceneObject.SettleActivity(changed);
            RefreshAndReturn(changed);
        }
    }

    public void Replace(string name, Action build)
    {
        foreach (var root in roots.ToArray())
        {
            if (root is { SurvivesSceneLoads: false, Transform.Parent: null })
                root.DestroyNow();
        }
        // The old scene is garbage now, and a load screen hides the pause: collecting it before the new one is built keeps
        // the two from being held at once.
        GC.Collect();
        SceneName = name;
        Scene.Build(build);

        // Building leaves much garbage behind it. Compacting it away while the load screen is still up, and handing its memory
        // back to the system, keeps the new world from starting out at the load's peak.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Destroys every object, those kept across scenes too, so that no manager holds on to a run that has ended.</summary>
    public void DestroyAll()
    {
        foreach (var root in roots.ToArray())
            root.DestroyNow();
        DestroyDoomed();
    }

    public void Doom(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    public List<Component> RentComponentList() => spareLists.TryPop(out var list) ? list : [];

    public void RefreshAndReturn(List<Component> changed)
    {
        foreach (var component in changed)
            component.Refresh();
        changed.Clear();
        spareLists.Push(changed);
    }
}
