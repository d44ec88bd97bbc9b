/*
 * Walks each live canvas depth first and paints an element's graphic before its children, so that
 * the children land on top. Opacity, greyness and the clip rectangle travel down as an Inherited
 * value, copied at each step, so a change made for one branch does not reach its siblings. The
 * canvas scale is stored before the walk because the density of each graphic is worked out from
 * it.
 */
using Merrow.Engine.Drawing;

namespace Merrow.Engine.Ui;

/// <summary>Paints the live canvases from back to front, leaving out what is invisible, masked or off the screen.</summary>
internal sealed class InterfacePainter(Painter painter)
{
    private float _pixelsPerUnit;

    public void Paint(Display display)
    {
        _pixelsPerUnit = display.CanvasScale;
        var canvases = Canvas.Live;
        for (var i = 0; i < canvases.Count; i++)
            Paint(canvases[i].Element, new Inherited(1, false, display.CanvasRect));
    }

    private void Paint(SceneObject member, Inherited inherited)
    {
        if (member is Element element)
        {
            if (element.Group is { IsLive: true } group)
                inherited = inherited with { Alpha = inherited.Alpha * group.Alpha, IsGrey = inherited.IsGrey || group.IsGrey };
            if (inherited.Alpha <= 0)
                return;

            if (element.Graphic is { IsLive: true, Alpha: > 0 } graphic)
                Paint(element, graphic, inherited);
            // Narrowed only after the element's own graphic is painted, so a mask clips what lies
            // beneath it and not its own picture.
            if (element.Mask is { IsLive: true })
                inherited = inherited with { Clip = inherited.Clip.Intersect(element.Bounds) };
            if (inherited.Clip.IsEmpty)
                return;
        }

        var children = member.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A nested live canvas gets its own turn in the outer loop, starting from full alpha
            // and the whole canvas rectangle, so groups and masks above it have no effect on it.
            if (children[i] is { IsActive: true } child and not Element { Canvas.IsLive: true })
                Paint(child, inherited);
        }
    }

    private void Paint(Element element, Graphic graphic, Inherited inherited)
    {
        var scale = Painter.ScaleOf(element.WorldMatrix);
        var (bounds, overhang) = (element.Bounds, new Vector2(graphic.Overhang * scale));
        if (scale <= 0 || !inherited.Clip.Overlaps(new Rect(bounds.Min - overhang, bounds.Max + overhang)))
            return;

        painter.Transform = element.WorldMatrix;
        painter.Density = _pixelsPerUnit * graphic.RasterScale.Follow(scale, painter.IsStill);
        (painter.Alpha, painter.IsGrey, painter.Clip) = (inherited.Alpha, inherited.IsGrey, inherited.Clip);
        graphic.Paint(painter, element.Rect);
    }

    private readonly record struct Inherited(float Alpha, bool IsGrey, Rect Clip);
}
