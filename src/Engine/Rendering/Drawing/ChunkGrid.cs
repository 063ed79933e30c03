namespace Engine;

/// <summary>Sorts still meshes into chunks by place and look.</summary>
internal sealed class ChunkGrid
{
    private const float CellSize = 16;

    private readonly Dictionary<ChunkKey, Chunk> chunks = [];

    /// <summary>Counts for every grid, so that a new run's grid never repeats a version of an ended one.</summary>
    private static int lastVersion;

    /// <summary>Changes whenever a mesh joins or leaves a chunk.</summary>
    public int Version { get; private set; } = Interlocked.Increment(ref lastVersion);

    public IEnumerable<Material> Materials => chunks.Keys.Select(key => key.Material);

    public Chunk Join(MeshRenderer renderer)
    {
        // Large things keep apart from small ones, whose chunks would otherwise never be out of sight.
        var sizeClass = (int)(renderer.Bounds.Size.Length() / (1.5f * CellSize));
        var cell = Vector3.Round(renderer.Bounds.Center / CellSize);
        var key = new ChunkKey(cell, sizeClass, renderer.Material, renderer.SceneObject.Layer, renderer.CastsShadow);
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new Chunk(key);
        chunk.Add(renderer);
        Version = Interlocked.Increment(ref lastVersion);
        return chunk;
    }

    public void Leave(Chunk chunk, MeshRenderer renderer)
    {
        chunk.Remove(renderer);
        Version = Interlocked.Increment(ref lastVersion);
        if (chunk.IsEmpty)
            chunks.Remove(chunk.Key);
    }

    public void Draw(DrawList list, int layerMask)
    {
        foreach (var chunk in chunks.Values)
        {
            if ((layerMask & 1 << chunk.Key.Layer) != 0)
                chunk.Draw(list);
        }
    }
}
