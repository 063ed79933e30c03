namespace Engine;

/// <summary>Where the sun's shadow map lies: a square in front of the camera.</summary>
public static class ShadowFrame
{
    /// <summary>Half the side of the square, in metres.</summary>
    public const float Reach = 26;

    /// <summary>From the nearest thing that casts a shadow to the farthest that takes one.</summary>
    public const float Depth = 140;

    /// <summary>
    /// The square moves in steps of 1/16 of its side: whole texels of any map in use, so shadows never crawl, and few enough
    /// that the still things' shadows are drawn anew only every few metres.
    /// </summary>
    private const float Step = 2 * Reach / 16;

    /// <summary>Puts every point outside the map.</summary>
    internal static Matrix4x4 Nowhere => Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(2, 2, 2);

    internal static Matrix4x4 For(Vector3 eye, Vector3 forward, Vector3 toSun)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, Vector3.Forward);
        var centre = Vector3.Round(Vector3.Transform(eye + forward * (Reach * 0.75f), view) / Step) * Step;
        return view * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateOrthographicLeftHanded(2 * Reach, 2 * Reach, -Depth / 2,
            Depth / 2);
    }
}
