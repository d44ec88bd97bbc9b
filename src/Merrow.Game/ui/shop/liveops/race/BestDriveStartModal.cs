/*
 * Runs the invitation on two clocks. Initialize starts the daily countdown, whose end resets the
 * daily race data and closes the modal. UpdateState then picks between the join button and the
 * cooldown panel, and runs again when the cooldown ends. Joining records the race in local data
 * before the modal gives way to the race screen.
 */
using Runtime.Utilities;
using static Analytics.Feature_FEATURES_TRACK;

namespace Runtime.UI;

/// <summary>Invites the player to a race, or counts down the rest that follows one.</summary>
public sealed partial class BestDriveStartModal : AwaitableModal<ModalData>
{
    private static LocalDataManager Local => DataManager.Local;

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        _dailyTimeRemainElement.Restart(
            Local.GetBestDriverDailyRemainingTime(), TimeFormatType.AutoDetectNoWarning, OnBestDriverDailyRemainingTimeEnd);
        UpdateState();
    }

    public override Task Cleanup()
    {
        _dailyTimeRemainElement.Dispose();
        _cooldownTimeRemainElement.Dispose();
        return base.Cleanup();
    }

    /// <summary>
    /// Reads the cooldown from local data on each call, so callers must write their change before
    /// calling it. The race notification is switched on only in the branch where the player can
    /// join.
    /// </summary>
    private void UpdateState()
    {
        _cooldownButtonObj.SetActive(Local.BestDriver_IsCooldown);
        _joinRaceButton.SetActive(!Local.BestDriver_IsCooldown);
        if (Local.BestDriver_IsCooldown)
        {
            _cooldownTimeRemainElement.Restart(
                Local.GetBestDriverCooldownRemainingTime(),
                TimeFormatType.AutoDetectNoWarning,
                OnBestDriverCooldownRemainingTimeEnd);
        }
        else
        {
            Local.SetUpBestDriverNotification(true);
        }
    }

    private void OnBestDriverCooldownRemainingTimeEnd()
    {
        // The state is stored first because UpdateState looks at local data again to choose what
        // to show.
        Local.SetUpBestDriverState(BestDriverState.Free);
        UpdateState();
    }

    private void OnBestDriverDailyRemainingTimeEnd()
    {
        Local.ResetDailyBestDriverData();
        Close(playAnimation: true);
    }

    private void OnClickJoinRaceButton()
    {
        BestDriveView.Track(ACTION_NAME._joined);
        Local.SetUpBestDriverJoinRace();
        // The click handler does not wait for the navigation; the join is already stored by then.
        GoToRaceAsync().Forget();
    }

    /// <summary>In turn: this modal's key begins with the race's, so the navigator would take the race for open.</summary>
    private async Task GoToRaceAsync()
    {
        var navigator = ScreenNavigator.Instance;
        await navigator.PopModal(this, playAnimation: true);
        navigator.OpenModal(Constant.MODAL_BEST_DRIVER);
    }

    private void OnClickCloseButton() => Close(playAnimation: true);
}
