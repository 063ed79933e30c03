namespace QelExtension;

/// <summary>An editor's settings for a group of detail levels. It does nothing in play.</summary>
public sealed class LODEdit : Component
{
    internal SceneObject? lod;
    internal string levelName = "lod_level";
}
