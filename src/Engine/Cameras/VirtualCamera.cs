namespace Engine;

/// <summary>
/// A way of framing a target: from behind it as it is turned, or from a dolly track. The one enabled last is on air.
/// With nothing to follow it stands where its object does.
/// </summary>
public sealed class VirtualCamera : Component
{
    private const float ZoomRate = 5;
    private const float DollyRate = 6;
    private const float HeightRate = 12;
    private const float MaxHeightLag = 0.6f;

    private bool isSettled;
    private Vector3 lastPosition;
    private float shownDistance;
    private float shownHeight;
    private float trackDistance;

    public Transform? Follow
    {
        get;
        set
        {
            isSettled &= field == value;
            field = value;
        }
    }

    public Transform? LookAt { get; set; }

    /// <summary>Added to both targets, in world axes.</summary>
    public Vector3 TargetOffset { get; set; }

    /// <summary>Metres behind the followed target. A change is eased.</summary>
    public float Distance { get; set; } = 7;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public DollyTrack? Track { get; init; }

    /// <summary>While held it stays where it stood, and only turns to keep its target in view. Let go, it takes up its place at once.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            isSettled &= value || !field;
            field = value;
        }
    }

    public CameraNoise Noise { get; } = new();

    protected override void OnEnable()
    {
        isSettled = false;
        Runtime.Current.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.VirtualCameras.Remove(this);

    internal Shot Compose(float deltaTime)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        if (Follow.Exists() && IsHeld && isSettled)
            return new(lastPosition, Quaternion.Look((LookAt.Exists() ? LookAt : Follow).Position + TargetOffset - lastPosition) * Noise.Turn, FieldOfView);

        if (Follow.Exists())
        {
            var target = Follow.Position + TargetOffset;
            position = Track is null ? Trail(target, Follow.Forward, deltaTime) : Ride(Track, target, deltaTime);
            rotation = Follow.Rotation;
            if (Get<CameraCollision>() is { IsLive: true } collision)
            {
                if (!isSettled)
                    collision.Forget();
                position = collision.Resolve(target, position, deltaTime);
            }
            (isSettled, lastPosition) = (true, position);
        }

        // A camera that trails its target looks at it already.
        if (LookAt.Exists() && (LookAt != Follow || Track is not null))
            rotation = Quaternion.Look(LookAt.Position + TargetOffset - position);
        return new(position, rotation * Noise.Turn, FieldOfView);
    }

    private Vector3 Trail(Vector3 target, Vector3 forward, float deltaTime)
    {
        // Only height is eased: it takes the jolt out of steps and landings, while turning and running stay tight.
        var eased = Ease(shownHeight, target.Y, HeightRate, deltaTime);
        shownHeight = Math.Clamp(eased, target.Y - MaxHeightLag, target.Y + MaxHeightLag);
        shownDistance = Ease(shownDistance, Distance, ZoomRate, deltaTime);
        return target with { Y = shownHeight } - forward * shownDistance;
    }

    private Vector3 Ride(DollyTrack track, Vector3 target, float deltaTime)
    {
        trackDistance = Ease(trackDistance, track.DistanceFor(target), DollyRate, deltaTime);
        return track.PointAt(trackDistance);
    }

    private float Ease(float shown, float wanted, float rate, float deltaTime) =>
        isSettled ? float.Lerp(shown, wanted, Maths.Damp(rate, deltaTime)) : wanted;
}
