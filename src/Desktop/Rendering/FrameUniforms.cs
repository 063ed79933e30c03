/*
 * Gathers the values shared by the shaders as rows of four floats and uploads them as one uniform
 * buffer for each view. The order of the rows is the layout of the shader's block, so a row added,
 * moved or dropped here needs the same change there.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>What every shader knows about the picture being drawn: the block "Frame", written in its order.</summary>
internal sealed class FrameUniforms
{
    public const uint Binding = 0;

    private readonly GL gl;
    private readonly List<Vector4> rows = [];

    public FrameUniforms(GL gl)
    {
        this.gl = gl;
        // Binding to the indexed slot also makes this the current uniform buffer, which is the one
        // that Upload writes to.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Binding, gl.GenBuffer());
    }

    public void Upload(DrawList list, int shadowMapSize, Vector2 viewport)
    {
        var (air, camera) = (list.Atmosphere, list.Camera);
        rows.Clear();
        Add(list.ViewProjection);
        Add(list.SunProjection);
        rows.Add(new(list.Eye, Time.Now));
        rows.Add(new(camera.Transform.Right * camera.HalfExtent.X, 0));
        rows.Add(new(camera.Transform.Up * camera.HalfExtent.Y, 0));
        rows.Add(new(camera.Transform.Forward, 0));
        rows.Add(new(list.ToSun, 0));
        rows.Add(Energy(air.Sunlight));
        rows.Add(Energy(air.SkyLight));
        rows.Add(Energy(air.GroundLight));
        rows.Add(air.Zenith.ToVector());
        rows.Add(air.Horizon.ToVector());
        rows.Add(air.CloudColor.ToVector() with { W = air.CloudCover });
        // Fog carries the inverse of its length, so fog from 50 to 250 gives 0.005. FogEnd must
        // differ from FogStart.
        rows.Add(new(air.FogStart, 1 / (air.FogEnd - air.FogStart), 1f / shadowMapSize, 2 * ShadowFrame.Reach / shadowMapSize));
        AddCutaway(list.Cutaway, viewport);
        // Fills each slot, used or not, so that the block keeps its size. Range 1 keeps the
        // inverse square of an empty slot finite.
        for (var i = 0; i < DrawList.MostLights; i++)
        {
            var lamp = i < list.Lights.Count ? list.Lights[i] : new DrawLight { Range = 1 };
            rows.Add(new(lamp.Position, 1 / (lamp.Range * lamp.Range)));
            rows.Add(Energy(lamp.Color) * lamp.Intensity);
        }
        gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, CollectionsMarshal.AsSpan(rows), BufferUsageARB.StreamDraw);
    }

    /// <summary>In pixels of the target, as the shader meets them.</summary>
    private void AddCutaway(Cutaway cut, Vector2 viewport)
    {
        var radius = cut.Reach * viewport.Y / 2;
        // Maps the centre from -1..1 to pixels: (0, 0) in 1920 × 1080 becomes (960, 540). A reach
        // of 0.5 gives a radius of 270, and a reach of 0 gives an empty row instead of a division
        // by zero.
        rows.Add(radius > 0 ? new((cut.Centre + Vector2.One) / 2 * viewport, 1 / (radius * radius), cut.Depth) : default);
        rows.Add(new(cut.Floor, cut.FigureDepth, 0, 0));
    }

    /// <summary>Lights add up as the squares of their colours, which is near enough to sRGB and cheap to undo.</summary>
    private static Vector4 Energy(Color color) => (color * color).ToVector();

    private void Add(in Matrix4x4 matrix) => rows.AddRange(matrix.X, matrix.Y, matrix.Z, matrix.W);
}
