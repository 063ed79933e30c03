namespace QelExtension;

/// <summary>Hands back pooled objects by the list.</summary>
public static class PoolExtension
{
    /// <summary>Recycles every object in order and empties the list.</summary>
    public static void Recyle<T>(this List<T> objects) where T : RecyclableObject
    {
        foreach (var recyclable in objects)
            recyclable.Recycle();
        objects.Clear();
    }
}
