namespace Game;

/// <summary>Lists a map's renderers for world-editing tools.</summary>
public sealed class MapEditZid : Component
{
    public List<MeshRenderer> renderers { get; } = [];
}
