/*
 * Compiles a vertex and a fragment source and links them, or throws a StartException that carries
 * the driver's log. Use must come before any uniform is set.
 */
using Silk.NET.OpenGL;

namespace Mendwell.Desktop;

/// <summary>A linked pair of shaders, whose sources leave out the version line.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Failure(gl.GetProgramInfoLog(handle));
    }

    /// <summary>
    /// Gives -1 for a name the linked program does not use, and OpenGL ignores values set there.
    /// MeshShader relies on this for its limbs.
    /// </summary>
    public int Uniform(string name) => gl.GetUniformLocation(handle, name);

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);

    private static StartException Failure(string log) =>
        new($"This OpenGL driver cannot draw the world ({log.ReplaceLineEndings(" ").Trim()}).");

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // The version must come first, so callers may put their own defines at the head of a
        // source.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Failure(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader, which lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
