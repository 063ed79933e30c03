/*
 * Turns a name, part of a name or a tag into a predicate for one of two shared walks. FindAll
 * filters the sequence from Below into a list, empty when nothing fits; FindFirst works through a
 * queue and returns null instead. Neither walk tests the transform it starts from, and neither
 * skips inactive objects. ChildsQueue, ChildrenList and ActiveChilds copy direct children only,
 * into new collections.
 */
namespace QelExtension;

// Searches below a transform: for all matches depth first, for one match breadth first.
public static partial class TransformExtension
{
    public static List<SceneObject> FindObjectsByName(this Transform transform, string name) => FindAll(transform, obj => obj.Name == name);

    public static List<SceneObject> FindObjectsByNameContain(this Transform transform, string name) =>
        transform.FindObjectsByNameContain([name]);

    /// <summary>
    /// A name must contain at least one of the wanted texts and none of the excepted ones. A null
    /// or empty exceptNames excludes nothing, but an empty names matches nothing.
    /// </summary>
    public static List<SceneObject> FindObjectsByNameContain(this Transform transform, List<string> names, List<string>? exceptNames = null) =>
        FindAll(transform, obj => names.Exists(obj.Name.Contains) && exceptNames?.Exists(obj.Name.Contains) != true);

    public static List<SceneObject> FindObjectsWithTag(this Transform parent, string tag) => FindAll(parent, obj => obj.Tag == tag);

    public static List<Transform> FindTransformsWithTag(this Transform parent, string tag) => parent.FindObjectsWithTag(tag).ToTransforms();

    public static SceneObject? FindObjectByName(this Transform transform, string name) => FindFirst(transform, obj => obj.Name == name);

    public static SceneObject? FindObjectByNameContain(this Transform transform, string name) =>
        FindFirst(transform, obj => obj.Name.Contains(name));

    public static SceneObject? FindObjectWithTag(this Transform transform, string tag) => FindFirst(transform, obj => obj.Tag == tag);

    public static Queue<Transform> ChildsQueue(this Transform transform) => new(transform.Children);

    public static List<Transform> ChildrenList(this Transform transform) => [.. transform.Children];

    public static List<Transform> ActiveChilds(this Transform transform) => [.. transform.Children.Where(child => child.SceneObject.ActiveSelf)];

    private static List<SceneObject> FindAll(Transform transform, Func<SceneObject, bool> match) => [.. Below(transform).Where(match)];

    /// <summary>
    /// A child comes before its own descendants and those before its next sibling: A with a child
    /// A1, followed by B, gives A, A1, B.
    /// </summary>
    private static IEnumerable<SceneObject> Below(Transform transform) =>
        transform.Children.SelectMany(child => Below(child).Prepend(child.SceneObject));

    private static SceneObject? FindFirst(Transform transform, Func<SceneObject, bool> match)
    {
        var queue = transform.ChildsQueue();
        while (queue.TryDequeue(out var next))
        {
            if (match(next.SceneObject))
                return next.SceneObject;
            // Going to the back of the queue makes a shallow match win over a deeper one. AddRange
            // empties its argument, which does no harm to the fresh copy made by ChildsQueue.
            queue.AddRange(next.ChildsQueue());
        }
        return null;
    }
}
