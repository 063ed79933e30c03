namespace Engine.Pathfinding;

/// <summary>An island as it was baked. Obstacles are carved tract by tract, so that a door costs no more than its own floor.</summary>
internal sealed class Tract(Island bare, NavBody body)
{
    private readonly Bounds extent = bare.Cells.Aggregate(Bounds.Empty, (box, cell) => box.Including(cell.Bounds)).Grown(body.Height);
    private readonly List<Vector3[]> inTheWay = [];
    private Vector3[][] carved = [];

    public IReadOnlyList<Cell> Cells { get; private set; } = bare.Cells;

    /// <summary>True when other obstacles stand here than last time, and the cells are new.</summary>
    public bool Carve(List<NavObstacle> obstacles)
    {
        inTheWay.Clear();
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Bounds.Overlaps(extent))
                inTheWay.Add(obstacle.Points);
        }
        if (inTheWay.SequenceEqual(carved))
            return false;

        carved = [.. inTheWay];
        var ground = Clearance.Carve(bare.Cells.ConvertAll(cell => cell.Patch), inTheWay.ConvertAll(points => new Hull(points, body.Radius)), body);
        Cells = NavBaker.Join(ground, body);
        return true;
    }
}
