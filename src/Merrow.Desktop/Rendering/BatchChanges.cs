using System.Runtime.InteropServices;
using Merrow.Engine.Rendering;

namespace Merrow.Desktop.Rendering;

/// <summary>
/// Finds the instances of a pass that are new, gone or changed since the frame before. When the batches that both frames
/// hold come in another order, which may change what shows where they overlap, all their instances count as changed.
/// </summary>
/// <param name="shapesOnly">Whether only an instance's place, size and pose count, as for the casters of shadows.</param>
internal sealed class BatchChanges(bool shapesOnly = false)
{
    private readonly Dictionary<Mesh, List<MeshInstance>> _lastFrame = [];
    private readonly List<Mesh> _lastOrder = [];
    private readonly HashSet<Mesh> _seen = [];
    private readonly List<(Mesh Mesh, MeshInstance Instance)> _changed = [];

    /// <summary>As they were and as they are: a moved instance is listed at both places.</summary>
    public ReadOnlySpan<(Mesh Mesh, MeshInstance Instance)> Changed => CollectionsMarshal.AsSpan(_changed);

    public void Find(MeshBatches batches)
    {
        _changed.Clear();
        _seen.Clear();
        for (var batch = 0; batch < batches.Count; batch++)
            _seen.Add(batches.MeshAt(batch));

        var isReordered = IsReordered(batches);
        for (var batch = 0; batch < batches.Count; batch++)
        {
            var mesh = batches.MeshAt(batch);
            var now = batches.InstancesAt(batch);
            if (!_lastFrame.TryGetValue(mesh, out var last))
                _lastFrame[mesh] = last = [];

            var before = CollectionsMarshal.AsSpan(last);
            if (!isReordered && before.SequenceEqual(now))
                continue;

            for (var i = 0; i < Math.Max(before.Length, now.Length); i++)
            {
                var (wasThere, isThere) = (i < before.Length, i < now.Length);
                if (!isReordered && wasThere && isThere && IsSame(before[i], now[i]))
                    continue;

                if (wasThere)
                    _changed.Add((mesh, before[i]));
                if (isThere)
                    _changed.Add((mesh, now[i]));
            }

            last.Clear();
            last.AddRange(now);
        }

        foreach (var (mesh, last) in _lastFrame)
        {
            if (_seen.Contains(mesh))
                continue;

            foreach (var instance in last)
                _changed.Add((mesh, instance));
            _lastFrame.Remove(mesh);
        }

        _lastOrder.Clear();
        for (var batch = 0; batch < batches.Count; batch++)
            _lastOrder.Add(batches.MeshAt(batch));
    }

    /// <summary>Whether the batches that were there in the last frame too now come in another order.</summary>
    private bool IsReordered(MeshBatches batches)
    {
        var last = 0;
        for (var batch = 0; batch < batches.Count; batch++)
        {
            var mesh = batches.MeshAt(batch);
            if (!_lastFrame.ContainsKey(mesh))
                continue;

            while (last < _lastOrder.Count && !_seen.Contains(_lastOrder[last]))
                last++;
            if (last == _lastOrder.Count || _lastOrder[last] != mesh)
                return true;

            last++;
        }

        return false;
    }

    private bool IsSame(in MeshInstance before, in MeshInstance now) => shapesOnly
        ? before.X == now.X && before.Y == now.Y && before.Z == now.Z && before.Pose == now.Pose
        : before == now;
}
