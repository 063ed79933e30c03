namespace Engine;

/// <summary>A texture with a natural size in canvas units.</summary>
public sealed class Sprite(Texture texture, Vector2? size = null)
{
    public Texture Texture { get; } = texture;

    public Vector2 Size { get; } = size ?? new(texture.Width, texture.Height);

    /// <summary>How far in from the sides, and from top and bottom, the picture keeps its shape when it is stretched.</summary>
    public Vector2 Border { get; init; }
}
