using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// Draws the depth of things as the sun sees them. The still things' depth is kept in a map of its own and copied in for each
/// picture, as they are most of a world's triangles. The map stays bound to a texture unit of its own.
/// </summary>
internal sealed unsafe class ShadowPass
{
    public const int Unit = 1;

    private readonly GL gl;
    private readonly MeshDrawer meshes;
    private readonly ShaderProgram program;
    private readonly int placementLocation;
    private readonly uint framebuffer;
    private readonly uint stillFramebuffer;
    private ShadowKey? stillDrawn;

    public ShadowPass(GL gl, MeshDrawer meshes, int size)
    {
        (this.gl, this.meshes, Size) = (gl, meshes, size);
        program = new ShaderProgram(gl, "", "Shadow");
        placementLocation = program["placement"];

        // Wrapping is cheaper than clamping, and shadows have faded out before the edge.
        framebuffer = DepthTarget(Unit, TextureMinFilter.Linear, TextureWrapMode.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode,
            (int)TextureCompareMode.CompareRefToTexture);
        stillFramebuffer = DepthTarget(0, TextureMinFilter.Nearest, TextureWrapMode.ClampToEdge);
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }

    public int Size { get; }

    /// <summary>Whether the still things' shadows must be drawn anew for this list, and so be merged first.</summary>
    public bool NeedsStill(DrawList list) => stillDrawn != list.StillShadows;

    public void Draw(DrawList list)
    {
        gl.SetBlend(Blend.Opaque);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 0);
        program.Use();

        if (NeedsStill(list))
        {
            DrawCasters(stillFramebuffer, list.StillShadowCasters, list.SunProjection);
            stillDrawn = list.StillShadows;
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        DrawCasters(framebuffer, list.ShadowCasters, list.SunProjection, clears: false);
        gl.Disable(EnableCap.PolygonOffsetFill);

        // Hands the map to a software rasteriser's other threads before this one turns to the scene.
        gl.Flush();
    }

    private void DrawCasters(uint target, DrawQueue casters, in Matrix4x4 sunProjection, bool clears = true)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        if (clears)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        for (var i = 0; i < casters.Count; i++)
        {
            // One product here saves one for every corner that the rasteriser shades on this thread.
            gl.SetMatrix(placementLocation, casters[i].World * sunProjection);
            meshes.Draw(casters[i].Mesh);
        }
    }

    private uint DepthTarget(int unit, TextureMinFilter filter, TextureWrapMode wrap)
    {
        var map = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, map);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)Size, (uint)Size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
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
