namespace Engine;

/// <summary>
/// One mesh to draw. Where no lamp reaches it, or it cannot stand in front of the camera's subject, the renderer picks a cheaper
/// shader.
/// </summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World, Bounds Bounds)
{
    public bool IsLampLit { get; init; }

    /// <summary>It may stand in the cutaway, and have pixels left out.</summary>
    public bool IsCut { get; init; }

    /// <summary>It is a figure other than the camera's subject, cut however close in front of the subject it stands.</summary>
    public bool IsFigure { get; init; }

    /// <summary>How much of it is thinned out in a dither, from 0 for whole to 1 for gone.</summary>
    public float Faded { get; init; }

    /// <summary>It is the camera's subject, or carried by it.</summary>
    public bool IsSubject { get; init; }
}

/// <summary>A lamp as the renderer needs it.</summary>
public readonly record struct DrawLight(Vector3 Position, float Range, Color Color, float Intensity);
