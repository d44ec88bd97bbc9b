/*
 * Builds the button's two faces, unlocked and locked, on top of each other; the class's other half
 * shows one of them at a time. The unlocked face has the icon, the title and two badges, one for
 * the stock and one for the buy mark. Subclasses can add a face of their own through Face and
 * UnlockedHolder, and follow the title's visibility by overriding ShowTitle.
 */
namespace Runtime.UI;

// A booster's run tints every picture and label here and then resets it to white, so none may have a tint of its own.
public partial class GameScreenBoosterButton
{
    public const float IconSize = 136;

    protected const float Width = 204;
    protected const float Height = 184;
    protected const float Roundness = 0.26f;
    protected const float CaptionY = -46;

    private const float IconOverCaptionY = 34;

    /// <summary>
    /// The dim tint that SetInstructionState gives every graphic while the button is inactive.
    /// </summary>
    private static readonly Color s_instructionDisableColor = Palette.Grey.Shade;

    private readonly Element _lockedHolder;
    private readonly Label _titleText;
    private readonly Label _unlockedLevelText;
    private readonly Plate _amountPanelObject;
    private readonly Plate _buyPanelObject;

    public GameScreenBoosterButton(BoosterType boosterType)
    {
        BoosterType = boosterType;
        var look = BoosterLook.Of(boosterType);
        Element.Sized(Width, Height);
        var button = Element.BareButton($"Booster {boosterType}", Width, Height);
        button.Clicked += OnClickBoosterButton;
        // Both holders hang under the face, so the tap area stays the same whichever is shown.
        Face = button.Face;

        UnlockedHolder = Face.Surface(Skins.Button(Palette.Blue, Height, Roundness)).Named("Unlocked").Fill().Element;
        IconHolder = UnlockedHolder.Picture(Icons.Of(boosterType), IconSize).Element;
        _titleText = UnlockedHolder.Title(look.NameKey, 38, Width - 30, Palette.Blue).At(0, CaptionY);
        // Shares its place with the buy mark below; SetUpUI shows the one or the other by the
        // stock.
        _amountPanelObject = UnlockedHolder.Badge("", 72);
        _buyPanelObject = UnlockedHolder.Badge("", 72, Palette.Green).Named("Buy mark");
        _buyPanelObject.Picture(Icons.Plus, 44).At(0, 4);

        _lockedHolder = Face.Surface(Skins.Button(Palette.Grey, Height, Roundness)).Named("Locked").Fill().Element;
        _lockedHolder.Picture(Icons.Lock, 108).At(0, IconOverCaptionY);
        // Left empty here because the level is not known until Init.
        _unlockedLevelText = _lockedHolder.Number("", 38, Width - 30, Palette.Grey).At(0, CaptionY);
    }

    /// <summary>The booster's picture, which the reminder wiggles.</summary>
    public Element IconHolder { get; }

    protected Element Face { get; }

    protected Element UnlockedHolder { get; }

    /// <summary>
    /// Without a title the icon moves from its place above the caption to the middle of the face,
    /// so no gap is left below it.
    /// </summary>
    protected virtual void ShowTitle(bool isShown)
    {
        _titleText.SetActive(isShown);
        IconHolder.At(0, isShown ? IconOverCaptionY : Skins.FaceRise(Height));
    }
}
