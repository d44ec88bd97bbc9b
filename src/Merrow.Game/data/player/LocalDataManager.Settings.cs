/*
 * Reads and writes the player's settings directly on the current player's data, saving after each
 * change even if the value is the same as before, and raising no event.
 */
namespace Runtime.Manager.Data;

// The settings are only stored here; whoever changes one also applies it.
public sealed partial class LocalDataManager
{
    public bool IsMusicEnabled => Setting.IsMusicEnabled;
    public bool IsSFXEnabled => Setting.IsSFXEnabled;
    public bool IsVirationEnabled => Setting.IsVirationEnabled;
    public bool IsColorBlindEnabled => Setting.IsColorBlindEnabled;
    public bool IsTester => Setting.IsTester;
    public string SelectedLanguage => Setting.SelectedLanguage;

    /// <summary>
    /// Looked up on each access instead of being kept, so it follows whichever player PlayerService
    /// holds.
    /// </summary>
    private PlayerSettingData Setting => PlayerService.Player.Setting;

    public void ChangeMusicStatus(bool isEnabled)
    {
        Setting.IsMusicEnabled = isEnabled;
        Save();
    }

    public void ChangeSoundStatus(bool isEnabled)
    {
        Setting.IsSFXEnabled = isEnabled;
        Save();
    }

    public void ChangeVibrationStatus(bool isEnabled)
    {
        Setting.IsVirationEnabled = isEnabled;
        Save();
    }

    public void ChangeColorBlindStatus(bool isEnabled)
    {
        Setting.IsColorBlindEnabled = isEnabled;
        Save();
    }

    /// <summary>
    /// Stored as given, without a check that the game has such a language.
    /// </summary>
    public void SetSelectedLanguage(string language)
    {
        Setting.SelectedLanguage = language;
        Save();
    }

    public void SetTesterStatus(bool isTester)
    {
        Setting.IsTester = isTester;
        Save();
    }
}
