using System.Runtime.InteropServices;
using Merrow.Engine.Rendering;

namespace Merrow.Desktop.Rendering;

/// <summary>
/// Boxes that hold all the pixels added to them, merged as they come to a few that do not overlap. Drawing each apart
/// spares what lies between things that changed far from each other, such as a vehicle driving off and the queue at the
/// top of the board.
/// </summary>
internal sealed class PixelBoxes
{
    /// <summary>Each box costs a pass over the batches that reach it, so only so many are kept.</summary>
    private const int MostBoxes = 4;

    private readonly List<PixelBox> _boxes = [];

    public bool IsEmpty => _boxes.Count == 0;

    public ReadOnlySpan<PixelBox> All => CollectionsMarshal.AsSpan(_boxes);

    public void Clear() => _boxes.Clear();

    /// <summary>Adds the pixels of each instance apart.</summary>
    public void Add(ReadOnlySpan<(Mesh Mesh, MeshInstance Instance)> instances, Matrix4x4 toClip, int width, int height)
    {
        foreach (var (mesh, instance) in instances)
        {
            var footprint = new Footprint(toClip);
            footprint.Add(mesh, instance);
            Add(footprint.InPicture(width, height));
        }
    }

    /// <summary>
    /// Takes a box in, with every box it overlaps. Past the most boxes kept, the two whose merging adds the fewest
    /// pixels become one.
    /// </summary>
    public void Add(PixelBox box)
    {
        if (box.IsEmpty)
            return;

        for (var grown = true; grown;)
        {
            grown = false;
            for (var i = _boxes.Count - 1; i >= 0; i--)
            {
                if (!_boxes[i].Overlaps(box))
                    continue;

                box = box.Union(_boxes[i]);
                _boxes.RemoveAt(i);
                grown = true;
            }
        }

        _boxes.Add(box);
        if (_boxes.Count <= MostBoxes)
            return;

        var (fewest, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < _boxes.Count; i++)
        {
            for (var j = i + 1; j < _boxes.Count; j++)
            {
                var added = Area(_boxes[i].Union(_boxes[j])) - Area(_boxes[i]) - Area(_boxes[j]);
                if (added < fewest)
                    (fewest, first, second) = (added, i, j);
            }
        }

        var merged = _boxes[first].Union(_boxes[second]);
        _boxes.RemoveAt(second);
        _boxes.RemoveAt(first);
        Add(merged);
    }

    private static long Area(PixelBox box) => (long)(box.Right - box.Left) * (box.Top - box.Bottom);
}
