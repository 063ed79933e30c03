using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Gathers small items that are drawn alike into one mesh in the world, anew for each picture: a software rasteriser spends
/// more on a draw than on a few hundred vertices.
/// </summary>
internal sealed class DrawBatcher(bool forShadows)
{
    private const int MostVertices = 256;

    private readonly Dictionary<(Material? Material, bool IsLampLit), int> groups = [];
    private readonly List<Batch> batches = [];
    private int used;

    public void BeginFrame() => used = 0;

    public void Gather(DrawQueue queue)
    {
        groups.Clear();
        var first = used;
        for (var i = 0; i < queue.Count; i++)
            Count(queue[i]);
        foreach (var batch in CollectionsMarshal.AsSpan(batches)[first..used])
        {
            if (batch.Members > 1)
                batch.Mesh.Fit(batch.Vertices, batch.Indices);
        }
        queue.Keep(this);
        foreach (var batch in CollectionsMarshal.AsSpan(batches)[first..used])
        {
            if (batch.Members > 1)
                queue.Replace(batch.Slot, batch.Item with { Mesh = batch.Mesh, World = Matrix4x4.Identity, Bounds = batch.Bounds });
        }
    }

    /// <summary>False for an item that has gone into a batch, unless it is the first, whose place the batch takes.</summary>
    public bool Keeps(in DrawItem item, int slot)
    {
        if (!IsSmall(item) || batches[groups[KeyOf(item)]] is not { Members: > 1 } batch)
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

    private (Material?, bool) KeyOf(in DrawItem item) => forShadows ? (null, false) : (item.Material, item.IsLampLit);

    private void Count(in DrawItem item)
    {
        if (!IsSmall(item))
            return;
        var key = KeyOf(item);
        if (!groups.TryGetValue(key, out var index))
        {
            if (used == batches.Count)
                batches.Add(new Batch());
            batches[used].Begin();
            groups[key] = index = used++;
        }
        batches[index].Count(item.Mesh);
    }

    private sealed class Batch
    {
        public Mesh Mesh { get; } = new() { IsFleeting = true };

        public int Members { get; private set; }

        public DrawItem Item { get; set; }

        public int Slot { get; set; }

        public Bounds Bounds { get; set; }

        public int Vertices { get; private set; }

        public int Indices { get; private set; }

        public void Begin()
        {
            (Members, Slot, Vertices, Indices) = (0, -1, 0, 0);
            Mesh.Clear();
        }

        public void Count(Mesh member) =>
            (Members, Vertices, Indices) = (Members + 1, Vertices + member.Vertices.Length, Indices + member.Indices.Length);
    }
}
