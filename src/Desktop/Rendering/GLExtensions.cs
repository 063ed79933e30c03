using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The few settings that every pass makes.</summary>
internal static unsafe class GLExtensions
{
    /// <summary>Shaders write premultiplied colour, so one blend function serves all. Only opaque things write depth.</summary>
    public static void SetBlend(this GL gl, Blend blend)
    {
        gl.Switch(EnableCap.Blend, blend != Blend.Opaque);
        gl.DepthMask(blend == Blend.Opaque);
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void SetMatrix(this GL gl, int location, Matrix4x4 matrix) =>
        gl.UniformMatrix4(location, 1, transpose: false, &matrix.M11);
}
