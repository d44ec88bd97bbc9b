/*
 * Writes the coin amount on initialization, then on the claim grants that same constant, shows it
 * in a toast and closes.
 */
namespace Runtime.UI;

/// <summary>Hands over the starting coins, on the menu after the first level.</summary>
public sealed partial class FirstRewardModal : Modal<ModalData>
{
    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        _firstRewardCoinText.Text = $"+{Constant.STARTING_COIN}";
    }

    private void OnClickClaimFirstRewardButton()
    {
        // Comes first, so that a second tap during the closing animation cannot grant the coins
        // again.
        _firstRewardClaimButton.RemoveAllListeners();
        DataManager.Transitioned.CanShowFirstTimeReward = false;
        DataManager.Local.AddCurrentCoins(Constant.STARTING_COIN, "starting_coin");
        DisplayOfferToasts();
        Close(playAnimation: true);
    }

    private void DisplayOfferToasts() => ShowToast(PackContents.CoinLine(Constant.STARTING_COIN));
}
