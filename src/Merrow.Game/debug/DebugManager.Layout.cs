/*
 * Builds the hidden corner button, the cheat panel and the password dialog in the constructor. The
 * clicks are connected later, in OnFirstFrame, which also decides whether the corner button is
 * active at all.
 */
namespace Runtime.Cheats;

public sealed partial class DebugManager
{
    /// <summary>
    /// The count must fall below -5, not just reach it, so the first opening takes six clicks.
    /// </summary>
    private const int CheatTouchesCount = 5;

    private readonly Button _showCheatButton;
    private readonly DebugPanel _debugPanel;
    private readonly Element _passwordPanel;
    private readonly TextInput _passwordField;
    private readonly Button _okPasswordButton;
    private readonly Button _closePasswordButton;

    public DebugManager()
    {
        // A plain button: it makes no sound and swallows no quick tap.
        _showCheatButton = Element.Box("Hidden corner", 48, 48).Docked(Anchor.TopLeft).Add<Button>();
        _debugPanel = Element.Child("Debug panel").Add<DebugPanel>();

        // Starts hidden; only enough clicks on the corner bring it up.
        _passwordPanel = Element.Child("Password panel").Fill().Hidden();
        _passwordPanel.Backdrop();
        var dialog = _passwordPanel.Dialog("Password", 900, Palette.Purple);
        dialog.Body.Picture(Icons.Lock, 250).At(0, 90);
        _passwordField = dialog.Body.TextField("Password field").At(Anchor.Bottom, 0, 110);
        _passwordField.IsMasked = true;
        _okPasswordButton = dialog.Footer.GoButton("OK");
        _closePasswordButton = dialog.CloseButton;
    }
}
