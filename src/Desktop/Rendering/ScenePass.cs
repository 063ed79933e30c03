using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws a draw list onto the bound framebuffer: solid things, the sky behind them, see-through things, particles.</summary>
internal sealed class ScenePass(GL gl, MeshDrawer meshes, int shadowTaps)
{
    private readonly Dictionary<SurfaceShader.Variant, SurfaceShader> shaders = [];
    private readonly ShaderProgram sky = new(gl, "", "Noise", "Sky");
    private readonly ShaderProgram particles = new(gl, "", "Particles");
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(DrawList list)
    {
        gl.SetBlend(Blend.Opaque);
        gl.Clear(list.IsOutdoors ? ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
        Draw(list.Opaque);
        if (list.IsOutdoors)
            DrawSky();

        gl.SetBlend(Blend.Alpha);
        Draw(list.Blended);
        DrawParticles(list.Particles);
    }

    private void Draw(DrawQueue queue)
    {
        SurfaceShader? current = null;
        Material? material = null;
        for (var i = 0; i < queue.Count; i++)
        {
            ref readonly var item = ref queue[i];
            var shader = ShaderFor(SurfaceShader.Variant.For(item));
            if (shader != current || item.Material != material)
            {
                (current, material) = (shader, item.Material);
                shader.Program.Use();
                shader.SetMaterial(material);
                gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
            }
            shader.SetWorld(item.World);

            // A mirrored thing is wound the other way round.
            var isMirrored = item.World.GetDeterminant() < 0;
            if (isMirrored)
                gl.FrontFace(FrontFaceDirection.Ccw);
            meshes.Draw(item.Mesh);
            if (isMirrored)
                gl.FrontFace(FrontFaceDirection.CW);
        }
    }

    private SurfaceShader ShaderFor(SurfaceShader.Variant variant)
    {
        if (!shaders.TryGetValue(variant, out var shader))
            shaders[variant] = shader = new SurfaceShader(gl, variant, shadowTaps);
        return shader;
    }

    private void DrawSky()
    {
        sky.Use();
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void DrawParticles(Mesh quads)
    {
        if (quads.Indices.IsEmpty)
            return;
        particles.Use();
        gl.Disable(EnableCap.CullFace);
        meshes.Draw(quads);
    }
}
