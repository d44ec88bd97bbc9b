/*
 * Initialize fills the tiles from the gift, and Cleanup does the granting; the claim button merely
 * closes the modal. Cleanup checks the code against the local data, marks it as used, grants the
 * contents and then shows toasts or rising effects. Both read the gift through a property that
 * throws when the modal was opened without data.
 */
namespace Runtime.UI;

/// <summary>Shows what a gift code gives, and grants it however the modal comes to close.</summary>
public sealed partial class GiftCodeRewardModal : Modal<GiftCodeRewardModalData>
{
    private GiftCodeRewardModalData Gift => ownerModalData ?? throw new InvalidOperationException("There is no gift to show.");

    private PackContents Contents => new(Gift.rewardedCoins, Gift.boostersData);

    public override async Task Initialize(GiftCodeRewardModalData? modalData)
    {
        await base.Initialize(modalData);
        bool hasCoins = Gift.rewardedCoins > 0;
        _coinRewardContainer.SetActive(hasCoins);
        _coinRewardContainer.Amount.Text = $"{Gift.rewardedCoins}";
        _removeAdsRewardContainer.SetActive(Gift.removeAds);
        ArrangeRows(hasCoins || Gift.removeAds, Gift.boostersData.Count > 0);

        // Two boosters fill slots 0 and 1 and hide 2 and 3. A fifth booster gets no slot of its
        // own, yet Cleanup grants it, since Contents takes the whole list.
        foreach (var (index, slot) in _boosterRewardContainer.Visuals.Index())
        {
            if (index < Gift.boostersData.Count)
                slot.SetUp(Gift.boostersData[index].amount, Gift.boostersData[index].boosterType, Lifetime);
            else
                slot.Hide();
        }
    }

    public override async Task Cleanup()
    {
        await base.Cleanup();
        var local = DataManager.Local;
        // A code that is already marked ends here, so a repeated Cleanup neither grants nor shows
        // anything again.
        if (local.CheckHasUsedGiftCodeID(Gift.giftCodeId))
            return;

        // The mark comes before the grant: if granting throws, the code stays used and cannot pay
        // out twice.
        local.SetUpGiftCodeIDUsed(Gift.giftCodeId);
        Contents.Grant("gift_code");
        // PackContents is built from coins and boosters alone, so ad removal needs its own step.
        if (Gift.removeAds)
            local.SetUpHasBoughtRemoveAds();
        DisplayOfferToasts();
    }

    private void DisplayOfferToasts()
    {
        if (!DataManager.Local.UseNewResourceCollection)
        {
            ToastManager.Instance.ShowRewardToast(Contents.RewardLines());
            return;
        }

        // The modal shrank as it left, which would crowd the effects.
        Object.Scaled(1);
        Fade(nameof(ResourceType.Coin), Gift.rewardedCoins, _coinRewardContainer);

        // Boosters beyond the last slot share it.
        var slots = _boosterRewardContainer.Tiles;
        foreach (var (index, booster) in Gift.boostersData.Index())
            Fade(booster.boosterType.ToString(), booster.amount, slots[Math.Min(index, slots.Count - 1)]);

        static void Fade(string name, int amount, RewardTile from) =>
            ResourceHUD.Instance.SpawnVFXVisualFade(name, amount, showTxt: true, from.Icon, haveTransition: true);
    }

    private void OnClickCloseButton() => Close(playAnimation: true);
}
