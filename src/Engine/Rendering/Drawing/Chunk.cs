namespace Engine;

/// <summary>Still meshes that stand close together and look alike, drawn as one.</summary>
internal sealed class Chunk(ChunkKey key)
{
    private readonly List<MeshRenderer> members = [];
    private readonly Mesh merged = new();
    private bool isStale;

    public ChunkKey Key => key;

    public bool IsEmpty => members.Count == 0;

    public void Add(MeshRenderer member)
    {
        members.Add(member);
        isStale = true;
    }

    public void Remove(MeshRenderer member)
    {
        members.Remove(member);
        isStale = true;
    }

    public void Draw(DrawList list)
    {
        // Most large things are alone in their chunk, and need no second copy of their triangles.
        if (members.Count == 1)
        {
            members[0].Draw(list);
            return;
        }

        if (isStale)
        {
            // A chunk out of sight and out of the sun's reach waits for its merge, which most far corners of a world never need.
            if (!list.MayShow(BoundsOfMembers(), key.CastsShadow))
                return;

            isStale = false;
            merged.Clear();
            var (vertices, indices) = (0, 0);
            foreach (var member in members)
                (vertices, indices) = (vertices + member.Mesh!.Vertices.Length, indices + member.Mesh.Indices.Length);
            merged.EnsureCapacity(vertices, indices);
            foreach (var member in members)
                merged.Append(member.Mesh!, member.Transform.LocalToWorld);
        }
        list.Add(merged, key.Material, Matrix4x4.Identity, merged.Bounds, key.CastsShadow, isStill: true);
    }

    private Bounds BoundsOfMembers()
    {
        var bounds = Bounds.Empty;
        foreach (var member in members)
            bounds = bounds.Including(member.Bounds);
        return bounds;
    }
}

internal readonly record struct ChunkKey(Vector3 Cell, int SizeClass, Material Material, int Layer, bool CastsShadow);
