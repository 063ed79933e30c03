namespace Engine.Pathfinding;

/// <summary>The walkable ground of one surface, as convex cells.</summary>
internal sealed class NavMesh
{
    private readonly BoxTree<Cell> tree;

    public NavMesh(List<Patch> ground)
    {
        Cells = [.. ground.Select(patch => new Cell(patch))];
        tree = new BoxTree<Cell>(Cells, cell => cell.Bounds);
    }

    public Cell[] Cells { get; }

    /// <inheritdoc cref="BoxTree{T}.Overlapping"/>
    public List<Cell> CellsIn(Bounds box) => tree.Overlapping(box);
}
