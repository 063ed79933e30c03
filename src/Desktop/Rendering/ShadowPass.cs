using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws the depth of things as the sun sees them. The map stays bound to a texture unit of its own.</summary>
internal sealed unsafe class ShadowPass
{
    public const int Unit = 1;

    private readonly GL gl;
    private readonly MeshDrawer meshes;
    private readonly ShaderProgram program;
    private readonly int placementLocation;
    private readonly uint framebuffer;

    public ShadowPass(GL gl, MeshDrawer meshes, int size)
    {
        (this.gl, this.meshes, Size) = (gl, meshes, size);
        program = new ShaderProgram(gl, "", "Shadow");
        placementLocation = program["placement"];

        var map = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, map);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);

        // Wrapping is cheaper than clamping, and shadows have faded out before the edge.
        GpuTexture.SetSampling(gl, TextureMinFilter.Linear, TextureWrapMode.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode,
            (int)TextureCompareMode.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, map,
            0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }

    public void Draw(DrawQueue casters, in Matrix4x4 sunProjection)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.SetBlend(Blend.Opaque);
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

        // Hands the map to a software rasteriser's other threads before this one turns to the scene.
        gl.Flush();
    }
}
