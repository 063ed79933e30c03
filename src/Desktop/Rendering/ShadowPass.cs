using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// Draws the depth of things as the sun sees them. The still things' depth is kept in a map of its own and copied in for each
/// picture, as they are most of a world's triangles. The map stays bound to a texture unit of its own.
/// </summary>
internal sealed unsafe class ShadowPass
{
    public const int Unit = 1;

    private const int StillUnit = 2;

    private readonly GL gl;
    private readonly MeshDrawer meshes;
    private readonly ShaderProgram program;
    private readonly ShaderProgram copy;
    private readonly uint noVertices;
    private readonly int placementLocation;
    private readonly uint framebuffer;
    private readonly uint stillFramebuffer;
    private ShadowKey? stillDrawn;

    public ShadowPass(GL gl, MeshDrawer meshes, int size)
    {
        (this.gl, this.meshes, Size) = (gl, meshes, size);
        program = new ShaderProgram(gl, "", "Shadow");
        placementLocation = program["placement"];
        copy = new ShaderProgram(gl, "#define COPY\n", "Shadow");
        copy.Use();
        gl.Uniform1(copy["still"], StillUnit);
        noVertices = gl.GenVertexArray();

        // Wrapping is cheaper than clamping, and shadows have faded out before the edge.
        framebuffer = DepthTarget(Unit, TextureMinFilter.Linear, TextureWrapMode.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode,
            (int)TextureCompareMode.CompareRefToTexture);
        stillFramebuffer = DepthTarget(StillUnit, TextureMinFilter.Nearest, TextureWrapMode.ClampToEdge);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public int Size { get; }

    /// <summary>Whether the still things' shadows must be drawn anew for this list, and so be merged first.</summary>
    public bool NeedsStill(DrawList list) => stillDrawn != list.StillShadows;

    public void Draw(DrawList list)
    {
        gl.SetBlend(Blend.Opaque);
        if (NeedsStill(list))
        {
            DrawCasters(stillFramebuffer, list.StillShadowCasters, list.SunProjection, clears: true);
            stillDrawn = list.StillShadows;
        }
        CopyStill();
        DrawCasters(framebuffer, list.ShadowCasters, list.SunProjection, clears: false);

        // Hands the map to a software rasteriser's other threads before this one turns to the scene.
        gl.Flush();
    }

    private void DrawCasters(uint target, DrawQueue casters, in Matrix4x4 sunProjection, bool clears)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        if (clears)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 0);
        program.Use();
        for (var i = 0; i < casters.Count; i++)
        {
            // One product here saves one for every corner that the rasteriser shades on this thread.
            gl.SetMatrix(placementLocation, casters[i].World * sunProjection);
            meshes.Draw(casters[i].Mesh);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Starts the map from the still things' depth: a triangle over it, which the rasteriser's threads fill in.</summary>
    private void CopyStill()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Disable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Always);
        copy.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private uint DepthTarget(int unit, TextureMinFilter filter, TextureWrapMode wrap)
    {
        var map = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, map);
        // Sixteen bits resolve 2 mm over the map's depth, well within the bias that keeps surfaces from shadowing themselves.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)Size, (uint)Size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.SetSampling(gl, filter, wrap);

        var target = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, map,
            0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }
}
