/*
 * Stores vertices beside batches that index them by quad. Add extends the last batch or opens a
 * new one, so only neighbours in drawing order merge.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Textured quads in the order that they are drawn, four vertices each, gathered into batches.</summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadBatch> batches = [];

    /// <summary>
    /// Views the list's own memory, so read it after the last Add, which may move the storage.
    /// </summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(Texture texture, bool isGlyphs, Rectangle? clip, ReadOnlySpan<QuadVertex> corners)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new(texture, isGlyphs, clip, vertices.Count / 4, 1));
        // Must follow the batch step, which counts the quads already stored: 8 vertices make
        // FirstQuad 2.
        vertices.AddRange(corners);
    }
}
