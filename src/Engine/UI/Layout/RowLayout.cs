/*
 * Measure adds the items' sizes along the row and takes the largest across it; Place then walks
 * the same items in the same order, within the block that Arrange aligned.
 */
namespace Engine;

/// <summary>Lines its children up at their own sizes, from left to right or from top to bottom.</summary>
public sealed class RowLayout : LayoutGroup
{
    public bool IsVertical { get; set; }

    protected override Vector2 Measure()
    {
        // Both axes are summed, and the return picks the one that counts. Max keeps an empty row
        // from a negative gap.
        var (sum, largest) = (new Vector2(Spacing * Math.Max(0, Items.Count - 1)), Vector2.Zero);
        foreach (var item in Items)
            (sum, largest) = (sum + item.Size, Vector2.Max(largest, item.Size));
        return IsVertical ? new(largest.X, sum.Y) : new(sum.X, largest.Y);
    }

    protected override void Place(Rectangle block)
    {
        var used = Vector2.Zero;
        foreach (var item in Items)
        {
            // Alignment acts on each item only across the row.
            var across = block.Min + (block.Size - item.Size) * Alignment;
            var along = new Vector2(block.Min.X + used.X, block.Max.Y - used.Y - item.Size.Y);
            MoveCorner(item, IsVertical ? new(across.X, along.Y) : new(along.X, across.Y));
            used += item.Size + new Vector2(Spacing);
        }
    }
}
