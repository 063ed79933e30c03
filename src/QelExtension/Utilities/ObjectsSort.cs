/*
 * Spaces the children of its transform, one SortChildBy call for each axis that is switched on.
 * The axes share sortMode but have their own distances, and children move only when Sort is
 * called.
 */
namespace QelExtension;

/// <summary>Lines its children up along the chosen axes.</summary>
public sealed class ObjectsSort : Component
{
    internal bool Active = true;
    internal SortAnchor sortMode;
    internal bool sortByX;
    internal float distanceBetweenX;
    internal bool sortByY;
    internal float distanceBetweenY;
    internal bool sortByZ;
    internal float distanceBetweenZ;

    public void Sort()
    {
        if (sortByX)
            Transform.SortChildByX(sortMode, distanceBetweenX);
        if (sortByY)
            Transform.SortChildByY(sortMode, distanceBetweenY);
        if (sortByZ)
            Transform.SortChildByZ(sortMode, distanceBetweenZ);
    }
}
