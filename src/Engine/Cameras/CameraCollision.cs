namespace Engine;

/// <summary>Keeps the virtual camera on its object out of solids: it comes closer at once, and eases back out.</summary>
public sealed class CameraCollision : Component
{
    /// <summary>Covers the corners of the near plane, and fits inside a character that stands against a wall.</summary>
    private const float Radius = 0.3f;

    /// <summary>Pushed nearer than this, the camera climbs to look over its target and not into it.</summary>
    private const float CloseRange = 3;

    private const float MaxRise = 1.2f;
    private const float ReturnRate = 3.5f;
    private const float SearchStep = 0.05f;

    private readonly List<Collider> overlaps = [];
    private float pulledIn;

    /// <summary>The layers that the camera stays in front of.</summary>
    public int Walls { get; init; } = Physics.AllLayers;

    /// <summary>The layers that it may look through from behind, but not stop in.</summary>
    public int Screens { get; init; }

    internal void Forget() => pulledIn = 0;

    /// <summary>Where the camera may stand on its way from the target to <paramref name="wanted"/>.</summary>
    internal Vector3 Resolve(Vector3 target, Vector3 wanted, float deltaTime)
    {
        var (direction, full) = ((wanted - target).Normalized, Vector3.Distance(target, wanted));
        if (direction == Vector3.Zero)
            return wanted;

        var distance = full - MathF.Min(full, pulledIn * (1 - Maths.Damp(ReturnRate, deltaTime)));
        if (Physics.CastSphere(target, Radius, direction, distance, out var wall, Walls, Triggers.Ignore))
            distance = wall.Distance;
        pulledIn = full - distance;

        // The cast has passed through screens, and through whatever the target itself is in.
        while (distance > 0 && IsBlocked(target + direction * distance))
            distance = MathF.Max(0, distance - SearchStep);
        return Raised(target + direction * distance, MaxRise * (1 - distance / MathF.Min(full, CloseRange)));
    }

    private Vector3 Raised(Vector3 point, float rise)
    {
        if (rise <= 0)
            return point;

        // A little slimmer than the camera, which may be touching the wall that it slides up.
        var meets = Physics.CastSphere(point, Radius - SearchStep, Vector3.Up, rise, out var ceiling,
            Walls | Screens, Triggers.Ignore);
        return point + Vector3.Up * (meets ? ceiling.Distance : rise);
    }

    private bool IsBlocked(Vector3 point)
    {
        Physics.OverlapCapsule(point, point, Radius - SearchStep, overlaps, Walls | Screens, Triggers.Ignore);
        return overlaps.Count > 0;
    }
}
