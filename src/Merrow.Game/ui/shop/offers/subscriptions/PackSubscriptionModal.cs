/*
 * Runs the subscriptions popup: the free daily gift is handled here, and the paid ones by their
 * SubscriptionElement tiles. Claims can be made one by one or all together, and both ways record
 * the claim in LocalDataManager and refresh the buttons. Tiles report their later refreshes
 * through a callback, which keeps Claim All in step with them. Cleanup stops the countdowns that
 * Initialize started.
 */
using Analytics;
using static Analytics.Feature_FEATURES_TRACK;

namespace Runtime.UI;

/// <summary>Four daily rewards on one sheet: a few free coins, and the three paid subscriptions.</summary>
public sealed partial class PackSubscriptionModal : AwaitableModal<ModalData>
{
    private static LocalDataManager Local => DataManager.Local;

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        // Comes before the tiles are set up, so that they draw from the state this check leaves.
        Local.CheckResetPacksSubscription();
        _freePackSubscriptionDailyRewardCoinsText.Text =
            $"{FreeDailyCoins} {LocalizationUtils.GetGeneralLocalized(LocalizeKeys.COINS)}";
        // The tiles skip this callback on their first setup. Claim All gets its first state from
        // SetUpFreePackSubscriptionButtons at the end.
        _subscriptions.ForEach(tile => tile.Initialize(SetUpClaimAllButton));
        _adsBannerSlotObject.SetActive(AdsManager.Instance.CanShowBannerBanner);
        SetUpFreePackSubscriptionButtons();
    }

    public override async Task Cleanup()
    {
        Report(ACTION_TYPE._end, ACTION_NAME._close);
        await base.Cleanup();
        _freeClaim.Stop();
        _subscriptions.ForEach(tile => tile.Deinitialize());
    }

    /// <summary>
    /// Shared with the tiles for single claims. Claim All reports itself once under another
    /// placement instead.
    /// </summary>
    internal static void LogDailyClaim() => Report(ACTION_TYPE._action, ACTION_NAME._claim_reward, "_reward_daily");

    private static void Report(ACTION_TYPE type, ACTION_NAME name, string? placement = null) => Tracker.LogEvent(
        new Feature_FEATURES_TRACK
        {
            feature_name = FEATURE_NAME._subscription,
            action_type = type,
            action_name = name,
            placement = placement,
        });

    private void SetUpFreePackSubscriptionButtons()
    {
        bool canClaim = Local.CanClaimDailyFreeSubscriptionReward;
        _freeClaim.Show(canClaim, isWaiting: !canClaim, OnFreePackSubscriptionTimeCountDownRemainFinished);
        SetUpClaimAllButton();
    }

    private void SetUpClaimAllButton() =>
        _claimAllButton.Interactable = Local.CanClaimDailyFreeSubscriptionReward || _subscriptions.Exists(tile => tile.CanClaim);

    private void OnFreePackSubscriptionTimeCountDownRemainFinished()
    {
        // The saved claim has to be reset before the buttons are redrawn, or CanClaim would still
        // be read from the old day.
        Local.ResetClaimDailyFreeSubscriptionOnTimeCountDownFinished();
        SetUpFreePackSubscriptionButtons();
    }

    private void OnClickFreePackSubscriptionDailyRewardClaimButton()
    {
        LogDailyClaim();
        RecordFreeClaim();
        Local.AddCurrentCoins(FreeDailyCoins, "free_subscription");
        DisplayOfferToast();
    }

    private void RecordFreeClaim()
    {
        Local.SetUpClaimDailyFreeSubscription();
        SetUpFreePackSubscriptionButtons();
    }

    private void DisplayOfferToast()
    {
        var bar = ResourceHUD.Instance;
        if (Local.UseNewResourceCollection)
            bar.SpawnVFXVisualFade(nameof(ResourceType.Coin), FreeDailyCoins, showTxt: true, _freeClaim, haveTransition: false);
        else
            ShowToast(PackContents.CoinLine(FreeDailyCoins));
    }

    /// <summary>
    /// Adds up everything claimable and pays it through one popup. With the free 25 coins and a
    /// tile that pays 100, the popup grants 125.
    /// </summary>
    private void OnClickClaimAllButton()
    {
        if (!_claimAllButton.Interactable)
            return;

        Report(ACTION_TYPE._action, ACTION_NAME._claim_reward, "_reward_all");
        int coins = 0;
        List<BoosterData> boosters = [];
        if (Local.CanClaimDailyFreeSubscriptionReward)
        {
            coins = FreeDailyCoins;
            RecordFreeClaim();
        }

        foreach (var tile in _subscriptions.Where(tile => tile.CanClaim))
        {
            // The reward must be read before the claim is recorded. Recording moves the tile's
            // booster rotation on, so a later read would work out different boosters.
            var reward = tile.GetClaimedDailyRewardData();
            coins += reward.Coins;
            boosters.AddRange(reward.Boosters);
            tile.GetClaimedFromClaimAllTriggered();
        }

        PackSubcriptionRewardModal.GrantAndShow(firstRewardCoins: 0, new PackContents(coins, boosters));
    }

    private void OnClickCloseButton() => Close(playAnimation: true);
}
