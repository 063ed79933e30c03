using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Items to draw, read back in the order of the keys that they were added with.</summary>
public sealed class DrawQueue
{
    private readonly List<DrawItem> items = [];
    private readonly List<long> order = [];

    public int Count => order.Count;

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

    /// <summary>Drops the items that the batcher has taken, and keeps the others in their order.</summary>
    internal void Keep(DrawBatcher batcher)
    {
        var kept = 0;
        for (var i = 0; i < order.Count; i++)
        {
            if (batcher.Keeps(items[(int)order[i]], (int)order[i]))
                order[kept++] = order[i];
        }
        order.RemoveRange(kept, order.Count - kept);
    }

    internal void Replace(int slot, in DrawItem item) => items[slot] = item;
}
