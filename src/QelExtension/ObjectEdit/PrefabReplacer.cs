namespace QelExtension;

/// <summary>An editor's list of templates to swap in. It does nothing in play.</summary>
public sealed class PrefabReplacer : Component
{
    internal List<SceneObject> prefabs = [];
    internal string? prefabFolder;
}
