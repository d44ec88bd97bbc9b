/*
 * Fits the shared continue offer to the purchase scenario, by choosing between an ad button and a
 * picture of the extra slot. Initialize makes that choice and picks the matching sentence. The
 * session counts the ads left, and OnAdWatched lowers that count before the shared code goes on.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>The offer in the purchase scenario. Only a D7 player may watch an ad, and only for a level's first revive.</summary>
public sealed class ContinueIAPModal : ContinueOfferModal
{
    private readonly Label _infoPanel;
    private readonly Label _infoBLDD7Panel;
    private readonly Image _continueUnlockSlotImage;

    public ContinueIAPModal()
        : base(Palette.Purple, PLACEMENT._continue_iap, "revive_iap")
    {
        Stage.Demo(Demos.Revive);
        // Both sentences take the same place, and Initialize shows just one.
        _infoPanel = Explain("Continue Description");
        _infoBLDD7Panel = Explain("Continue Description D7");
        _continueUnlockSlotImage = Dialog.Footer.Inset(340, 136, Palette.Night);
        _continueUnlockSlotImage.Picture(Icons.ExtraSlot, 108).At(Anchor.Left, 74);
        _continueUnlockSlotImage.Title("One More Slot", 50, 186, Palette.Night).At(60, 0);
        // Moves the slot picture to the front of the footer's row, where it stands in for the ad
        // button.
        _continueUnlockSlotImage.Object.MoveToFirstSibling();
    }

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        SetUpContinueByWatchAdsButton();
        _infoPanel.SetActive(!Local.IsInIAPScenarioD7);
        _infoBLDD7Panel.SetActive(Local.IsInIAPScenarioD7);
    }

    protected override void OnClickContinueByWatchAdsButton()
    {
        // The button is only greyed when no ads are left and can still be clicked, so the count is
        // checked again here.
        if (Local.IsInIAPScenarioD7 && Session.NumberOfTimesCanWatchAdsRevive > 0)
            base.OnClickContinueByWatchAdsButton();
    }

    protected override void OnAdWatched()
    {
        // Lowered first, so whatever the base method does next sees the new count.
        Session.NumberOfTimesCanWatchAdsRevive--;
        base.OnAdWatched();
    }

    private void SetUpContinueByWatchAdsButton()
    {
        // After one revive in the level the ad is withdrawn and the slot picture takes its place.
        bool isOffered = Local.IsInIAPScenarioD7 && Session.NumberOfReviveUseInLevel == 0;
        _continueUnlockSlotImage.SetActive(!isOffered);
        ContinueByWatchAdsButton.SetActive(isOffered);
        // With one ad left of two, the button would read (1/2) in gold; with none left it turns
        // grey.
        ShowAdsLeft(ContinueByWatchAdsButton, Session.NumberOfTimesCanWatchAdsRevive, Constant.MAX_IAP_D7_WATCH_ADS_REVIVE);
    }
}
