/*
 * Runs the daily calendar from two numbers in the player's data, the current day and the last day
 * claimed. A claim pays every tile between them, records the day, grants the sum and redraws the
 * buttons and tiles from the same two numbers. When the countdown ends, the login data is reset,
 * the view is redrawn and the countdown starts again with the new remaining time.
 */
using Runtime.Utilities;

namespace Runtime.UI;

/// <summary>The calendar of seven days. A claim pays today, once or twice over, and every day left unclaimed.</summary>
public sealed partial class DailyLoginModal : AwaitableModal<ModalData>
{
    private const float SecondsBeforeClosing = 1.5f;

    private static LocalDataManager Player => DataManager.Local;

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        _closeButton.Clicked += OnClickCloseButton;
        SetUpClaimButtonsVisual();
        SetUpDailyLoginElementsVisual();
        SetUpBannerAdsSlotObject();
        InitTimeRemain();
    }

    public override async Task Cleanup()
    {
        await base.Cleanup();
        _timeRemainElement.Dispose();
    }

    /// <summary>
    /// With day 2 claimed, today as day 4 and a multiplier of 2, day 3 is paid once and day 4
    /// twice.
    /// </summary>
    private void ClaimReward(int rewardMultiplier)
    {
        var today = Player.CurrentDailyLoginDay;
        var rewards = new List<PackContents>();
        // The filter reads the claimed day again for each tile, so that day may only be written
        // after the loop; otherwise the remaining tiles would drop out.
        foreach (var tile in _dailyLoginItemElements.Where(tile => tile.Day > Player.ClaimedDailyLoginDay && tile.Day <= today))
        {
            rewards.Add(tile.Reward.Times(tile.Day == today ? rewardMultiplier : 1));
            tile.ShowPaid(rewards[^1]);
        }

        // Boosters are joined and not merged, so a type given on two days appears as two entries.
        var total = new PackContents(rewards.Sum(reward => reward.Coins), [.. rewards.SelectMany(reward => reward.Boosters)]);
        // Recorded before the redraw below, which would otherwise still offer the gift.
        Player.SetClaimedDailyLoginDay(today);
        total.Grant("daily");
        SetUpClaimButtonsVisual();
        SetUpDailyLoginElementsVisual();
        DisplayOfferToasts(total);
    }

    private void DisplayOfferToasts(PackContents reward)
    {
        // With the new collection the rising rewards are the only display, so the modal waits 1.5
        // seconds for them and closes itself.
        if (Player.UseNewResourceCollection)
            CallAfter(SecondsBeforeClosing, OnClickCloseButton);
        else
            reward.Display(reward.RewardLines());
    }

    private void OnClickCloseButton() => Close(playAnimation: true);

    /// <summary>The calendar does not close while today's gift is waiting.</summary>
    private void SetUpClaimButtonsVisual()
    {
        var hasGift = Player.ClaimedDailyLoginDay != Player.CurrentDailyLoginDay;
        _claimButtons.IsOpen = hasGift;
        _claimButtons.SetActive(hasGift);
        _closeButton.SetActive(!hasGift);
        _comeBackText.SetActive(!hasGift);
        // Goes together with the hidden close button: both ways out open again once the gift is
        // claimed.
        IsDismissible = !hasGift;
    }

    private void SetUpDailyLoginElementsVisual()
    {
        foreach (var tile in _dailyLoginItemElements)
            tile.Init(Player.CurrentDailyLoginDay, hasClaimed: Player.ClaimedDailyLoginDay >= tile.Day);
    }

    private void SetUpBannerAdsSlotObject() => _dialog.At(0, AdsManager.Instance.CanShowBannerBanner ? 0 : -BannerShift);

    private void InitTimeRemain() => _timeRemainElement.Restart(
        Player.GetDailyLoginRemainingTime(), TimeFormatType.AutoDetect, OnDailyLoginTimeRemainFinished);

    /// <summary>
    /// The reset must come first, since the redraw and the new countdown both read the data it
    /// changes. InitTimeRemain passes this method again, so the cycle repeats for as long as the
    /// modal is open.
    /// </summary>
    private void OnDailyLoginTimeRemainFinished()
    {
        Player.ResetDailyLogin();
        SetUpClaimButtonsVisual();
        SetUpDailyLoginElementsVisual();
        InitTimeRemain();
    }
}
