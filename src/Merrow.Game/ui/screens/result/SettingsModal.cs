namespace Runtime.UI;

/// <summary>The settings within a level, with the ways home and out of the game.</summary>
public sealed partial class SettingsModal : Modal<ModalData>
{
    private bool _hasClickedHomeButton;

    private static void OnClickLanguageButton() => ScreenNavigator.Instance.OpenModal(ModalKeys.Language);

    private static void OnClickLeaveGameButton()
    {
        // The question closes every other modal, and a level whose result has been closed has no way on.
        if (!GameDirector.IsGameEnded)
            ScreenNavigator.Instance.LoadSingleModal(new WindowOptions(ModalKeys.LeaveGame)).Forget();
    }

    /// <summary>Everything is saved as it changes, so there is only that to say.</summary>
    private void OnClickSaveButton() => ShowToast(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.DATA_SAVED));

    private void OnClickResumeButton() => Close(playAnimation: true);

    private void OnClickHomeButton()
    {
        // The result of a level that has ended is on its way, and would open over the menu.
        if (_hasClickedHomeButton || GameDirector.IsGameEnded)
            return;

        _hasClickedHomeButton = true;
        GameDirector.Instance.GoHomeAndSwitchContext();
    }
}
