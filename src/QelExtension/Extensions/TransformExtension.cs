/*
 * Sets single coordinates of transforms, filters them by distance, converts lists of them and
 * turns them towards a target. The setters write back a whole vector with one component replaced,
 * so the other two keep their values. Distance tests rest on the squared comparison in
 * Vector3Extension, and CharacterLook assigns the rotation that GetCharacterLookRotation computes.
 * The list methods build new lists and leave their input unchanged.
 */
namespace QelExtension;

/// <summary>Single axes, ranges and facing of transforms.</summary>
public static partial class TransformExtension
{
    /// <summary>
    /// SortChildByX and its siblings pass these three local setters to Sort as the callback, so
    /// each must go on taking just a transform and a float.
    /// </summary>
    public static void SetLocalPositionX(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { X = value };
    public static void SetLocalPositionY(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Y = value };
    public static void SetLocalPositionZ(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Z = value };

    /// <summary>
    /// These write world coordinates: under a turned parent, changing one of them can change
    /// several local ones.
    /// </summary>
    public static void SetPositionX(this Transform t, float value) => t.Position = t.Position with { X = value };
    public static void SetPositionY(this Transform t, float value) => t.Position = t.Position with { Y = value };
    public static void SetPositionZ(this Transform t, float value) => t.Position = t.Position with { Z = value };

    public static void SetLocalScaleX(this Transform t, float value) => t.LocalScale = t.LocalScale with { X = value };
    public static void SetLocalScaleY(this Transform t, float value) => t.LocalScale = t.LocalScale with { Y = value };
    public static void SetLocalScaleZ(this Transform t, float value) => t.LocalScale = t.LocalScale with { Z = value };

    public static void SetEulerAngleX(this Transform t, float value) => t.Angles = t.Angles with { X = value };
    public static void SetEulerAngleY(this Transform t, float value) => t.Angles = t.Angles with { Y = value };
    public static void SetEulerAngleZ(this Transform t, float value) => t.Angles = t.Angles with { Z = value };

    public static void SetLocalEulerAngleX(this Transform t, float value) => t.LocalAngles = t.LocalAngles with { X = value };
    public static void SetLocalEulerAngleY(this Transform t, float value) => t.LocalAngles = t.LocalAngles with { Y = value };
    public static void SetLocalEulerAngleZ(this Transform t, float value) => t.LocalAngles = t.LocalAngles with { Z = value };

    public static bool IsInRange(this Transform transform, Vector3 target, float range) => transform.Position.IsInRange(target, range);

    /// <summary>
    /// The border counts as in range, so it is dropped here: of transforms at 2, 5 and 8, a
    /// distance of 5 keeps only the one at 8. InRange uses this for its lower bound, which makes
    /// that bound exclusive.
    /// </summary>
    public static List<Transform> OutRange(this List<Transform> transforms, Vector3 position, float distance) =>
        transforms.FindAll(transform => !transform.IsInRange(position, distance));

    /// <summary>Those strictly between the two distances.</summary>
    public static List<Transform> InRange(this List<Transform> transforms, Vector3 position, float minDistance, float maxDistance) =>
        transforms.OutRange(position, minDistance)
            .FindAll(transform => Vector3.DistanceSquared(transform.Position, position) < maxDistance * maxDistance);

    /// <summary>
    /// Objects that no longer exist are dropped before their position is read. The result can
    /// therefore be shorter than the input, and its indexes need not match.
    /// </summary>
    public static List<Vector3> ToVectors(this List<Transform> transforms) =>
        [.. transforms.Where(transform => transform.Exists()).Select(transform => transform.Position)];

    /// <summary>
    /// Drops objects that no longer exist, so indexes may shift here as well. FindTransformsWithTag
    /// gets its result through this overload.
    /// </summary>
    public static List<Transform> ToTransforms(this List<SceneObject> objects) =>
        [.. objects.Where(obj => obj.Exists()).Select(obj => obj.Transform)];

    /// <summary>
    /// Unlike the list overload this one is lazy and filters nothing: it yields one transform for
    /// each component, read anew at every enumeration.
    /// </summary>
    public static IEnumerable<Transform> ToTransforms<T>(this IEnumerable<T> components) where T : Component =>
        components.Select(component => component.Transform);

    /// <summary>The rotation that faces a target while staying upright.</summary>
    public static Quaternion GetCharacterLookRotation(this Transform transform, Vector3 target) =>
        Quaternion.Look((target - transform.Position).Flat);

    public static Quaternion GetCharacterLookRotation(this Transform transform, Transform target) =>
        transform.GetCharacterLookRotation(target.Position);

    /// <summary>
    /// Turns in one step, without easing; a gradual turn has to blend towards
    /// GetCharacterLookRotation itself.
    /// </summary>
    public static void CharacterLook(this Transform transform, Vector3 target) => transform.Rotation = transform.GetCharacterLookRotation(target);

    /// <summary>
    /// The target's position is read once, at the call, so following a moving target takes repeated
    /// calls.
    /// </summary>
    public static void CharacterLook(this Transform transform, Transform target) => transform.CharacterLook(target.Position);

    /// <summary>
    /// ToList runs a lazy sequence once and hands GetNearest a list of its own. The result may be
    /// null, so callers must check it.
    /// </summary>
    public static T? Nearest<T>(this IEnumerable<T> list, Vector3 target) where T : Component => list.ToList().GetNearest(target);

    public static T? Furthest<T>(this IEnumerable<T> list, Vector3 target) where T : Component => list.ToList().GetFurthest(target);

    /// <summary>The length of the walk from a transform, without sampling; 0 when there is no path.</summary>
    public static float TotalNavmeshPathMagnitude(this Transform target, Vector3 destination)
    {
        // A path of its own leaves the one shared in NavmeshExtension untouched, at the price of
        // an allocation for each call. Both ends go in as they are, whereas the overload with a
        // sampleDistance moves them onto the mesh first.
        var path = new NavPath();
        return Navigation.FindPath(target.Position, destination, path) ? path.Length : 0;
    }
}
