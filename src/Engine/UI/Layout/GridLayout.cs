/*
 * Measures whole rows and columns, then Place sizes and moves the items that Arrange collected,
 * filling each row before the one below.
 */
namespace Engine;

/// <summary>Sets its children out in rows of equal cells, from the upper left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public int Columns { get; set; } = 1;

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    /// <summary>
    /// Rounds the rows up, so 7 items in 3 columns take (7 + 2) / 3 = 3, and takes off the gap
    /// after the last cell.
    /// </summary>
    protected override Vector2 Measure() =>
        Items.Count == 0 ? Vector2.Zero : Pitch * new Vector2(Columns, (Items.Count + Columns - 1) / Columns) - new Vector2(Spacing);

    protected override void Place(Rectangle block)
    {
        var first = new Vector2(block.Min.X, block.Max.Y - CellSize.Y);
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Size = CellSize;
            MoveCorner(Items[i], first + Pitch * new Vector2(i % Columns, -(i / Columns)));
        }
    }
}
