/*
 * Lays a tilted bar over the label of its own element, and resizes it to the text at each Arrange.
 */
namespace Runtime.Art;

/// <summary>A red stroke across the centred text of the label beside it.</summary>
public sealed class StrikeThrough : Layout
{
    private const float Thickness = 6;
    private const float Overhang = 12;

    private readonly Label _label;
    private readonly Image _stroke;

    public StrikeThrough()
    {
        _label = Object.Require<Label>();
        _stroke = Element.Patch(Thickness, Thickness, Palette.Red.Base).Turned(12);
    }

    protected override void Arrange()
    {
        _stroke.SetActive(_label.Text.Length > 0);
        // Text wider than the box is shrunk to fit, so the box's width caps the stroke.
        _stroke.Sized(Math.Min(_label.PreferredSize.X, Element.Size.X) + Overhang, Thickness);
    }
}
