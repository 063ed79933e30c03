namespace Game;

/// <summary>Lists, for world-editing tools, the pieces that report under one ID.</summary>
public sealed class IDSetup : Component
{
    public string id { get; init; } = "";

    public List<MeshRenderer> renderers { get; } = [];

    public List<Enemy> bots { get; } = [];

    public List<TrapZid> traps { get; } = [];

    public List<TrapGroundZid> trapGrounds { get; } = [];
}
