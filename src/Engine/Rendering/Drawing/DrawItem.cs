namespace Engine;

/// <summary>One mesh to draw. <c>IsLampLit</c> and <c>IsInShadowRange</c> let the renderer pick a cheaper shader where it can.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World, Bounds Bounds)
{
    public bool IsLampLit { get; init; }

    public bool IsInShadowRange { get; init; }
}

/// <summary>A lamp as the renderer needs it.</summary>
public readonly record struct DrawLight(Vector3 Position, float Range, Color Color, float Intensity);
