namespace Engine.Pathfinding;

/// <summary>Finds, among things that never move, those whose boxes overlap a given one.</summary>
internal sealed class BoxTree<T>
{
    // Depth first, so that a search is one walk along the array that skips the branches it misses.
    private readonly (Bounds Box, int Size, T Item)[] nodes;
    private readonly List<T> found = [];

    public BoxTree(IEnumerable<T> items, Func<T, Bounds> boxOf)
    {
        var leaves = items.Select(item => (boxOf(item), item)).ToArray();
        nodes = new (Bounds, int, T)[Math.Max(0, 2 * leaves.Length - 1)];
        if (leaves.Length > 0)
            Grow(0, leaves, new float[leaves.Length]);
    }

    /// <summary>The answer holds until the next search of this tree.</summary>
    public List<T> Overlapping(Bounds box)
    {
        found.Clear();
        for (var i = 0; i < nodes.Length;)
        {
            ref var node = ref nodes[i];
            var overlaps = node.Box.Overlaps(box);
            if (overlaps && node.Size == 1)
                found.Add(node.Item);
            i += overlaps ? 1 : node.Size;
        }
        return found;
    }

    private void Grow(int index, Span<(Bounds Box, T Item)> leaves, Span<float> keys)
    {
        var box = Bounds.Empty;
        foreach (var leaf in leaves)
            box = box.Including(leaf.Box);
        nodes[index] = (box, 2 * leaves.Length - 1, leaves[0].Item);
        if (leaves.Length == 1)
            return;

        var axis = box.Size.X > box.Size.Z ? 0 : 2;
        for (var i = 0; i < leaves.Length; i++)
            keys[i] = leaves[i].Box.Center[axis];
        keys[..leaves.Length].Sort(leaves);

        var half = leaves.Length / 2;
        Grow(index + 1, leaves[..half], keys);
        Grow(index + 2 * half, leaves[half..], keys);
    }
}
