using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws a draw list onto the bound framebuffer: near things, the sky, far things, clear things, particles.</summary>
internal sealed class ScenePass(GL gl, MeshDrawer meshes, Quality quality)
{
    /// <summary>Looks that things take on in the middle of play.</summary>
    private static readonly Material[] Expected =
    [
        new() { Effect = SurfaceEffect.Dissolve },
        new() { Effect = SurfaceEffect.Hologram, Blend = Blend.Alpha },
        new() { Blend = Blend.Alpha },
        new() { Blend = Blend.Alpha, Emission = 1 },
    ];

    private static readonly Mesh Speck = new MeshBuilder().Plane(default, Vector2.One, Color.Clear).Build();

    private readonly Dictionary<SurfaceShader.Variant, SurfaceShader> shaders = [];
    private readonly ShaderProgram sky = new(gl, "", "Noise", "Sky");
    private readonly ShaderProgram particles = new(gl, "", "Particles");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>
    /// Draws nothing with every shader that a world needs, as drivers finish compiling one only at its first use, and lets go
    /// of those that only the worlds before needed: each holds a megabyte or more of the driver's memory.
    /// </summary>
    public void Prepare(Stage stage)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 0, 0);
        bool[] lampChoices = stage.HasLights ? [false, true] : [false];
        var looks = (from material in stage.Materials.Concat(Expected)
                     from isLampLit in lampChoices
                     select (Variant: SurfaceShader.Variant.For(material, isLampLit), material.Blend)).Distinct().ToList();
        foreach (var unneeded in shaders.Keys.Except(looks.Select(look => look.Variant)).ToList())
        {
            shaders[unneeded].Program.Dispose();
            shaders.Remove(unneeded);
        }
        foreach (var (variant, blend) in looks)
        {
            ShaderFor(variant).Program.Use();
            gl.SetBlend(blend);
            meshes.Draw(Speck);
        }
        gl.SetBlend(Blend.Alpha);
        DrawParticles(Speck);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Draw(DrawList list)
    {
        gl.SetBlend(Blend.Opaque);
        gl.Clear(list.IsOutdoors ? ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
        Draw(list.Opaque);
        if (list.IsOutdoors)
            DrawSky();

        // A software rasteriser can now fill in these pixels on its other threads, while this one goes through the far triangles.
        gl.Flush();
        Draw(list.Distant);

        // Drawn a little nearer than they are, so that a blot of shadow or of light never flickers on its floor.
        gl.SetBlend(Blend.Alpha);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -4);
        Draw(list.Blended);
        gl.Disable(EnableCap.PolygonOffsetFill);
        DrawParticles(list.Particles);
    }

    public void Draw(DrawQueue queue)
    {
        SurfaceShader? current = null;
        Material? material = null;
        for (var i = 0; i < queue.Count; i++)
        {
            ref readonly var item = ref queue[i];
            var shader = ShaderFor(SurfaceShader.Variant.For(item.Material, item.IsLampLit, item.IsCut, item.IsFigure, item.Faded > 0));
            if (shader != current || item.Material != material)
            {
                (current, material) = (shader, item.Material);
                shader.Program.Use();
                shader.SetMaterial(material);
                gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
            }
            shader.SetWorld(item.World);
            if (item.Faded > 0)
                shader.SetFaded(item.Faded);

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
            shaders[variant] = shader = new SurfaceShader(gl, variant, quality);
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
