/*
 * Compiles a vertex and a fragment shader into one program, with a set of features turned into
 * preprocessor switches, and sets its uniforms by name. The constructor does all the building and
 * throws with the driver's log if a stage fails. Afterwards Use must come before Set, because a
 * uniform call writes to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Glamora.Desktop.Rendering;

/// <summary>A compiled pair of shaders and its uniforms.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, ShaderFeatures features = ShaderFeatures.None)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        // Flag names become the macros that the GLSL tests, so renaming one breaks its #ifdef: Lit
        // | Glossy yields "#define Lit" and "#define Glossy". None is zero and drops out.
        var defines = Enum.GetValues<ShaderFeatures>().Where(flag => (features & flag) != 0).Select(flag => $"#define {flag}\n");
        var header = "#version 330 core\n" + string.Concat(defines);
        Compile(ShaderType.VertexShader, header + vertex);
        Compile(ShaderType.FragmentShader, header + fragment);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(_program)}");
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => _gl.Uniform3(Location(name), value.R, value.G, value.B);

    /// <summary>
    /// Untransposed, the row-vector layout of Matrix4x4 reads as GLSL's column-major matrix, which
    /// suits viewProjection * point.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_program);

    private int Location(string name)
    {
        // A uniform absent from this mix gives -1, which is cached too and which OpenGL silently
        // ignores when set.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }

    private void Compile(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_program, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
