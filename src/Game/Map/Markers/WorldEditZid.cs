/*
 * Holds lists that start empty and have no setter, so they are filled in place; nothing here reads
 * them.
 */
namespace Game;

/// <summary>Lists a world's pieces for world-editing tools.</summary>
public sealed class WorldEditZid : Component
{
    public List<DisableStaticZid> staticObjects { get; } = [];

    public List<NavSurface> surfaces { get; } = [];

    public List<Light> pointLights { get; } = [];

    public List<DoorZid> doors { get; } = [];

    public List<CoinCollectZid> coins { get; } = [];

    public List<DynamicGroupZid> dynamicGroups { get; } = [];
}
