/*
 * Searches, edits and measures lists of components. Membership, finding and removal compare
 * instance identifiers through SameID or directly, while the nearest and furthest searches share
 * one scan, GetBestByDistance, and differ only in the comparison they hand it.
 */
namespace QelExtension;

/// <summary>Lists of components, matched by instance identifier.</summary>
public static class ComponentExtension
{
    public static bool SameID<T>(this T comp, T other) where T : Component => comp.InstanceId == other.InstanceId;

    /// <summary>
    /// The method group binds findItem as the first argument of SameID, so the elements of the list
    /// are compared with it in turn.
    /// </summary>
    public static bool ContainComponent<T>(this IEnumerable<T> list, T findItem) where T : Component => list.Any(findItem.SameID);

    public static void AddUniqueComponent<T>(this List<T> list, T item) where T : Component
    {
        if (!list.ContainComponent(item))
            list.Add(item);
    }

    public static T? FindComponent<T>(this List<T> list, T item) where T : Component => list.Find(item.SameID);

    /// <summary>
    /// Takes out the first match only and returns it, or null when there is none; RemoveComponent
    /// takes out all matches and returns nothing.
    /// </summary>
    public static T? PopComponent<T>(this List<T> list, T item) where T : Component => ListExtension.Remove(list, item.SameID);

    public static void RemoveComponent<T>(this List<T> list, T item) where T : Component => list.RemoveComponent(item.InstanceId);

    public static void RemoveComponent<T>(this List<T> list, int instanceID) where T : Component =>
        list.RemoveAll(element => element.InstanceId == instanceID);

    public static List<Transform> ToTransforms<T>(this List<T> list) where T : Component => list.ConvertAll(element => element.Transform);

    public static T? GetNearest<T>(this List<T> list, Vector3 position) where T : Component =>
        list.GetBestByDistance(position, static (distance, best) => distance < best);

    public static T? GetFurthest<T>(this List<T> list, Vector3 position) where T : Component =>
        list.GetBestByDistance(position, static (distance, best) => distance > best);

    /// <param name="predicate">Whether a squared distance beats the best one so far.</param>
    public static T? GetBestByDistance<T>(this List<T> list, Vector3 position, Func<float, float, bool> predicate) where T : Component
    {
        (T? best, var bestDistance) = (null, 0f);
        foreach (var element in list)
        {
            // Squared distances sort in the same order as true ones and save a square root.
            var distance = Vector3.DistanceSquared(element.Transform.Position, position);
            // The first element is taken unasked, since no distance is below the starting 0 and a
            // nearest search would find nothing. Squared distances 9, 4, 16 then leave 4 for
            // nearest and 16 for furthest. Both comparisons are strict, so the earlier of two
            // equals stays.
            if (best is null || predicate(distance, bestDistance))
                (best, bestDistance) = (element, distance);
        }
        // Null when the list is empty.
        return best;
    }
}
