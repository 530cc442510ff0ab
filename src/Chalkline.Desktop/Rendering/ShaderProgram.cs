/*
 * Builds one OpenGL program from two embedded shader sources and sets its uniforms by name. The
 * constructor compiles and attaches both stages under one shared header, then links them, and
 * throws with the driver's log if a step fails. The setters write to whichever program is current,
 * so Use has to come before them.
 */
using Silk.NET.OpenGL;

namespace Chalkline.Desktop.Rendering;

/// <summary>A linked pair of the embedded shaders. Setting a uniform that this variant lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version line ahead of all other code, so the embedded sources must not
        // bring their own. A define LIT gives "#version 330 core", then "#define LIT".
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Compile(ShaderType.VertexShader, header, vertexFile);
        Compile(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(LocationOf(name), value);

    public void Set(string name, float value) => _gl.Uniform1(LocationOf(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(LocationOf(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(LocationOf(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(LocationOf(name), value);

    /// <summary>
    /// Sent untransposed: the rows in memory become GLSL's columns, so the shader multiplies matrix
    /// by column vector. Several matrices fill a uniform array from the named element on.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
            _gl.UniformMatrix4(LocationOf(name), (uint)matrices.Length, false, (float*)first);
    }

    public void SetRgb(string name, Color color) => Set(name, color.ToVector().AsVector3());

    /// <summary>A colour as an amount of light.</summary>
    public void SetLight(string name, Color color) => SetRgb(name, color * color);

    /// <summary>
    /// A missing uniform's location is -1, which is kept too and which OpenGL ignores when set.
    /// Locations hold because the program is linked only once.
    /// </summary>
    private int LocationOf(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Compile(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion, as the program it is attached to still holds it.
        _gl.DeleteShader(shader);
    }
}
