/*
 * Compiles and links one vertex and one fragment shader, then sets uniforms by name. The
 * constructor throws if either step fails, so an instance that exists is linked.
 */
using Silk.NET.OpenGL;

namespace Tuskleaf.Desktop;

/// <summary>A linked pair of shaders and the places of its uniforms.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>
    /// Asks the driver once per name and remembers the answer, including the -1 for a name the
    /// program lacks, which OpenGL ignores when it is set.
    /// </summary>
    public int this[string uniform] =>
        uniforms.TryGetValue(uniform, out var place) ? place : uniforms[uniform] = gl.GetUniformLocation(handle, uniform);

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Writes to the program in use, so Use must come first. Untransposed, the row-vector matrix
    /// reads as the column-vector one the shader multiplies by.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 matrix) => gl.UniformMatrix4(this[uniform], 1, false, (float*)&matrix);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader: it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
