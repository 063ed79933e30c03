/*
 * Builds a GL program in its constructor: the defines and embedded files are joined into one
 * source, compiled once per stage and linked. A failed compile or link throws a DisplayException
 * carrying the driver's log. Callers then look up uniform locations by name, and call Use before
 * setting uniforms or drawing.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A program linked from embedded files. Each file holds both stages, told apart by VERTEX and FRAGMENT.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    public ShaderProgram(GL gl, string defines, params string[] files)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The defines come first so that they can steer the files after them, and "Frame" precedes
        // the named files so that they can use its declarations.
        var source = defines + string.Concat(files.Prepend("Frame").Select(Read));
        Attach(ShaderType.VertexShader, "VERTEX", source);
        Attach(ShaderType.FragmentShader, "FRAGMENT", source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(handle));

        // A program without an active "Frame" block yields uint.MaxValue and is left unbound.
        if (gl.GetUniformBlockIndex(handle, "Frame") is not uint.MaxValue and var block)
            gl.UniformBlockBinding(handle, block, FrameUniforms.Binding);
    }

    /// <summary>
    /// Asks the driver at each call. A name the linked program does not use gives -1, which GL
    /// ignores when a uniform is set.
    /// </summary>
    public int this[string uniform] => gl.GetUniformLocation(handle, uniform);

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static DisplayException Refusal(string log) =>
        new($"The graphics driver refused one of the game's shaders: {log.Trim()}");

    private void Attach(ShaderType type, string stage, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version before any other statement, so the defines follow it.
        gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
