/*
 * Stacks a lit and an unlit face on one button and shows one of them at a time. The lit face's own
 * active state answers IsActive, so no separate flag can drift from what is drawn.
 */
namespace Runtime.UI;

/// <summary>The button of one sheet of a modal, lit while that sheet shows. Its element gives it its size.</summary>
public sealed class SheetTab : Behaviour
{
    private readonly Image _activeObject;
    private readonly Image _inactiveObject;
    private readonly Button _clickButton;

    public SheetTab(string titleKey, Tone? tone = null)
    {
        // Read once, so the element needs its size before this constructor runs.
        var (width, height) = (Element.Size.X - 50, Element.Size.Y);
        _clickButton = Object.Add<Button>();
        _inactiveObject = Element.Surface(Skins.Inset(Palette.Night)).Fill(4);
        _inactiveObject.Title(titleKey, height * 0.42f, width, Palette.Night).Tinted(Palette.Grey.Light);
        // Assigns the fallback back to tone, because the title below must match the face.
        _activeObject = Element.Surface(Skins.Button(tone ??= Palette.Gold, height)).Fill().Hidden();
        _activeObject.Title(titleKey, height * 0.46f, width, tone).At(0, Skins.FaceRise(height));
    }

    public bool IsActive => _activeObject.Object.IsActive;

    public void RegisterTab(Action<SheetTab> onClickActionCallback)
    {
        // Clearing first makes a second registration replace the callback; otherwise one tap would
        // run both.
        _clickButton.RemoveAllListeners();
        _clickButton.Clicked += () => onClickActionCallback(this);
    }

    public void ToggleTab(bool isActive)
    {
        _activeObject.SetActive(isActive);
        _inactiveObject.SetActive(!isActive);
    }
}
