namespace Engine;

/// <summary>
/// Gathers small items that are drawn alike into one mesh in the world, anew for each picture: a software rasteriser spends
/// more on a draw than on a few hundred vertices.
/// </summary>
internal sealed class DrawBatcher(bool forShadows)
{
    private const int MostVertices = 256;

    /// <summary>Pictures that a batch is kept for after its last use, before its mesh goes.</summary>
    private const int FramesKept = 120;

    /// <summary>
    /// A batch stays with its queue and look, so that its mesh keeps the room that it needs from one picture to the next.
    /// Handed round, it would grow and shrink with each new owner, and every copy of a large one would litter the large
    /// object heap, which only a full collection clears.
    /// </summary>
    private readonly Dictionary<(DrawQueue Queue, Material? Material, bool IsLampLit, bool IsCut, bool IsFigure, float Faded), Batch> batches = [];

    private readonly List<Batch> gathered = [];
    private readonly List<(DrawQueue, Material?, bool, bool, bool, float)> unused = [];
    private DrawQueue? gathering;
    private int gatherings;
    private int frame;

    public void BeginFrame()
    {
        if (++frame % FramesKept == 0)
            DropUnused();
    }

    public void Gather(DrawQueue queue)
    {
        (gathering, gatherings) = (queue, gatherings + 1);
        gathered.Clear();
        for (var i = 0; i < queue.Count; i++)
            Count(queue[i]);
        foreach (var batch in gathered)
        {
            if (batch.Members > 1)
                batch.Mesh.Fit(batch.Vertices, batch.Indices);
        }
        queue.Keep(this);
        foreach (var batch in gathered)
        {
            if (batch.Members > 1)
                queue.Replace(batch.Slot, batch.Item with { Mesh = batch.Mesh, World = Matrix4x4.Identity, Bounds = batch.Bounds });
        }
        gathering = null;
    }

    /// <summary>False for an item that has gone into a batch, unless it is the first, whose place the batch takes.</summary>
    public bool Keeps(in DrawItem item, int slot)
    {
        if (!IsSmall(item) || batches[KeyOf(item)] is not { Members: > 1 } batch)
            return true;

        if (batch.Slot < 0)
            (batch.Item, batch.Slot, batch.Bounds) = (item, slot, item.Bounds);
        else
            batch.Bounds = batch.Bounds.Including(item.Bounds);

        // Normals turn as the shader would turn them. The shadow pass needs none, and culls mirrored things as it always has.
        if (forShadows)
            batch.Mesh.Append(item.Mesh, item.World, normals: null, turnsOver: false);
        else
            batch.Mesh.Append(item.Mesh, item.World, item.World, turnsOver: item.World.GetDeterminant() < 0);
        return batch.Slot == slot;
    }

    private static bool IsSmall(in DrawItem item) => item.Mesh.Vertices.Length <= MostVertices;

    private (DrawQueue, Material?, bool, bool, bool, float) KeyOf(in DrawItem item) => forShadows
        ? (gathering!, null, false, false, false, 0)
        : (gathering!, item.Material, item.IsLampLit, item.IsCut, item.IsFigure, item.Faded);

    private void Count(in DrawItem item)
    {
        if (!IsSmall(item))
            return;
        var key = KeyOf(item);
        if (!batches.TryGetValue(key, out var batch))
            batches[key] = batch = new Batch();
        if (batch.Gathering != gatherings)
        {
            batch.Begin(gatherings, frame);
            gathered.Add(batch);
        }
        batch.Count(item.Mesh);
    }

    /// <summary>Lets go of the batches of looks that have not been drawn for a while, such as those of a world that has gone.</summary>
    private void DropUnused()
    {
        foreach (var (key, batch) in batches)
        {
            if (frame - batch.LastUsed > FramesKept)
                unused.Add(key);
        }
        foreach (var key in unused)
            batches.Remove(key);
        unused.Clear();
    }

    private sealed class Batch
    {
        public Mesh Mesh { get; } = new() { IsFleeting = true };

        public int Gathering { get; private set; }

        public int LastUsed { get; private set; }

        public int Members { get; private set; }

        public DrawItem Item { get; set; }

        public int Slot { get; set; }

        public Bounds Bounds { get; set; }

        public int Vertices { get; private set; }

        public int Indices { get; private set; }

        public void Begin(int gathering, int frame)
        {
            (Gathering, LastUsed, Members, Slot, Vertices, Indices) = (gathering, frame, 0, -1, 0, 0);
            Mesh.Clear();
        }

        public void Count(Mesh member) =>
            (Members, Vertices, Indices) = (Members + 1, Vertices + member.Vertices.Length, Indices + member.Indices.Length);
    }
}
