namespace Engine;

/// <summary>
/// Moves a capsule up to the next obstacle. Unlike a cast it may start in contact: what it touches stops it only when
/// it heads into it.
/// </summary>
internal sealed class CapsuleSweeper
{
    private const int MaxApproaches = 24;
    private const float Touching = 2e-4f;
    private const float Overlapping = -2e-3f;

    /// <summary>A course this close to parallel with a surface runs along it, if that takes it no deeper than <see cref="Drift"/>.</summary>
    private const float Grazing = 1e-3f;

    /// <summary>Well within the controller's skin, so that long or many grazing moves never reach the surface itself.</summary>
    private const float Drift = 1e-3f;

    private readonly List<Collider> near = [];

    public Solid Capsule { get; set; }

    public QueryFilter Filter { get; set; }

    /// <summary>Moves, and tells whether something cut the move short.</summary>
    public bool Advance(Vector3 motion, out Hit hit)
    {
        var isBlocked = Cast(motion, out hit);
        Capsule = Capsule.Moved(isBlocked ? Vector3.Normalize(motion) * hit.Distance : motion);
        return isBlocked;
    }

    public bool Cast(Vector3 motion, out Hit first)
    {
        var (direction, reach) = (Vector3.Normalize(motion), motion.Length());
        Runtime.Current.Physics.Colliders.Near(Capsule.Bounds.Including(Capsule.Moved(motion).Bounds), Filter, near);
        first = default;
        foreach (var collider in near)
        {
            if (Approach(collider, direction, reach) is { } hit)
                (first, reach) = (hit, hit.Distance);
        }
        return first.Collider is not null;
    }

    public bool FindDeepestOverlap(out Gap deepest)
    {
        Runtime.Current.Physics.Colliders.Near(Capsule.Bounds, Filter, near);
        deepest = default;
        foreach (var collider in near)
        {
            if (Capsule.GapTo(collider.Proxy.Solid) is var gap && gap.Width < deepest.Width)
                deepest = gap;
        }
        return deepest.Width < Overlapping;
    }

    // A convex obstacle lies wholly behind the plane at its nearest point, so going as far as that plane is always safe.
    private Hit? Approach(Collider collider, Vector3 direction, float reach)
    {
        var distance = 0f;
        for (var i = 0; distance < reach; i++)
        {
            var gap = Capsule.Moved(direction * distance).GapTo(collider.Proxy.Solid);
            var closing = -Vector3.Dot(direction, gap.Normal);
            if (closing < Grazing && closing * (reach - distance) < gap.Width + Drift)
                break;
            if (gap.Width < Touching || i == MaxApproaches)
                return new(collider, gap.Point, gap.Normal, distance);
            distance += gap.Width / closing;
        }
        return null;
    }
}
