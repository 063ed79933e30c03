namespace QelExtension;

/// <summary>Samples, path lengths and reachable points on the navigation mesh.</summary>
public static class NavmeshExtension
{
    private const float MissLength = 9999999;
    private const float MovableSampleDistance = 20;

    // Lengths are asked for hundreds of times a second, so they share one path.
    private static readonly NavPath path = new();

    /// <summary>The nearest point of the mesh; for a miss, a point for which <see cref="IsMiss"/> holds.</summary>
    public static Vector3 SamplePosition(Vector3 position, float distance)
    {
        Navigation.Sample(position, distance, out var point, NavAreas.Ground);
        return point;
    }

    public static bool IsMiss(Vector3 sample) => sample.Length() > MissLength;

    public static Vector3[] GetPath(Vector3 point, Vector3 target, float sampleDistance) =>
        FindPath(point, target, sampleDistance) ? path.ToArray() : [];

    /// <summary>0 when there is no path.</summary>
    public static float TotalNavmeshPathMagnitude(Vector3 target, Vector3 destination, float sampleDistance) =>
        FindPath(target, destination, sampleDistance) ? path.Length : 0;

    /// <summary>How far one gets by walking straight in a direction.</summary>
    public static Vector3 GetMovablePoint(Vector3 position, Vector3 direction, float maxDistance)
    {
        var target = SamplePosition(position + direction.Normalized * maxDistance, MovableSampleDistance);
        if (IsMiss(target))
            target = position + direction.Normalized * maxDistance;
        return Navigation.Raycast(position, target, out var stop) ? stop : target;
    }

    /// <summary>A fan of movable points: straight ahead along the world's z, then to the left and right in turn.</summary>
    public static List<Vector3> GetMovablePoints(Vector3 position, int numRay, float range)
    {
        Vector3 Towards(float yaw) => GetMovablePoint(position, Quaternion.Euler(0, yaw, 0) * Vector3.Forward, range);

        List<Vector3> points = [Towards(0)];
        for (var i = 1; i <= numRay; i++)
            points.AddRange(Towards(-180f / numRay * i), Towards(180f / numRay * i));
        return points;
    }

    public static Vector3 GetFurthestInNav(IEnumerable<Vector3> temp, Vector3 target, float sampleDistance)
    {
        var (furthest, longest) = (Vector3.Zero, -1f);
        foreach (var candidate in temp)
        {
            if (TotalNavmeshPathMagnitude(target, candidate, sampleDistance) is var length && length > longest)
                (furthest, longest) = (candidate, length);
        }
        return furthest;
    }

    /// <summary>The nearest by path among those that can be reached.</summary>
    public static T? GetNearestInNav<T>(IEnumerable<T> list, Vector3 target, float sampleDistance) where T : Component
    {
        T? nearest = null;
        var shortest = float.MaxValue;
        foreach (var candidate in list)
        {
            var isReachable = FindPath(target, candidate.Transform.Position, sampleDistance) && path.Status == NavPathStatus.Complete;
            if (isReachable && path.Length < shortest)
                (nearest, shortest) = (candidate, path.Length);
        }
        return nearest;
    }

    public static bool HasPath(Vector3 position, Vector3 target) =>
        Navigation.FindPath(position, target, path) && path.Status == NavPathStatus.Complete;

    private static bool FindPath(Vector3 from, Vector3 to, float sampleDistance)
    {
        var (start, end) = (SamplePosition(from, sampleDistance), SamplePosition(to, sampleDistance));
        return !IsMiss(start) && !IsMiss(end) && Navigation.FindPath(start, end, path);
    }
}
