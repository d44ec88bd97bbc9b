/*
 * Builds the main, support and gift code popups up front and wires their buttons to the handlers.
 * The main popup starts visible and the other two hidden; moving between them swaps visibility
 * instead of building anything anew. The close buttons step back one level: from gift code to
 * support, from support to main, and from main out of the modal.
 */
namespace Runtime.UI;

public sealed partial class MenuSettingsModal
{
    /// <summary>
    /// Time in which a popup grows from its start scale to full size after a change.
    /// </summary>
    private const float ChangeSeconds = 0.2f;
    private const float SmallStartScale = 0.3f;
    /// <summary>
    /// Used for the jump from the gift code straight back to the main popup; the other changes
    /// start from the small scale.
    /// </summary>
    private const float LargeStartScale = 0.6f;

    private readonly Dialog _mainPopup;
    private readonly Dialog _supportPopup;
    private readonly Dialog _giftCodePopup;
    private readonly TextInput _giftCodeInputField;

    public MenuSettingsModal()
    {
        _mainPopup = InitilizeMainPopup();
        _supportPopup = InitilizeSupportPopup().Hidden();
        // The field is readonly, so it can be passed as an out argument only from within the
        // constructor.
        _giftCodePopup = InitilizeGiftCodePopup(out _giftCodeInputField).Hidden();
    }

    private Dialog InitilizeMainPopup()
    {
        // Distance of each button column from the middle. Buttons are 376 wide, so 2 * 196 - 376
        // leaves a gap of 16 between the columns.
        const float column = 196;
        var dialog = Element.Dialog("Settings", 1520, footer: 180);
        dialog.CloseButton.Clicked += OnClickCloseButton;
        dialog.Body.Street(790, 270).At(0, 440).Picture("settings/workshop", 620, 250);
        // SettingsSwitches divides this box's height among its rows, so a change to 520 changes
        // the height of each row.
        dialog.Body.Box("Switches", 790, 520).At(0, 25).Add<SettingsSwitches>();

        Choice("Language", "settings/language", Palette.Blue, OnClickLanguageButton).At(-column, -330);
        Choice("Support", "settings/life-ring", Palette.Blue, ChangeMainToSupport).At(column, -330);
        Choice("Save", "settings/save", Palette.Green, OnClickSaveButton).At(-column, -485);
        Choice("Leave Game", "settings/exit", Palette.Red, OnClickLeaveGameButton).At(column, -485);

        // Three buttons of 136 and two gaps of 54 take 516 of the 600.
        var links = dialog.Footer.Line(600, 136, gap: 54);
        links.RoundButton("Community", "settings/friends", 136, Palette.Teal).Clicked += OnClickFacebookButton;
        links.RoundButton("Photos", "settings/camera", 136, Palette.Pink).Clicked += OnClickInstaButton;
        links.RoundButton("Chat", "settings/chat", 136, Palette.Purple).Clicked += OnClickDiscordButton;
        return dialog;

        // Attaches the handler and returns the button, so that the caller is left to place it.
        CaptionButton Choice(string key, string icon, Tone tone, Action onClick)
        {
            var button = dialog.Body.Button(key, tone, 376, 132).WithIcon(icon);
            button.Clicked += onClick;
            return button;
        }
    }

    private Dialog InitilizeSupportPopup()
    {
        var dialog = Element.Dialog("Support", 1400, footer: 0);
        dialog.CloseButton.Clicked += ChangeSupportToMain;
        dialog.Body.Street(790, 360).At(0, 410).Picture("settings/help-desk", 620, 330);

        (string Key, string Icon, Tone Tone, Action OnClick)[] rows =
        [
            ("Contact Us", "settings/mail", Palette.Blue, OnClickSupportButton),
            ("Rate Us", Icons.Star, Palette.Blue, OnClickRateUsButton),
            ("Gift Code", Icons.Gift, Palette.Green, ChangeSupportToGiftCode),
            ("Privacy Policy", Icons.Lock, Palette.Blue, OnClickPrivacyPolicyButton),
            ("Restore Purchases", Icons.Replay, Palette.Blue, OnClickRestorePurchase),
        ];
        // Rows step down by 156 from 125, to -31, -187, -343 and -499, which leaves 24 between
        // buttons 132 high. A sixth entry would land at -655.
        foreach (var (index, row) in rows.Index())
            dialog.Body.Button(row.Key, row.Tone, 700, 132).WithIcon(row.Icon).At(0, 125 - index * 156).Clicked += row.OnClick;
        return dialog;
    }

    private Dialog InitilizeGiftCodePopup(out TextInput field)
    {
        var dialog = Element.Dialog("Gift Code", 1140, Palette.Purple);
        dialog.CloseButton.Clicked += ChangeGiftCodeToSupport;
        dialog.Body.Showcase("settings/gift-code", 400, y: 165);
        dialog.Body.Sentence("Gift Code Description", height: 130).At(0, -120);
        field = dialog.Body.TextField("Code", 720, 130).At(0, -280);
        // Submitting the field and pressing the button share one handler, so both pass the same
        // checks. The event's argument is dropped because the handler reads the field itself.
        field.Submitted += _ => OnClickRedemGiftCodeButton();
        dialog.Footer.GoButton("Redeem").Clicked += OnClickRedemGiftCodeButton;
        return dialog;
    }
}
