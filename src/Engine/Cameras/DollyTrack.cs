namespace Engine;

/// <summary>A rail of straight pieces on which a virtual camera keeps level with its target.</summary>
/// <param name="points">At least two, in the space of the track's object.</param>
public sealed class DollyTrack(params Vector3[] points) : Component
{
    /// <summary>Metres that the camera runs ahead of the point nearest its target; negative trails it.</summary>
    public float Lead { get; init; }

    /// <summary>How far along the rail the camera belongs for a target in the world.</summary>
    internal float DistanceFor(Vector3 target)
    {
        target = Transform.ToLocal(target);
        var (nearest, best, start) = (float.MaxValue, 0f, 0f);
        for (var i = 1; i < points.Length; i++)
        {
            var piece = points[i] - points[i - 1];
            var along = Math.Clamp(Vector3.Dot(target - points[i - 1], piece.Normalized), 0, piece.Length());
            var gap = Vector3.DistanceSquared(target, points[i - 1] + piece.Normalized * along);
            if (gap < nearest)
                (nearest, best) = (gap, start + along);
            start += piece.Length();
        }
        return Math.Clamp(best + Lead, 0, start);
    }

    internal Vector3 PointAt(float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var length = Vector3.Distance(points[i - 1], points[i]);
            if (distance < length)
                return Transform.ToWorld(points[i - 1].MoveTowards(points[i], distance));
            distance -= length;
        }
        return Transform.ToWorld(points[^1]);
    }
}
