using Merrow.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>A mesh on the graphics card, with its attributes bound as instance.glsl declares them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _instances;
    private readonly uint _indexCount;
    private readonly List<uint> _buffers = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _indexCount = (uint)mesh.Indices.Length;
        _vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(_vertexArray);
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);

        Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        var location = 0u;
        Attributes<Vertex>(ref location, divisor: 0, Floats(3), Floats(3), Bytes(4), Bytes(4));

        _instances = Upload(BufferTargetARB.ArrayBuffer, ReadOnlySpan<MeshInstance>.Empty);
        Attributes<MeshInstance>(ref location, divisor: 1, Floats(4), Floats(4), Floats(4), Floats(4), Floats(4), Floats(3));

        if (!mesh.PoseOffsets.IsEmpty)
        {
            Upload(BufferTargetARB.ArrayBuffer, mesh.PoseOffsets);
            Attributes<(Vector3, Vector3, Vector3)>(ref location, divisor: 0, Floats(3), Floats(3), Floats(3));
        }
    }

    public long LastFrameDrawn { get; set; }

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _buffers.ForEach(_gl.DeleteBuffer);
    }

    private static (int Count, bool IsFloat) Floats(int count) => (count, true);

    private static (int Count, bool IsFloat) Bytes(int count) => (count, false);

    private uint Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var buffer = _gl.GenBuffer();
        _buffers.Add(buffer);
        _gl.BindBuffer(target, buffer);
        _gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    private void Attributes<T>(ref uint location, uint divisor, params ReadOnlySpan<(int Count, bool IsFloat)> fields)
        where T : unmanaged
    {
        var offset = 0;
        foreach (var (count, isFloat) in fields)
        {
            var type = isFloat ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, count, type, normalized: !isFloat, (uint)sizeof(T), (void*)offset);
            _gl.VertexAttribDivisor(location++, divisor);
            offset += count * (isFloat ? sizeof(float) : sizeof(byte));
        }
    }
}
