/*
 * Prepare turns the points into running distances from the first one. Apply turns progress into a
 * distance along them, places the value there and reports the points crossed since its last call.
 * lastReached and travelled carry that state between calls, and Rewind clears them so that a new
 * run reports from the first point again.
 */
namespace Engine;

/// <summary>Follows straight lines through points at an even pace, and tells of each point as it is passed, either way.</summary>
internal sealed class PathTween(Entity owner, Action<Vector3> place, Vector3[] points, float seconds, Action<int>? reached)
    : Tween(owner, seconds)
{
    private readonly float[] distances = new float[points.Length];
    private int lastReached = -1;
    private float travelled;

    internal override void Rewind() => (lastReached, travelled) = (-1, 0);

    private protected override float Prepare()
    {
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        return distances.LastOrDefault();
    }

    private protected override void Apply(float progress)
    {
        if (points.Length == 0)
            return;

        var distance = Maths.Clamp01(progress) * distances[^1];
        var direction = distance >= travelled ? 1 : -1;
        travelled = distance;
        place(PointAt(distance));

        // One long frame can cross several points, hence a loop; a callback that kills the tween
        // ends it.
        while (!IsDone && HasPassed(lastReached + direction, direction))
        {
            lastReached += direction;
            reached?.Invoke(lastReached);
        }
    }

    private bool HasPassed(int index, int direction) =>
        index >= 0 && index < points.Length && (travelled - distances[index]) * direction >= 0;

    private Vector3 PointAt(float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            // The strict test passes over coinciding points: with distances 0, 3, 3, 5 and a
            // distance of 3, the segment from 3 to 5 is chosen.
            if (distance < distances[i])
                return Vector3.Lerp(points[i - 1], points[i], Maths.InverseLerp(distances[i - 1], distances[i], distance));
        }
        return points[^1];
    }
}
