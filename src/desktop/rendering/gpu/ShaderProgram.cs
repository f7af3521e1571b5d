/*
 * Builds one program from a vertex and a fragment shader that share a prefix of version, options
 * and common code. Any compile or link failure ends construction with a LaunchException carrying
 * the driver's log. Afterwards, callers call Use before Set, because uniforms go to whichever
 * program is current.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>A pair of embedded shaders, compiled with some of their options switched on.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// A name the program lacks is remembered as -1, which OpenGL silently ignores when setting a
    /// uniform.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> options)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line first, and the options must precede common.glsl so that they
        // can affect it as well.
        var head = $"#version 330 core\n{string.Concat(options.Select(option => $"#define {option}\n"))}{Read("common.glsl")}";
        Attach(ShaderType.VertexShader, head + Read($"{name}.vert"));
        Attach(ShaderType.FragmentShader, head + Read($"{name}.frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new LaunchException($"the graphics driver refused the '{name}' shader: {gl.GetProgramInfoLog(handle)}");
        }

        // The three texture units below are uniforms too, so the program has to be current before
        // they are set.
        Use();
        Set("picture", Sampling.PictureUnit);
        Set("shadowMap", Sampling.ShadowMapUnit);
        Set("interior", Sampling.InteriorUnit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, ReadOnlySpan<Vector4> values) => gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Row-vector matrices stored by rows look like column-vector matrices stored by columns, so no
    /// transposing is needed.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new LaunchException($"the graphics driver refused a shader: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // An attached shader is only marked here, and it lives on until the program lets go of it.
        gl.DeleteShader(shader);
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
