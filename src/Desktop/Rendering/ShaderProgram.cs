/*
 * Compiles a vertex and a fragment shader, links them into one OpenGL program and sets its
 * uniforms by name. The constructor does all the building and throws with the driver's log if a
 * step fails. Afterwards each Set finds its location through Uniform, which remembers it, and
 * writes to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering;

/// <summary>A linked pair of shaders. The setters act on the program in use, so call <see cref="Use"/> first.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // Both shaders must be attached before the link, which joins the vertex outputs to the
        // fragment inputs.
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program did not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Asks OpenGL once per name, since a linked program's locations stay fixed. A name that the
    /// program doesn't use gives -1, which is remembered too; OpenGL silently ignores values set
    /// there, so a misspelt name raises no error.
    /// </summary>
    public int Uniform(string name)
    {
        if (!uniforms.TryGetValue(name, out var location)) uniforms[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    public void Set(string name, float value) => gl.Uniform1(Uniform(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Uniform(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Uniform(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Uniform(name), value.X, value.Y, value.Z, value.W);

    /// <summary>What is <c>vector * matrix</c> here is <c>matrix * vector</c> in the shader.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Uniform(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} did not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);

        // Only marks the shader: it goes when the program does.
        gl.DeleteShader(shader);
    }
}
