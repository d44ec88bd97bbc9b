/*
 * Offers two ways to revive and sends both to Revive, which closes the modal and raises
 * LevelContinued. The coin way gets there only if TryPay returns true, the ad way only when the ad
 * calls back. Closing reports the give-up and opens another modal instead. Initialize and Cleanup
 * belong together, since between them the modal listens to the game-wide resource event to keep
 * its price current.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Offers to go on with a lost level, for coins or an ad. Its close button gives the level up.</summary>
public abstract class ContinueOfferModal : RescueModal<ModalData>
{
    private readonly string _coinPlacement;
    private readonly CaptionButton _continueByCoinButton;

    protected ContinueOfferModal(Tone tone, PLACEMENT placement, string coinPlacement)
        : base("Out Of Space", tone, placement)
    {
        IsDismissible = false;
        _coinPlacement = coinPlacement;
        _continueByCoinButton = CoinButton("Play On", OnClickContinueByCoinButton);
        ContinueByWatchAdsButton = AdButton(OnClickContinueByWatchAdsButton);
    }

    protected static TransitionedData Session => DataManager.Transitioned;

    protected CaptionButton ContinueByWatchAdsButton { get; }

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        // Draws the price once at the start; later coin changes redraw it through
        // OnResourceUpdated.
        SetUpContinueByCoinButton();
        GameDirector.EventDispatcher.ResourceUpdated += OnResourceUpdated;
    }

    public override Task Cleanup()
    {
        // Without this the dispatcher would go on holding and calling a modal that has been
        // cleaned up.
        GameDirector.EventDispatcher.ResourceUpdated -= OnResourceUpdated;
        return base.Cleanup();
    }

    protected virtual void OnClickContinueByWatchAdsButton()
    {
        LevelTracking.AdRequested(isTimed: true);
        AdsManager.Instance.ShowRewardVideo(OnAdWatched, nameof(GameActionType.LevelContinued));
    }

    protected virtual void OnAdWatched()
    {
        Session.NumberOfTimesWatchAdsInLevel++;
        // ResultLoseModal reads this flag and then replays without going through
        // ReplayInterstitial.
        Session.HasWatchedRewardAdsBetweenStartEndLevel = true;
        Revive("ads");
    }

    protected override void OnClickCloseButton()
    {
        LevelTracking.GaveUp();
        Close(playAnimation: true);
        // The reminder comes first if anything but the coins is at stake: with no bonus coins but
        // a race running in BestDriver, Any is still true.
        ScreenNavigator.Instance.OpenModal(LevelStakes.Any ? ModalKeys.ContinueBonusCoinRemind : ModalKeys.ResultLose);
    }

    private void SetUpContinueByCoinButton() => ShowPrice(_continueByCoinButton, Constant.REVIVE_COST);

    private void OnResourceUpdated(ResourceEventData data)
    {
        if (data.resourceType == ResourceType.Coin)
            SetUpContinueByCoinButton();
    }

    private void OnClickContinueByCoinButton()
    {
        if (TryPay(Constant.REVIVE_COST, _coinPlacement))
            Revive("coin");
    }

    /// <summary>
    /// The modal is closed before the event goes out, so listeners to LevelContinued react after
    /// the offer has been told to go.
    /// </summary>
    private void Revive(string reviveType)
    {
        Close(playAnimation: false);
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelContinued);
        GameDirector.Instance.TrackingRevive(reviveType);
    }
}
