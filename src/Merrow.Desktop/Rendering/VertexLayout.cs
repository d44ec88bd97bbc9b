/*
 * Walks the fields in order and places each right after the one before, so the list must match the
 * struct's layout without gaps.
 */
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>Tells the graphics card how the fields of a struct in the bound buffer feed a shader's attributes.</summary>
internal static class VertexLayout
{
    public static (int Count, bool IsFloat) Floats(int count) => (count, true);

    public static (int Count, bool IsFloat) Bytes(int count) => (count, false);

    public static unsafe void Attributes<T>(
        this GL gl, ref uint location, uint divisor, params ReadOnlySpan<(int Count, bool IsFloat)> fields)
        where T : unmanaged
    {
        var offset = 0;
        foreach (var (count, isFloat) in fields)
        {
            var type = isFloat ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(location);
            // Bytes are normalized, so 255 reaches the shader as 1.0.
            gl.VertexAttribPointer(location, count, type, normalized: !isFloat, (uint)sizeof(T), (void*)offset);
            // Advancing the caller's location lets a further call continue the numbering.
            // Floats(3) then Bytes(4) sit at offsets 0 and 12.
            gl.VertexAttribDivisor(location++, divisor);
            offset += count * (isFloat ? sizeof(float) : sizeof(byte));
        }
    }
}
