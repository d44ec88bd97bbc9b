/*
 * Uploads a mesh's indices, vertices and any pose offsets once, and keeps one more buffer that
 * each Draw refills with the instances to show. The vertex array made in the constructor remembers
 * the buffers and attribute layouts, so Draw only binds it, replaces the instance data and makes
 * one instanced call.
 */
using Merrow.Engine.Rendering;
using Silk.NET.OpenGL;
using static Merrow.Desktop.Rendering.VertexLayout;

namespace Merrow.Desktop.Rendering;

/// <summary>A mesh on the graphics card, with its attributes bound as instance.glsl declares them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _instances;
    private readonly uint _indexCount;
    /// <summary>
    /// Upload adds each buffer it makes, so that Dispose can delete them without knowing their
    /// roles.
    /// </summary>
    private readonly List<uint> _buffers = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _indexCount = (uint)mesh.Indices.Length;
        _vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(_vertexArray);
        // Uploaded while the vertex array is bound, which is how the array comes to hold the index
        // buffer.
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);

        Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        // Carried on from one group of attributes to the next, so the order of the groups decides
        // their numbers in the shader.
        var location = 0u;
        gl.Attributes<Vertex>(ref location, divisor: 0, Floats(3), Floats(3), Bytes(4), Bytes(4));

        // Empty until the first Draw. The attributes refer to the buffer rather than its contents,
        // so refilling it later needs no new layout.
        _instances = Upload(BufferTargetARB.ArrayBuffer, ReadOnlySpan<MeshInstance>.Empty);
        // A divisor of 1 moves these on once per instance instead of once per vertex.
        gl.Attributes<MeshInstance>(ref location, divisor: 1, Floats(4), Floats(4), Floats(4), Floats(4), Floats(4), Floats(3));

        // Without offsets these attributes stay disabled, and the shader reads one constant value
        // for every vertex.
        if (!mesh.PoseOffsets.IsEmpty)
        {
            Upload(BufferTargetARB.ArrayBuffer, mesh.PoseOffsets);
            gl.Attributes<(Vector3, Vector3, Vector3)>(ref location, divisor: 0, Floats(3), Floats(3), Floats(3));
        }
    }

    public long LastFrameDrawn { get; set; }

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _buffers.ForEach(_gl.DeleteBuffer);
    }

    private uint Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var buffer = _gl.GenBuffer();
        _buffers.Add(buffer);
        _gl.BindBuffer(target, buffer);
        _gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }
}
