using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// The surface shader, compiled with only what one kind of item needs: a software rasteriser pays for every branch.
/// </summary>
internal sealed class SurfaceShader
{
    private readonly GL gl;
    private readonly int world, tint, accent, layout, finish, haze, effect, faded;

    public SurfaceShader(GL gl, Variant variant, Quality quality)
    {
        this.gl = gl;
        var defines = $"""
            #define PATTERN_{variant.Pattern.ToString().ToUpperInvariant()}
            #define EFFECT_{variant.Effect.ToString().ToUpperInvariant()}
            #define FINE {(quality == Quality.Fine ? 1 : 0)}
            #define LIT {(variant.IsLit ? 1 : 0)}
            #define LAMPS {(variant.IsLampLit ? DrawList.MostLights : 0)}
            #define CUT {(variant.IsCut ? variant.IsFigure ? 2 : 1 : 0)}
            #define FADED {(variant.IsFaded ? 1 : 0)}

            """;
        Program = new ShaderProgram(gl, defines, "Noise", "Patterns", "Lighting", "Surface");
        Program.Use();
        gl.Uniform1(Program["shadowMap"], ShadowPass.Unit);
        (world, tint, accent) = (Program["world"], Program["tint"], Program["accent"]);
        (layout, finish, haze, effect) = (Program["placement"], Program["finish"], Program["haze"], Program["effect"]);
        faded = Program["faded"];
    }

    public ShaderProgram Program { get; }

    public void SetWorld(in Matrix4x4 matrix) => gl.SetMatrix(world, matrix);

    public void SetFaded(float share) => gl.Uniform1(faded, share);

    public void SetMaterial(Material material)
    {
        gl.Uniform4(tint, material.Color.ToVector());
        gl.Uniform4(accent, material.Accent.ToVector());
        gl.Uniform4(layout, new Vector4(material.Offset + material.Scroll * Time.Now, 1 / material.PatternSize, material.Flutter));
        gl.Uniform4(finish, material.Gloss, material.Emission, material.Blend == Blend.Opaque ? 1 : 0,
            material.Blend == Blend.Additive ? 0 : 1);
        gl.Uniform1(haze, material.Haze);
        if (material.Effect != SurfaceEffect.None)
            gl.Uniform1(effect, material.Effect == SurfaceEffect.Fill ? material.FillLevel : material.Dissolved);
    }

    /// <summary>
    /// A shader that may leave pixels out costs every pixel it draws, so only what may be cut away gets one. Those are compiled
    /// when first needed, in some 20 ms each: got ready with the rest, they would cost a world of lamps 80 MB of the driver's memory.
    /// </summary>
    internal readonly record struct Variant(Pattern Pattern, SurfaceEffect Effect, bool IsLit, bool IsLampLit, bool IsCut, bool IsFigure,
        bool IsFaded)
    {
        public static Variant For(Material material, bool isLampLit, bool isCut = false, bool isFigure = false, bool isFaded = false)
        {
            var isLit = material.Emission < 1 && material.Effect != SurfaceEffect.Hologram;
            // Nothing is drawn under water, so a hole in it would show the void where a sinking figure goes.
            isCut &= material.Blend == Blend.Opaque && material.Pattern != Pattern.Water;
            return new(material.Pattern, material.Effect, isLit, isLit && isLampLit, isCut, isCut && isFigure, isFaded);
        }
    }
}
