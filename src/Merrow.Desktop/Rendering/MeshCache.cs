using Merrow.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>
/// Draws batches of meshes, uploading each when it first shows and dropping it once it has long been out of sight.
/// </summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private const int FramesKept = 1800;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private long _frame;

    public void Draw(MeshBatches batches, int batch)
    {
        var mesh = batches.MeshAt(batch);
        if (!_meshes.TryGetValue(mesh, out var uploaded))
            _meshes[mesh] = uploaded = new GpuMesh(gl, mesh);

        uploaded.LastFrameDrawn = _frame;
        uploaded.Draw(batches.InstancesAt(batch));
    }

    /// <summary>Keeps the meshes of a pass, which may show this frame in a picture drawn in an earlier one.</summary>
    public void Keep(MeshBatches batches)
    {
        for (var batch = 0; batch < batches.Count; batch++)
        {
            if (_meshes.TryGetValue(batches.MeshAt(batch), out var uploaded))
                uploaded.LastFrameDrawn = _frame;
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
