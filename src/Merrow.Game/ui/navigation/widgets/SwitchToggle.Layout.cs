/*
 * Builds the switch from a toggle, two overlaid grooves, two labels and a handle, which the rest
 * of the class moves and fades.
 */
namespace Runtime.UI;

public sealed partial class SwitchToggle
{
    private const float HandleSeconds = 0.25f;
    private const float FadeSeconds = 0.2f;
    private const float Width = 220;
    private const float Height = 88;

    /// <summary>
    /// Where the handle rests when on: x = (220 - 88) / 2 = 66. Off is the negative, -66.
    /// </summary>
    private readonly Vector2 _handlePosition = new((Width - Height) / 2, 0);
    private readonly Toggle _toggle;
    private readonly Element _uiHandleRectTransform;
    private readonly Image _activeObjectImage;
    private readonly Image _inactiveObjectImage;
    private readonly Label _activeTextObject;
    private readonly Label _inactiveTextObject;

    public SwitchToggle()
    {
        _toggle = Element.Sized(Width, Height + 16).Add<Toggle>();
        _inactiveObjectImage = Element.Surface(Skins.Groove(Palette.Grey, Height), Width, Height);
        _activeObjectImage = Element.Surface(Skins.Groove(Palette.Green, Height), Width, Height);
        // Each label sits opposite its handle position: "Off" at 40 while the handle is at -66.
        _inactiveTextObject = Element.Title("Off", 42, 104, Palette.Grey).At(40, 0);
        _activeTextObject = Element.Title("On", 42, 104, Palette.Green).At(-40, 0);
        _uiHandleRectTransform = Element.Picture(Skins.Disc(Palette.Cream), Height + 20, Height + 20).Element;
        // Comes last because it sets the elements built above.
        SetInitialSwitchStatus();
    }
}
