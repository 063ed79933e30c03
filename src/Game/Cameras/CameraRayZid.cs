/*
 * Turns the marker's place on the screen into a ray and finds where that ray meets a sphere round
 * a given centre, by way of a quadratic. CheckObstacle instead casts from the camera to a place in
 * the world.
 */
namespace Game;

/// <summary>Rays from the camera through a marker on the screen.</summary>
public sealed class CameraRayZid : Singleton<CameraRayZid>
{
    /// <summary>On a screen canvas, whose positions are pixels.</summary>
    internal Transform point = null!;

    internal Camera _mainCamera = null!;
    internal float gizmosDistance;

    /// <summary>Where a ray leaves a sphere; its origin when the line misses the sphere.</summary>
    public static Vector3 FindPointD(Vector3 origin, Vector3 direction, Vector3 center, float radius)
    {
        // With a heading of length 1 the roots are distances along the line. An origin 5 before
        // the centre of a sphere of radius 2 gives b = -10, c = 21 and the roots 7 and 3; the ray
        // leaves at 7.
        var (heading, offset) = (direction.Normalized, origin - center);
        return SolveQuadratic(1, 2 * Vector3.Dot(offset, heading), offset.LengthSquared() - radius * radius, out var far, out var near)
            ? origin + heading * (far < 0 ? near : far)
            : origin;
    }

    public static bool SolveQuadratic(float a, float b, float c, out float x1, out float x2)
    {
        var discriminant = b * b - 4 * a * c;
        // NaN for a negative discriminant, but the next line then gives 0 for both roots.
        var root = MathF.Sqrt(discriminant);
        (x1, x2) = discriminant < 0 ? (0, 0) : ((root - b) / (2 * a), (-b - root) / (2 * a));
        return discriminant >= 0;
    }

    public Ray GetRay() => _mainCamera.ScreenRay(point.Position.XY);

    public Vector3 GetRayPoint(Vector3 center, float distance) =>
        FindPointD(_mainCamera.Transform.Position, GetRay().Direction, center, distance);

    public bool CheckObstacle(Vector3 point, out Hit hit, int layerMask)
    {
        var origin = _mainCamera.Transform.Position;
        // The cast ends at the point, so nothing beyond it counts.
        return Physics.CastRay(new(origin, point - origin), Vector3.Distance(origin, point), out hit, layerMask);
    }

    protected override void OnLateUpdate()
    {
        var ray = GetRay();
        DebugLines.Line(ray.Origin, ray.Origin + ray.Direction * gizmosDistance, Color.Yellow);
    }
}
