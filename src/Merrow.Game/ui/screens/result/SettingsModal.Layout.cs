/*
 * Lays out the settings dialog and ties its buttons to the handlers in the rest of the class. The
 * switches are a component of their own, and no handler is attached to them here.
 */
namespace Runtime.UI;

public sealed partial class SettingsModal
{
    public SettingsModal()
    {
        var dialog = Element.Dialog("Settings", 1560).At(0, 20);
        dialog.Body.Street(790, 270).Docked(Anchor.Top, 0, -30).Picture("settings/workshop", 620, 250);
        dialog.Body.Box("Switches", 780, 540).Docked(Anchor.Top, 0, -318).Add<SettingsSwitches>();
        dialog.Body.PlainButton("Language", 380, 126).WithIcon("settings/language").At(Anchor.Bottom, -200, 252)
            .Clicked += OnClickLanguageButton;
        dialog.Body.PlainButton("Save", 380, 126).WithIcon("settings/save").At(Anchor.Bottom, 200, 252)
            .Clicked += OnClickSaveButton;
        // Stays clickable after the level has ended, as Home does. The handlers themselves ignore
        // the click then.
        dialog.Body.Button("Leave Game", Palette.Red, 500, 126).WithIcon("settings/exit").At(Anchor.Bottom, 0, 108)
            .Clicked += OnClickLeaveGameButton;
        dialog.Footer.Button("Home", Palette.Orange, 360).WithIcon(Icons.Home).At(-230, 0).Clicked += OnClickHomeButton;
        dialog.Footer.GoButton("Resume", 440).WithIcon(Icons.Play).At(190, 0).Clicked += OnClickResumeButton;
        // Leaving by the close button is the same as resuming.
        dialog.CloseButton.Clicked += OnClickResumeButton;
    }
}
