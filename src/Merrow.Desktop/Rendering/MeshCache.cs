using Merrow.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>
/// Draws batches of meshes, uploading each when it first shows and dropping it once it has long been out of sight.
/// </summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const int FramesKept = 1800;

    /// <summary>
    /// A driver that draws on the processor starts on the triangles it has been given at a flush, and takes in the next
    /// ones meanwhile; without one it takes in a whole pass before it draws any of it.
    /// </summary>
    private const int TrianglesBetweenFlushes = 8000;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private long _frame;

    /// <param name="inParts">Whether to flush every so many triangles. It pays in a large pass that nothing reads soon.</param>
    public void Draw(MeshBatches batches, bool inParts = false)
    {
        var sinceFlush = 0;
        for (var batch = 0; batch < batches.Count; batch++)
        {
            var mesh = batches.MeshAt(batch);
            var instances = batches.InstancesAt(batch);
            if (!_meshes.TryGetValue(mesh, out var uploaded))
                _meshes[mesh] = uploaded = new GpuMesh(gl, mesh);

            uploaded.LastFrameDrawn = _frame;
            uploaded.Draw(instances);
            sinceFlush += mesh.TriangleCount * instances.Length;
            if (inParts && sinceFlush >= TrianglesBetweenFlushes)
            {
                gl.Flush();
                sinceFlush = 0;
            }
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (mesh, uploaded) in _meshes)
        {
            if (_frame - uploaded.LastFrameDrawn > FramesKept)
            {
                uploaded.Dispose();
                _meshes.Remove(mesh);
            }
        }
    }

    public void Dispose()
    {
        foreach (var uploaded in _meshes.Values)
            uploaded.Dispose();
    }
}
