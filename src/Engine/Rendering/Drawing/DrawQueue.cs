using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Items to draw, read back in the order of the keys that they were added with.</summary>
public sealed class DrawQueue
{
    private readonly List<DrawItem> items = [];
    private readonly List<long> order = [];

    public int Count => items.Count;

    public ref DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)order[index]];

    internal void Clear()
    {
        items.Clear();
        order.Clear();
    }

    internal void Add(in DrawItem item, int key)
    {
        order.Add((long)key << 32 | (uint)items.Count);
        items.Add(item);
    }

    internal void Sort() => order.Sort();
}
