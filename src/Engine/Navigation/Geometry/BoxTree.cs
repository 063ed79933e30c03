using System.Buffers;

namespace Engine.Pathfinding;

/// <summary>Finds, among things that never move, those whose boxes overlap a given one. Disposing lends its nodes to the next tree.</summary>
internal sealed class BoxTree<T> : IDisposable
{
    // Depth first, so that a search is one walk along the array that skips the branches it misses. Borrowed, since ground
    // carved again makes trees each time, so the array can be longer than the tree.
    private readonly List<T> found = [];
    private (Bounds Box, int Size, T Item)[] nodes;
    private int length;

    public BoxTree(IEnumerable<T> items, Func<T, Bounds> boxOf)
    {
        // The leaves are only sorted while the tree grows.
        var count = items.TryGetNonEnumeratedCount(out var known) ? known : items.Count();
        var leaves = ArrayPool<(Bounds, T)>.Shared.Rent(count);
        var filled = 0;
        foreach (var item in items)
            leaves[filled++] = (boxOf(item), item);
        length = Math.Max(0, 2 * count - 1);
        nodes = ArrayPool<(Bounds, int, T)>.Shared.Rent(length);
        if (count > 0)
            Grow(0, leaves.AsSpan(0, count));
        ArrayPool<(Bounds, T)>.Shared.Return(leaves, clearArray: true);
    }

    /// <summary>The answer holds until the next search of this tree.</summary>
    public List<T> Overlapping(Bounds box)
    {
        found.Clear();
        for (var i = 0; i < length;)
        {
            ref var node = ref nodes[i];
            var overlaps = node.Box.Overlaps(box);
            if (overlaps && node.Size == 1)
                found.Add(node.Item);
            i += overlaps ? 1 : node.Size;
        }
        return found;
    }

    public void Dispose()
    {
        ArrayPool<(Bounds, int, T)>.Shared.Return(nodes, clearArray: true);
        (nodes, length) = ([], 0);
    }

    private void Grow(int index, Span<(Bounds Box, T Item)> leaves)
    {
        if (leaves.Length == 1)
        {
            nodes[index] = (leaves[0].Box, 1, leaves[0].Item);
            return;
        }

        var first = Split(leaves);
        Grow(index + 1, leaves[..first]);
        Grow(index + 2 * first, leaves[first..]);
        nodes[index] = (nodes[index + 1].Box.Including(nodes[index + 2 * first].Box), 2 * leaves.Length - 1, default!);
    }

    /// <summary>Moves the leaves on one side of the middle of their spread to the front, and counts them.</summary>
    private static int Split(Span<(Bounds Box, T Item)> leaves)
    {
        var (least, most) = (leaves[0].Box.Min, leaves[0].Box.Min);
        foreach (ref var leaf in leaves)
            (least, most) = (Vector3.MinNative(least, leaf.Box.Min), Vector3.MaxNative(most, leaf.Box.Min));

        var (middle, isAlongX, first) = ((least + most) / 2, most.X - least.X > most.Z - least.Z, 0);
        for (var i = 0; i < leaves.Length; i++)
        {
            if (isAlongX ? leaves[i].Box.Min.X < middle.X : leaves[i].Box.Min.Z < middle.Z)
                (leaves[i], leaves[first], first) = (leaves[first], leaves[i], first + 1);
        }
        return first > 0 ? first : leaves.Length / 2;
    }
}
