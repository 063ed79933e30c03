namespace Engine.Pathfinding;

/// <summary>An island as it was baked. Obstacles are carved tract by tract, so that a door costs no more than its own floor.</summary>
internal sealed class Tract
{
    private readonly NavBody body;
    private readonly List<Vector3[]> inTheWay = [];
    private readonly List<Patch> floor;
    private readonly List<Wall> walls = [];

    // A cell of ground that no obstacle reaches is the same cell after every carve, and only its ways out change.
    private readonly Dictionary<Patch, Cell> untouched;
    private Vector3[][] carved = [];

    public Tract(Island bare, NavBody body)
    {
        this.body = body;
        floor = bare.Cells.ConvertAll(cell => cell.Patch);
        untouched = bare.Cells.ToDictionary(cell => cell.Patch);
        Bounds = bare.Cells.Aggregate(Bounds.Empty, (box, cell) => box.Including(cell.Bounds));
        Cells = new(bare.Cells, cell => cell.Bounds);
    }

    public Bounds Bounds { get; }

    public BoxTree<Cell> Cells { get; private set; }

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
        List<Hull> hulls = new(inTheWay.Count);
        foreach (var points in inTheWay)
            hulls.Add(new Hull(points, body.Radius));
        var ground = Clearance.Carve(floor, hulls, body);

        var cells = new Cell[ground.Count];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = untouched.TryGetValue(ground[i], out var cell) ? cell.Reset() : new Cell(ground[i]);
        NavBaker.Connect(cells, body, walls);
        Cells.Dispose();
        Cells = new(cells, cell => cell.Bounds);
    }
}
