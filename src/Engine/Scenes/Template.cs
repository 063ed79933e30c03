namespace Engine;

/// <summary>Prototypes that are never active and belong to no scene. A copy runs the function that built the prototype again.</summary>
public static class Template
{
    /// <summary>
    /// The run's one template of this name, built on first use. <paramref name="build"/> makes a new tree and returns a
    /// component of its root, which is given the name.
    /// </summary>
    public static T Of<T>(string name, Func<T> build) where T : Component => Assets.Shared(name, () => Scene.Build(() =>
    {
        var prototype = build();
        var root = prototype.Transform.Root.SceneObject;
        (root.Name, root.Blueprint) = (name, build);
        root.Transform.Detach();
        return prototype;
    }));

    /// <summary>Builds a copy in the scene, at the template's pose within <paramref name="parent"/>.</summary>
    public static T Copy<T>(T template, Transform? parent = null) where T : Component
    {
        var original = template.SceneObject;
        var build = original.Blueprint ?? throw new ArgumentException($"{template} is not the root of a template.", nameof(template));
        return Scene.Build(() =>
        {
            var built = build();
            built.SceneObject.Name = original.Name + " (copy)";
            built.Transform.SetParent(parent, keepWorldPose: false);
            return built as T ?? built.Get<T>()!;
        });
    }
}
