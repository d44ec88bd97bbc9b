using System.Runtime.InteropServices;

namespace Merrow.Engine.Rendering;

/// <summary>
/// The instances of one pass grouped by mesh, a draw call for each group. Its storage is kept from frame to frame.
/// </summary>
public sealed class MeshBatches
{
    private readonly Dictionary<Mesh, List<MeshInstance>> _instances = [];
    private readonly List<(Mesh Mesh, float Order)> _meshes = [];
    private readonly List<List<MeshInstance>> _storage = [];

    public int Count => _meshes.Count;

    public Mesh MeshAt(int batch) => _meshes[batch].Mesh;

    /// <summary>The order the batch was given by its first instance.</summary>
    public float OrderAt(int batch) => _meshes[batch].Order;

    public ReadOnlySpan<MeshInstance> InstancesAt(int batch) => CollectionsMarshal.AsSpan(_instances[MeshAt(batch)]);

    internal void Clear()
    {
        _instances.Clear();
        _meshes.Clear();
    }

    /// <summary>Batches are drawn by the rising <paramref name="order"/> of their first instance.</summary>
    internal void Add(Mesh mesh, in MeshInstance instance, float order)
    {
        if (!_instances.TryGetValue(mesh, out var batch))
        {
            if (_storage.Count == Count)
                _storage.Add([]);

            _instances[mesh] = batch = _storage[Count];
            batch.Clear();
            var place = Count;
            while (place > 0 && _meshes[place - 1].Order > order)
                place--;

            _meshes.Insert(place, (mesh, order));
        }

        batch.Add(instance);
    }
}
