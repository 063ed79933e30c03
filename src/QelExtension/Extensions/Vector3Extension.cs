/*
 * Measures, projects and rounds points, and builds or resamples lists of them. No state is kept
 * between calls, and only the GetRandomInRange methods draw on chance. The path methods build on
 * TotalDistance: Split by distance turns the length into a number of points, and Split by count
 * turns that number into the step with which it walks the segments.
 */
namespace QelExtension;

/// <summary>Geometry on points and paths.</summary>
public static class Vector3Extension
{
    /// <summary>
    /// Comparing squares saves a root. The border counts as inside, and a negative range acts like
    /// its positive.
    /// </summary>
    public static bool IsInRange(this Vector3 position, Vector3 target, float range) => Vector3.DistanceSquared(position, target) <= range * range;

    public static Vector3 GetRandomInRange(this Vector3 pos, float rangeX, float rangeY, float rangeZ) =>
        pos + new Vector3(Dice.Range(-rangeX, rangeX), Dice.Range(-rangeY, rangeY), Dice.Range(-rangeZ, rangeZ));

    /// <summary>
    /// Each axis is drawn separately, so the points fill a box and not a ball: with a range of 2
    /// one can lie almost 3.5 away.
    /// </summary>
    public static Vector3 GetRandomInRange(this Vector3 pos, float range) => pos.GetRandomInRange(range, range, range);

    public static Vector3 Round(this Vector3 vector3, int decimalPlaces)
    {
        // For two decimals the factor is 100: 1.237 becomes 123.7, then 124, then 1.24.
        var factor = MathF.Pow(10, decimalPlaces);
        return Vector3.Round(vector3 * factor) / factor;
    }

    /// <summary>
    /// The line is endless in both directions. Dividing by the squared length lets lineVect have
    /// any length, but one of 0.01 or less is taken to have no direction and yields linePoint.
    /// </summary>
    public static Vector3 GetProjectionPoint(this Vector3 point, Vector3 lineVect, Vector3 linePoint) => lineVect.LengthSquared() <= 0.0001f
        ? linePoint
        : linePoint + lineVect * Vector3.Dot(point - linePoint, lineVect) / lineVect.LengthSquared();

    public static Vector3 GetMiddlePoint(this Vector3 pointA, Vector3 pointB) => (pointA + pointB) * 0.5f;

    /// <summary>A level fan around a direction: its two edges first, then the rays across it.</summary>
    public static List<Vector3> GetConeDirections(this Vector3 direction, float angle, int numOfRay)
    {
        List<Vector3> directions = [Turned(-angle), Turned(angle)];
        // The angle is half the fan's width. With 30 degrees and 3 rays, the edges at -30 and 30
        // are followed by -10, 10 and 30.
        for (var i = 1; i <= numOfRay; i++)
            directions.Add(Turned(-angle + i * (2 * angle / numOfRay)));
        return directions;

        Vector3 Turned(float degrees) => Quaternion.Euler(0, degrees, 0) * direction;
    }

    /// <summary>
    /// Pairs each point with the next, so fewer than two points give 0. The sequence is enumerated
    /// twice.
    /// </summary>
    public static float TotalDistance(this IEnumerable<Vector3> points) => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>
    /// A path 10 long at a distance of 2.5 asks for 4 points. The lower limit of 0.015 keeps a zero
    /// or negative distance out of the division.
    /// </summary>
    public static List<Vector3> Split(this List<Vector3> list, float distance) =>
        list.Split(Maths.RoundToInt(list.TotalDistance() / MathF.Max(distance, 0.015f)));

    /// <summary>Resamples a path at equal steps along its length. The result always ends with the path's last point.</summary>
    public static List<Vector3> Split(this List<Vector3> list, int pointCount)
    {
        // The count is never taken below the number of points already there. Length 10 with 5
        // points gives a step of 2.5. A single point can give 0 / 0, hence the NaN test, and in
        // such cases the caller gets the same list back, not a copy.
        var step = list.TotalDistance() / (Math.Max(pointCount, list.Count) - 1);
        if (step is < 0.01f or float.NaN)
            return list;

        List<Vector3> result = [list[0]];
        var covered = 0f;
        foreach (var (start, end) in list.Zip(list.Skip(1)))
        {
            // The rest of the previous segment counts towards this step: with a step of 2.5 and 1
            // left over, the next point lies 1.5 into this segment, if it is that long.
            var point = start.MoveTowards(end, step - covered);
            result.Add(point);
            while ((covered = Vector3.Distance(point, end)) >= step)
                result.Add(point = point.MoveTowards(end, step));
        }
        result.Add(list[^1]);
        return result;
    }

    /// <summary>The angle on the screen from the right axis, counter-clockwise.</summary>
    public static float GetRightZAngle(this Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.RadToDeg;

    /// <summary>
    /// Only x and y count. The result is in degrees from -180 to 180: straight up is 90, straight
    /// down -90.
    /// </summary>
    public static float GetRightZAngle(this Vector3 direction) => direction.XY.GetRightZAngle();

    public static List<Vector3> ToPoints(this EdgeCollider2D edgeCollider) => [.. edgeCollider.Points.IEnumerableVector3()];

    /// <param name="rectSize">Half the extents.</param>
    public static bool IsInRect(this Vector3 point, Vector3 rectPosition, Vector3 rectSize) =>
        Vector3.LessThanAll(Vector3.Abs(point - rectPosition), rectSize);

    /// <summary>
    /// The quotient is the share of the way from a to b. For a (0, 0, 0), b (10, 0, 0) and p (3, 4,
    /// 0) it is 30 / 100, which gives (3, 0, 0). Ends that coincide would divide by zero, so a is
    /// returned.
    /// </summary>
    public static Vector3 ClosestPointOnLineSegment(this Vector3 p, Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(a, b) < float.Epsilon ? a : a.LerpTo(b, Vector3.Dot(p - a, b - a) / Vector3.DistanceSquared(a, b));

    public static Vector3 ClosestPointOnLineSegment(float px, float py, float pz, float ax, float ay, float az, float bx, float by, float bz) =>
        new Vector3(px, py, pz).ClosestPointOnLineSegment(new(ax, ay, az), new(bx, by, bz));
}
