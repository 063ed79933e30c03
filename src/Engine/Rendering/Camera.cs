namespace Engine;

/// <summary>Looks along its object's forward axis, and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera that draws to the screen; of several, the last one enabled.</summary>
    public static Camera? Main => Runtime.Current.Stage.Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// Half the height in metres of the view as a flat layout sees it. The picture itself is always in perspective.
    /// </summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; init; } = 0.15f;

    public float Far { get; init; } = 900;

    /// <summary>The layers that it sees, a bit each.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>
    /// A texture to draw into in place of the screen. It gets a clear background, and light from over the camera's shoulder.
    /// </summary>
    public Texture? Target { get; init; }

    /// <summary>
    /// The figure that the picture keeps in sight, by the point between its feet: whatever stands in front of it is cut away
    /// around it, but never the subject or what it carries. A camera that draws into a texture cuts nothing.
    /// </summary>
    public Transform? Subject { get; set; }

    /// <summary>
    /// The layers, as a mask, of figures other than the subject: they give way in front of it however close to it they stand,
    /// since one who stands on its spot would hide it.
    /// </summary>
    public int FigureLayers { get; set; }

    /// <summary>How tall the subject stands, in metres.</summary>
    public float SubjectHeight { get; set; } = 1.8f;

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Half the picture's width and height, one metre in front of the camera.</summary>
    public Vector2 HalfExtent => new Vector2(PixelSize.X / PixelSize.Y, 1) * MathF.Tan(FieldOfView * Maths.DegToRad / 2);

    /// <summary>Pixels from the lower left corner, with the distance in front of the camera as z (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Transform.Rotation.Inverted * (point - Transform.Position);
        var depth = MathF.Abs(seen.Z) < 1e-6f ? 1e-6f : seen.Z;
        return new((seen.XY / (HalfExtent * depth) + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    public Ray ScreenRay(Vector2 pixel) => new(Transform.Position, Through(pixel));

    protected override void OnEnable() => Runtime.Current.Stage.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Stage.Cameras.Remove(this);

    private Vector3 Through(Vector2 pixel) => Transform.Rotation * new Vector3((pixel / PixelSize * 2 - Vector2.One) * HalfExtent, 1);
}
