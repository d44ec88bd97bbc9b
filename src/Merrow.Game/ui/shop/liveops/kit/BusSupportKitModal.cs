/*
 * Runs the support kit, where only the rung at the player's stored index can be taken. A click
 * leads to Claim directly, after an advertisement or after a purchase; Claim moves the index on,
 * grants the offer and refreshes the rungs and arrows, and a second later the list scrolls to the
 * next rung. When the index has gone beyond the last rung, the kit is marked complete and closes.
 * The index lives in the player's data and not in the modal, so a purchase that ends after closing
 * still counts.
 */
using Analytics;
using Runtime.Utilities;
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>A ladder of packs that are taken one after another: free, after an advertisement, or bought.</summary>
public sealed partial class BusSupportKitModal : AwaitableModal<ModalData>
{
    private const TYPE_SHOP ShopType = TYPE_SHOP._bus_support_kit;
    private const PLACEMENT Placement = PLACEMENT._bus_support_kit_popup;

    private static LocalDataManager Player => DataManager.Local;

    /// <summary>
    /// Read afresh from the player's data at each use, because a claim from an earlier opening can
    /// move it while this modal is open.
    /// </summary>
    private static int CurrentIndex => Player.CurrentSupportKitPassedPackIndex;

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        SetUpPackElementsVisual();
        SetUpPackTransitionVisual();
        TransitionPackScrollerVisual();
        SetUpBannerAdsSlotObject();
        InitTimeRemain();
        if (DataManager.Transitioned.HasShownBusSupportKitNotification)
            Player.CheckSetCurrentBusSupportKitNotificationDay();

        // The last rung may have been taken just before a close or a quit.
        CheckCompleteBusSupportKit();
    }

    public override async Task Cleanup()
    {
        await base.Cleanup();
        _timeRemainElement.Dispose();
    }

    private void OnClickCloseButton() => Close(playAnimation: true);

    private void OnClickReceiveButton(BusSupportKitItemElement rung)
    {
        // The rungs on screen can be behind the stored index: Claim on a closed modal moves the
        // index but cannot refresh this one. The click then only brings the view up to date.
        if (rung.PackElementIndex != CurrentIndex)
        {
            // A purchase begun at an earlier opening has come through since, and must not be paid for again.
            SetUpPackElementsVisual();
            SetUpPackTransitionVisual();
            OnCompleteClaim();
        }
        else if (rung.StoreItem is { } pack)
        {
            // Without a product id there is nothing to ask the store for, so the player gets the
            // failure message and the index stays put.
            if (string.IsNullOrEmpty(pack.GetProductId()))
                ShowToast(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.FAIL_TO_PURCHASE));
            else
                PackPurchase.Start(pack, ShopType, Placement, () => Claim(rung, "iap_bus_support_kit"));
        }
        else if (rung.RequiresAd)
        {
            // Logged at the click, before the advertisement is shown, so it counts attempts and
            // not finished views.
            Tracker.LogEvent(ShopFunnel.Step(ACTION_NAME._click_button_ad_reward, ShopType, Placement, ""));
            AdsManager.Instance.ShowRewardVideo(() => Claim(rung, "ad_bus_support_kit"), $"{Placement}");
        }
        else
        {
            Claim(rung, "free_bus_support_kit");
        }
    }

    /// <summary>
    /// Ends all three ways of taking a rung. It may run long after the click, so it checks the
    /// index again and touches the modal's elements only if they still exist.
    /// </summary>
    private void Claim(BusSupportKitItemElement rung, string tag)
    {
        // A second answer for the same rung finds the index already moved on and pays nothing.
        if (rung.PackElementIndex != CurrentIndex)
            return;

        // The index and the grant come before the check for a destroyed modal, so a late purchase
        // is still paid out. Moving them below it would lose the goods.
        Player.UpdateIncreaseCurrentSupportKitPassedPackIndex();
        rung.Offer.Grant(tag);

        // The store may answer after the kit has closed.
        if (IsDestroyed)
            return;

        rung.DisplayResourceCollectVFX();
        SetUpPackElementsVisual();
        SetUpPackTransitionVisual();
        // The wait leaves the collect effect in view before the list scrolls or the kit closes.
        CallAfter(TransitionPacksScrollerDelay, OnCompleteClaim);
        DisplayOfferToasts(rung.Offer);
    }

    private static void DisplayOfferToasts(PackContents offer)
    {
        if (!Player.UseNewResourceCollection)
            offer.Display(offer.RewardLines());
    }

    private void OnCompleteClaim()
    {
        TransitionPackScrollerVisual();
        CheckCompleteBusSupportKit();
    }

    private void SetUpPackElementsVisual() =>
        Array.ForEach(_busSupportKitItemElements, rung => rung.Init(CurrentIndex, OnClickReceiveButton));

    private void SetUpPackTransitionVisual()
    {
        foreach (var (packElementIndex, arrow) in _packTransitionsData)
            arrow.Sprite = Sprite.Load(packElementIndex == CurrentIndex ? Icons.ArrowGold : Icons.Arrow);
    }

    /// <summary>
    /// Scrolls smoothly to the current rung. Once every rung is passed none matches, and the list
    /// stays where it is.
    /// </summary>
    private void TransitionPackScrollerVisual()
    {
        if (Array.Find(_busSupportKitItemElements, rung => rung.PackElementIndex == CurrentIndex) is not { } current)
            return;

        // Stops a scroll that is still running, which would otherwise write to the same position
        // as the new one.
        _packsScroller.KillTweens();
        var target = UnlockedScrollingValue(current);
        Tween.Value(_packsScroller.NormalizedPosition, target, TransitionPacksScrollerDuration, ScrollTo)
            .Eased(Ease.InOutQuad)
            .For(_packsScroller);

        void ScrollTo(float position) => _packsScroller.NormalizedPosition = position;
    }

    private void CheckCompleteBusSupportKit()
    {
        // The index names the next rung to take. If the last rung is 9, an index of 9 means it is
        // still waiting, and 10 means the kit is done.
        if (_busSupportKitItemElements[^1].PackElementIndex >= CurrentIndex)
            return;

        Player.SetUpHasCompletedBusSupportKit();
        Close(playAnimation: true);
    }

    /// <summary>
    /// The dialog stands at -30 when a banner can be shown and at -80 when it cannot.
    /// </summary>
    private void SetUpBannerAdsSlotObject() =>
        _dialog.At(0, BelowTheBar - (AdsManager.Instance.CanShowBannerBanner ? 0 : BannerShift));

    private void InitTimeRemain() =>
        _timeRemainElement.Restart(Player.GetBusSupportKitRemainingTime(), TimeFormatType.AutoDetect);
}
