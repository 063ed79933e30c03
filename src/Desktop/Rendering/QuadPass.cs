/*
 * Uploads a list of quads in one go and draws it batch by batch, switching between two variants of
 * one shader for pictures and glyphs. The caller chooses the projection and the depth test;
 * blending is set here, and culling is left off.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws the interface's pictures and text, on the screen or in the world.</summary>
internal sealed class QuadPass
{
    private readonly GL gl;
    private readonly ResourceCache<Texture, GpuTexture> textures;
    private readonly VertexBuffer<QuadVertex> buffer;
    private readonly List<int> indices = [];
    private readonly (ShaderProgram Program, int Projection) pictures, glyphs;

    public QuadPass(GL gl, ResourceCache<Texture, GpuTexture> textures)
    {
        (this.gl, this.textures) = (gl, textures);
        buffer = new(gl, 3, 2, VertexBuffer<QuadVertex>.PackedColor, 1);
        (pictures, glyphs) = (Link(""), Link("#define GLYPHS\n"));
    }

    public void Draw(QuadList quads, in Matrix4x4 projection)
    {
        if (quads.Batches.IsEmpty)
            return;

        // The indices only grow and are reused, as their pattern is the same for each list. Twelve
        // of them cover two quads, so the next quad starts at corner 8.
        for (var corner = indices.Count / 6 * 4; corner < quads.Vertices.Length; corner += 4)
            indices.AddRange(corner, corner + 1, corner + 2, corner, corner + 2, corner + 3);
        // Only the part that this list needs is uploaded: 12 vertices take 18 indices.
        buffer.Upload(quads.Vertices, CollectionsMarshal.AsSpan(indices)[..(quads.Vertices.Length / 4 * 6)],
            BufferUsageARB.StreamDraw);

        gl.SetBlend(Blend.Alpha);
        gl.Disable(EnableCap.CullFace);
        pictures.Program.Use();
        gl.SetMatrix(pictures.Projection, projection);
        // Glyphs come last, so their program is the one in use when the loop starts, as its
        // initial state says.
        glyphs.Program.Use();
        gl.SetMatrix(glyphs.Projection, projection);

        // Each change of state costs a software rasteriser's drawing thread, so only what changes is set.
        var (isGlyphs, texture, clipped) = (true, (Texture?)null, false);
        foreach (var batch in quads.Batches)
        {
            if (batch.IsGlyphs != isGlyphs)
                (batch.IsGlyphs ? glyphs : pictures).Program.Use();
            if (batch.Texture != texture)
                textures[batch.Texture].Bind();
            if (batch.Clip is not null != clipped)
                gl.Switch(EnableCap.ScissorTest, batch.Clip is not null);
            (isGlyphs, texture, clipped) = (batch.IsGlyphs, batch.Texture, batch.Clip is not null);
            if (batch.Clip is { } clip)
            {
                // Both edges are rounded before subtracting, so clips that share an edge meet on
                // the same pixel. The size is held at zero, because a negative one would wrap when
                // cast to uint.
                var (min, size) = (Vector2.Round(clip.Min),
                    Vector2.Max(Vector2.Zero, Vector2.Round(clip.Max) - Vector2.Round(clip.Min)));
                gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            }
            buffer.Draw(batch.FirstQuad * 6, batch.QuadCount * 6);
        }
        // A scissor left on would also cut off later clears and draws.
        gl.Disable(EnableCap.ScissorTest);
    }

    private (ShaderProgram, int) Link(string defines)
    {
        var program = new ShaderProgram(gl, defines, "Quads");
        return (program, program["projection"]);
    }
}
