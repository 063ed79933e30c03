/*
 * Spaces the direct children of a transform evenly along one local axis. SortChildByX,
 * SortChildByY and SortChildByZ hand the matching axis setter to Sort, which asks
 * GetStartPosBySortMode for the first coordinate and places each further child one distance on, in
 * child order. The other two coordinates of a child stay as they are.
 */
namespace QelExtension;

/// <summary>Which part of a row sits at its parent's origin.</summary>
public enum SortAnchor { First, Middle, Last }

/// <summary>Puts the children of a transform in an evenly spaced row.</summary>
public static class SortExtension
{
    public static void SortChildByX(this Transform target, SortAnchor mode, float distance) =>
        target.Sort(mode, distance, TransformExtension.SetLocalPositionX);

    public static void SortChildByY(this Transform target, SortAnchor mode, float distance) =>
        target.Sort(mode, distance, TransformExtension.SetLocalPositionY);

    public static void SortChildByZ(this Transform target, SortAnchor mode, float distance) =>
        target.Sort(mode, distance, TransformExtension.SetLocalPositionZ);

    public static void Sort(this Transform transform, SortAnchor mode, float distance, Action<Transform, float> callback)
    {
        var start = GetStartPosBySortMode(mode, transform.Children.Count, distance);
        for (var i = 0; i < transform.Children.Count; i++)
            callback(transform.Children[i], start + i * distance);
    }

    /// <summary>
    /// For 4 children 2 apart, First starts at 0, Middle at -3 (giving -3, -1, 1, 3) and Last at
    /// -6, which puts the last child on 0.
    /// </summary>
    public static float GetStartPosBySortMode(SortAnchor mode, int totalChildCount, float distance) => mode switch
    {
        SortAnchor.Last => (1 - totalChildCount) * distance,
        SortAnchor.Middle => (1 - totalChildCount) * distance / 2,
        _ => 0,
    };
}
