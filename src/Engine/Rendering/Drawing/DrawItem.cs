namespace Engine;

/// <summary>One mesh to draw. Where no lamp reaches it, the renderer picks a cheaper shader.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World, Bounds Bounds)
{
    public bool IsLampLit { get; init; }
}

/// <summary>A lamp as the renderer needs it.</summary>
public readonly record struct DrawLight(Vector3 Position, float Range, Color Color, float Intensity);
