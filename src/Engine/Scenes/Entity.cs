using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something in a scene that can be destroyed while others still refer to it.</summary>
public abstract class Entity
{
    /// <summary>Unique within a run, and growing in order of construction.</summary>
    public int InstanceId { get; } = Runtime.Current.Scenes.NextInstanceId();

    public bool IsDestroyed { get; private protected set; }
}

public static class EntityExtensions
{
    /// <summary>Whether the reference is set and its target not yet destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
