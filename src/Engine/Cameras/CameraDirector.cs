namespace Engine;

/// <summary>Moves the camera on its object as the virtual camera on air asks, and blends when another takes over.</summary>
public sealed class CameraDirector : Component
{
    private Camera? camera;
    private VirtualCamera? onAir;
    private Shot shown;
    private Shot blendFrom;
    private Transform? blendAnchor;
    private Vector3 blendAnchorStart;
    private float blendAge = float.MaxValue;

    /// <summary>Seconds that a change of camera takes.</summary>
    public float BlendTime { get; init; } = 0.8f;

    protected internal override int UpdateOrder => LateOrder.Cameras;

    protected override void OnCreate() => camera = Get<Camera>();

    protected override void OnLateUpdate()
    {
        if (Runtime.Current.VirtualCameras is not [.., var latest])
            return;

        if (latest != onAir && onAir.Exists())
        {
            (blendFrom, blendAge, blendAnchor) = (shown, 0, onAir.Follow);
            blendAnchorStart = blendAnchor?.Position ?? default;
        }
        onAir = latest;

        shown = latest.Compose(Time.Delta);
        if (blendAge < BlendTime)
        {
            // The view that is left keeps up with its target, or a runner would leave the picture during the blend.
            var carried = blendAnchor.Exists() ? blendAnchor.Position - blendAnchorStart : default;
            blendAge += Time.Delta;
            shown = (blendFrom with { Position = blendFrom.Position + carried })
                .BlendTo(shown, Maths.SmoothStep(0, BlendTime, blendAge));
        }

        (Transform.Position, Transform.Rotation) = (shown.Position, shown.Rotation);
        camera?.FieldOfView = shown.FieldOfView;
    }
}
