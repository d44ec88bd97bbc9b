/*
 * Draws three vertices with no vertex buffer set up; the caller must first make Program current
 * and set its uniforms, as Draw does neither.
 */
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>Runs one fragment shader over the whole target.</summary>
internal sealed class ScreenTriangle(GL gl, string fragmentShader) : IDisposable
{
    /// <summary>
    /// Stays empty, but a core profile refuses to draw without one bound.
    /// </summary>
    private readonly uint _vertexArray = gl.GenVertexArray();

    public GlProgram Program { get; } = new(gl, GlProgram.Source("screen.vert"), GlProgram.Source(fragmentShader));

    public void Draw()
    {
        gl.BindVertexArray(_vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_vertexArray);
        Program.Dispose();
    }
}
