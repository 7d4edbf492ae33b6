/*
 * Compiles and links two shader sources in the constructor, then passes values to the program by
 * uniform name. Use has to come before Set, because a uniform goes to whichever program is
 * current.
 */
using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>A linked pair of shaders that projects with a <see cref="View"/>.</summary>
internal sealed class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> uniforms = [];

    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        // A source that fails to compile also fails the link, so this check covers both shaders.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use(in View view) => Use(view.WorldToClip);

    public unsafe void Use(Matrix4x4 worldToClip)
    {
        gl.UseProgram(handle);
        // Sent untransposed: the row-vector matrix, read by columns, suits the shader's
        // matrix-times-column product.
        gl.UniformMatrix4(Location("worldToClip"), 1, false, (float*)&worldToClip);
    }

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    private int Location(string name) =>
        uniforms.TryGetValue(name, out int location) ? location : uniforms[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // The version directive must come first, so the sources leave it out.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
