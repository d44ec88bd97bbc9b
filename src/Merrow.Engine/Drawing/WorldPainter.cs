/*
 * Sorts the visible graphics in front of the camera, then has each one draw itself into one of two
 * quad lists, by whether it is on top. The painter is shared, so its transform, target and density
 * are set anew before each graphic paints.
 */
using Merrow.Engine.Rendering;

namespace Merrow.Engine.Drawing;

/// <summary>Paints the flat things of the world from back to front.</summary>
internal sealed class WorldPainter(Painter painter)
{
    private readonly List<Entry> _sorted = [];

    public void Paint(Camera camera, QuadList inWorld, QuadList overWorld)
    {
        Sort(camera.Object.Position, camera.Object.Forward);
        var facing = Matrix4x4.CreateFromQuaternion(camera.Object.Rotation);
        var halfHeight = Run.Current.Display.Size.Y / 2;
        (painter.Alpha, painter.IsGrey, painter.Clip, painter.Facing) = (1, false, null, facing);
        foreach (var (graphic, depth, _) in _sorted)
        {
            var transform = graphic.Object.WorldMatrix;
            var scale = Painter.ScaleOf(transform);
            if (scale <= 0)
                continue;

            painter.Target = graphic.IsOnTop ? overWorld : inWorld;
            // Keeps the object's scale and position but swaps its rotation for the camera's.
            painter.Transform = graphic.FacesCamera
                ? (Matrix4x4.CreateScale(graphic.Object.WorldScale) * facing) with { Translation = transform.Translation }
                : transform;
            // At a display height of 1080 and a half height of 5 in view, 540 / 5 = 108, times the
            // resting scale.
            painter.Density = halfHeight / camera.HalfSizeAt(depth).Y * graphic.RasterScale.Follow(scale, painter.IsStill);
            graphic.Paint(painter);
        }

        painter.Facing = Matrix4x4.Identity;
    }

    private void Sort(Vector3 eye, Vector3 forward)
    {
        _sorted.Clear();
        foreach (var graphic in WorldGraphic.Live)
        {
            if (graphic.IsVisible && Vector3.Dot(graphic.Object.Position - eye, forward) is > 0 and var depth)
                _sorted.Add(new Entry(graphic, depth, _sorted.Count));
        }

        // Depths are swapped to put the farther first; the index settles ties, as List.Sort is not
        // stable.
        _sorted.Sort(static (a, b) => (a.Graphic.Order, b.Depth, a.Index).CompareTo((b.Graphic.Order, a.Depth, b.Index)));
    }

    private readonly record struct Entry(WorldGraphic Graphic, float Depth, int Index);
}
