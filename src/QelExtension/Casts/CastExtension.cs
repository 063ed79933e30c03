/*
 * Probes the physics world with rays and spheres whose offset and direction are given in a
 * transform's own axes. GetStartPoint turns the offset into a world position, and the casts turn
 * the direction by the same rotation before asking the engine. Both casts overwrite one shared
 * record and return it, so an answer must be read or copied before another cast is made. The draw
 * methods trace the same path for developers without casting.
 */
namespace QelExtension;

/// <summary>Casts from a transform, in its own axes.</summary>
public static class CastExtension
{
    private static CastResultData? result;

    /// <summary>The one record that every cast answers in: copy what must outlast the next.</summary>
    public static CastResultData Result => result ??= new();

    /// <summary>
    /// Rotation and position are applied but scale is not, so the offset is in world units however
    /// large the transform is.
    /// </summary>
    public static Vector3 GetStartPoint(Transform target, Vector3 offset) => target.Position + target.Rotation * offset;

    /// <summary>Never hits a trigger.</summary>
    public static CastResultData RayCast(Transform target, Vector3 direction, Vector3 offset, float distance, int layer)
    {
        var ray = new Ray(GetStartPoint(target, offset), target.Rotation * direction);
        Result.IsHit = Physics.CastRay(ray, distance, out Result.Hit, layer, Triggers.Ignore);
        return Result;
    }

    public static CastResultData SphereCast(
        Transform target, Vector3 direction, Vector3 offset, float radius, float distance, int layer, bool ignoreTrigger)
    {
        Result.IsHit = Physics.CastSphere(GetStartPoint(target, offset), radius, target.Rotation * direction, distance,
            out Result.Hit, layer, ignoreTrigger ? Triggers.Ignore : Triggers.Include);
        return Result;
    }

    /// <summary>
    /// The end point is found in local axes, so the line is distance long only when direction has
    /// length one.
    /// </summary>
    public static void DrawRay(Transform target, Vector3 direction, Vector3 offset, float distance, Color color) =>
        DebugLines.Line(GetStartPoint(target, offset), GetStartPoint(target, offset + direction * distance), color);

    public static void DrawSphere(Transform target, float radius, Vector3 direction, Vector3 offset, float distance, Color color) =>
        GizmosExtension.DrawCapsule(GetStartPoint(target, offset), GetStartPoint(target, offset + direction * distance), radius, color);
}
