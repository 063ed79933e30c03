namespace Engine;

/// <summary>A named node of the scene tree that carries components.</summary>
public sealed class SceneObject : Entity
{
    private readonly List<Component> components = [];

    /// <summary>Makes an object at the origin of its parent, on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Layer = parent?.SceneObject.Layer ?? 0;
        Transform = new Transform(this);
        Transform.Attach(parent);
        Runtime.Current.Scenes.Introduce(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0..31; a mask selects it with the bit <c>1 &lt;&lt; Layer</c>.</summary>
    public int Layer { get; set; }

    /// <summary>Whether its mesh may be merged with the scenery around it. Being seen to move clears this.</summary>
    public bool IsStatic { get; set; } = true;

    public Transform Transform { get; }

    public ListView<Component> Components => new(components);

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object takes part in the scene: it is fully built, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    internal bool IsUnderConstruction { get; set; }

    internal bool SurvivesSceneLoads { get; set; }

    /// <summary>Set on the root of a template: builds one more of it.</summary>
    internal Func<Component>? Blueprint { get; set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject Child(string name, Vector3 at = default) => new(name, Transform) { Transform = { LocalPosition = at } };

    /// <summary>Attaches a component whose fields are set. On an active object its creation hook runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        foreach (var child in Transform.Children)
        {
            if (found is null && (includeInactive || child.SceneObject.ActiveSelf))
                found = child.SceneObject.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every such component on this object and below it, depth first, added to <paramref name="results"/> or to a new list.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                results.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.GetAllInChildren(includeInactive, results);
        }
        return results;
    }

    /// <summary>Lets the whole tree that this object is in survive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.SurvivesSceneLoads = true;

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scenes.Doom(this);

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
            return;

        // Every flag is settled before any hook runs, so that a hook finds the tree below it in its new state.
        var changed = Runtime.Current.Scenes.RentComponentList();
        SettleActivity(changed);
        Runtime.Current.Scenes.RefreshAndReturn(changed);
    }

    internal void SettleActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive())
            return;

        IsActive = !IsActive;
        changed.AddRange(components);
        foreach (var child in Transform.Children)
            child.SceneObject.SettleActivity(changed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            // A farewell hook may have rescued a later object by moving it elsewhere.
            if (component.Transform.IsWithin(Transform))
                component.DestroyNow();
        }
        Transform.Detach();
        MarkDestroyed();
    }

    internal void Remove(Component component) => components.Remove(component);

    private bool ShouldBeActive() =>
        ActiveSelf && !IsUnderConstruction && !IsDestroyed && Blueprint is null && Transform.Parent?.SceneObject.IsActive != false;

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        Transform.MarkDestroyed();
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed();
    }
}
