/*
 * Lets testers reach the cheat pages through a hidden button and a password. Clicks on the corner
 * count down until the password dialog appears; a right answer is remembered for this run and in
 * the preferences, and the panel opens. Once unlocked, a single click on the corner opens the
 * panel directly.
 */
using System.Security.Cryptography;
using System.Text;

namespace Runtime.Cheats;

/// <summary>Guards the cheat panel with a hidden button and the settings' password. Without one, nothing opens it.</summary>
public sealed partial class DebugManager : Behaviour
{
    private const string EnableCheatKey = "EnableCheat";

    /// <summary>
    /// Held per run and not in a plain static, so one run's unlocking does not carry over to
    /// another through this field.
    /// </summary>
    private static readonly RunLocal<string?> s_correctEnteredPassword = new();

    private readonly string _matchedPassword = Run.Current.Settings.Text("cheatPassword");
    private readonly List<DebugBehavior> _pages = [];
    private int _currentCheatTouchesCount;

    /// <summary>Empty while the panel is locked.</summary>
    private static string CorrectEnteredPassword
    {
        get => s_correctEnteredPassword.Value ?? "";
        set => s_correctEnteredPassword.Value = value;
    }

    /// <summary>
    /// The abstract base itself fails the first test, so only concrete, non-generic pages pass.
    /// </summary>
    public static bool IsValidDebugBehaviourType(Type type) =>
        type is { IsAbstract: false, IsGenericType: false } && type.IsSubclassOf(typeof(DebugBehavior));

    public void OnClickShowCheatButton()
    {
        if (CorrectEnteredPassword.Length > 0)
        {
            OpenPanel();
        }
        else if (--_currentCheatTouchesCount < -CheatTouchesCount)
        {
            // Counting goes from 0 down to -6, where the dialog opens, and this puts the count
            // back to -1. If the dialog is closed unanswered, five more clicks reach -6 again.
            _currentCheatTouchesCount += CheatTouchesCount;
            _passwordPanel.SetActive(true);
            _passwordField.Text = "";
            _passwordField.Focus();
        }
    }

    public void OnClickOkPassswordButton()
    {
        var entered = _passwordField.Text.Trim();
        var password = Encoding.UTF8.GetBytes(_matchedPassword);
        // The length test comes first because two empty arrays compare as equal, and an empty
        // entry would then match a missing password.
        if (password.Length == 0 || !CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(entered), password))
        {
            OnClickClosePasswordButton();
            return;
        }

        // OnFirstFrame reads this on a later launch and unlocks without asking again.
        Run.Current.Preferences.Set(EnableCheatKey, 1);
        CorrectEnteredPassword = entered;
        OpenPanel();
    }

    public void OnClickClosePasswordButton()
    {
        _passwordPanel.SetActive(false);
        _debugPanel.SetActive(false);
    }

    public void AddDebugMethods()
    {
        // The pages are made once and kept. DebugPanel finds its tabs by page instance, so new
        // instances would each add another tab.
        if (_pages.Count == 0)
        {
            _pages.AddRange(
                Object.Add<DebugCheatLevel>(),
                Object.Add<DebugResource>(),
                Object.Add<DebugQuests>(),
                Object.Add<DebugMechanic>(),
                Object.Add<DebugUser>(),
                Object.Add<DebugCheckIAP>(),
                Object.Add<DebugUI>());
        }
    }

    protected override void OnFirstFrame()
    {
        _okPasswordButton.Clicked += OnClickOkPassswordButton;
        _passwordField.Submitted += _ => OnClickOkPassswordButton();
        _closePasswordButton.Clicked += OnClickClosePasswordButton;
        _showCheatButton.Clicked += OnClickShowCheatButton;

        // A player who taps the corner must not meet a question that has no answer.
        _showCheatButton.SetActive(_matchedPassword.Length > 0);
        // With an empty password this assigns an empty text, which still counts as locked, even if
        // the preference was stored earlier.
        if (Run.Current.Preferences.GetInt(EnableCheatKey) == 1)
            CorrectEnteredPassword = _matchedPassword;
    }

    private void OpenPanel()
    {
        // The pages must exist before Show, which takes the first of them when none has been
        // looked at yet.
        _passwordPanel.SetActive(false);
        AddDebugMethods();
        _debugPanel.Show(_pages);
    }
}
