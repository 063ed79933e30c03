namespace Engine.Pathfinding;

/// <summary>An island as it was baked. Obstacles are carved tract by tract, so that a door costs no more than its own floor.</summary>
internal sealed class Tract(Island bare, NavBody body)
{
    private readonly List<Vector3[]> inTheWay = [];
    private Vector3[][] carved = [];

    public Bounds Bounds { get; } = bare.Cells.Aggregate(Bounds.Empty, (box, cell) => box.Including(cell.Bounds));

    public BoxTree<Cell> Cells { get; private set; } = new(bare.Cells, cell => cell.Bounds);

    /// <summary>Makes the cells anew when other obstacles stand here than last time.</summary>
    public void Carve(List<NavObstacle> obstacles)
    {
        inTheWay.Clear();
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Bounds.Overlaps(Bounds.Grown(body.Height)))
                inTheWay.Add(obstacle.Points);
        }
        if (inTheWay.SequenceEqual(carved))
            return;

        carved = [.. inTheWay];
        var hulls = inTheWay.ConvertAll(points => new Hull(points, body.Radius));
        var ground = Clearance.Carve(bare.Cells.ConvertAll(cell => cell.Patch), hulls, body);
        Cells = new(NavBaker.Join(ground, body), cell => cell.Bounds);
    }
}
