namespace QelExtension;

/// <summary>An editor's list of meshes to fit colliders to. It does nothing in play.</summary>
public sealed class MeshColliderEdit : Component
{
    internal MeshRenderer[] renderers = [];
}
