/*
 * Compiles two shaders and links them once in the constructor, where a failure ends in a
 * HostException with the driver's own log. Afterwards callers run Use and then the Set overloads,
 * because OpenGL writes a uniform to whichever program is in use, not to the one whose Set was
 * called. The constructor, Use, Set and Dispose all need the GL context current on the calling
 * thread.
 */
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>A linked pair of shaders, with its uniforms set by name.</summary>
internal sealed class GlProgram : IDisposable
{
    private const string Version = "#version 330 core\n";

    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Filled by Location on first use, so the driver is asked for each name once.
    /// </summary>
    private readonly Dictionary<string, int> _uniforms = [];

    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        // OpenGL reports a failed link only through this status; without the check, the error
        // would surface later, when drawing.
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"the graphics driver cannot link a shader: {gl.GetProgramInfoLog(_handle)}");
    }

    /// <summary>The text of a file in the Shaders folder.</summary>
    public static string Source(string name)
    {
        // The shaders are embedded in the assembly, so the name must match a resource name
        // exactly. A missing one comes back as null and is turned into an exception below.
        var file = typeof(GlProgram).Assembly.GetManifestResourceStream(name);
        using var reader = new StreamReader(file ?? throw new FileNotFoundException("No such shader.", name));
        return reader.ReadToEnd();
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    /// <summary>Sets a <c>vec3</c> to a colour without its alpha.</summary>
    public void Set(string name, Color value) => _gl.Uniform3(Location(name), value.R, value.G, value.B);

    /// <summary>Sets a <c>mat4</c>, which the shader multiplies with the vector on its right.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// A name that the linked program does not use gets -1, which is remembered too. OpenGL ignores
    /// values set at -1, so a misspelt uniform raises no error.
    /// </summary>
    private int Location(string name) =>
        _uniforms.TryGetValue(name, out var location) ? location : _uniforms[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // GLSL wants its version line ahead of all other code, so it is put in front of a source
        // that does not start with one.
        _gl.ShaderSource(shader, source.StartsWith("#version", StringComparison.Ordinal) ? source : Version + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"the graphics driver cannot compile a shader: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion here and goes when the program is
        // deleted, so linking still works.
        _gl.DeleteShader(shader);
    }
}
