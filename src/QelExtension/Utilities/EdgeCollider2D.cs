namespace QelExtension;

/// <summary>A chain of edges in the plane, given by its points.</summary>
public sealed class EdgeCollider2D : Component
{
    public List<Vector2> Points { get; init; } = [];
}
