namespace Engine;

/// <summary>A corner of a triangle. <c>Uv</c> lays out patterns in metres; <c>Glow</c> of 1 makes the colour shine unlit.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, float Glow = 0);
