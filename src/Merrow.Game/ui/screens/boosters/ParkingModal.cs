/*
 * Offers to open one slot and leaves the opening itself to the callback in the modal data. The
 * constructor builds a coin and an ad button, and Initialize shows one of them by the player's
 * scenario. Both lead to Unlock, which reports the slot's index and closes the modal.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Opens a locked slot: for coins in the purchase scenario, and otherwise for an ad.</summary>
public sealed class ParkingModal : RescueModal<ParkingModalData>
{
    private readonly CaptionButton _openParkingByCoinsButton;
    private readonly CaptionButton _openParkingByWatchAdsButton;

    public ParkingModal()
        : base("Parking Title", Palette.Teal, PLACEMENT._unlock_slot)
    {
        Stage.Demo(Demos.UnlockSlot);
        Explain("Parking Description");
        _openParkingByCoinsButton = CoinButton("Unlock", OnClickOpenParkingByCoinsButton);
        _openParkingByWatchAdsButton = AdButton(OnClickOpenParkingByWatchAdsButton);
    }

    public override async Task Initialize(ParkingModalData? modalData)
    {
        await base.Initialize(modalData);
        ShowPrice(_openParkingByCoinsButton, Constant.PARKING_COST);
        // The two conditions are opposites, so exactly one button is visible.
        _openParkingByCoinsButton.SetActive(Local.IsInIAPScenario);
        _openParkingByWatchAdsButton.SetActive(!Local.IsInIAPScenario);
    }

    /// <summary>
    /// The level is checked before TryPay, so an ended level costs no coins. When the payment
    /// fails, the modal stays open.
    /// </summary>
    private void OnClickOpenParkingByCoinsButton()
    {
        // Once the level has ended under the modal, a slot is of no use.
        if (!GameDirector.IsGameEnded && TryPay(Constant.PARKING_COST, "unlock_slot"))
            Unlock();
    }

    private void OnClickOpenParkingByWatchAdsButton()
    {
        LevelTracking.AdRequested(isTimed: true);
        // Unlock is handed over as the reward callback, so the slot does not open at the tap.
        AdsManager.Instance.ShowRewardVideo(Unlock, "RW_OpenParking");
    }

    private void Unlock()
    {
        // Without data or a callback nothing is reported and the modal just closes.
        ownerModalData?.onUnlockedSuccessfullyCallbackAction?.Invoke(ownerModalData.unlockedSlotIndex);
        Close(playAnimation: false);
    }
}
