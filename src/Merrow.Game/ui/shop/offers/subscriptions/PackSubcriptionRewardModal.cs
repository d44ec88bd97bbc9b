/*
 * Grants a subscription's reward and then presents it in a popup. GrantAndShow pays first and
 * opens the modal with the same data, so nothing in the popup changes the player's balance.
 * Initialize fills the tiles and, without the new resource collection, starts the toasts. Collect
 * sends the recorded rewards to the resource bar as effects and closes.
 */
namespace Runtime.UI;

/// <summary>Shows what a subscription's purchase or claim has paid.</summary>
public sealed partial class PackSubcriptionRewardModal : Modal<PackSubcriptionRewardModalData>
{
    private const float StartShowingRewardToastDelay = 0.4f;
    private const float SecondsAfterCoinToast = 1;

    /// <summary>
    /// Filled by UpdateRewardsVisual and read when Collect is clicked, so that each effect starts
    /// from its own tile's icon.
    /// </summary>
    private readonly List<(string Resource, int Amount, RewardTile Tile)> _shown = [];

    /// <summary>The reward is granted here and now, because the navigator may skip the popup.</summary>
    public static void GrantAndShow(int firstRewardCoins, PackContents daily)
    {
        var data = new PackSubcriptionRewardModalData(firstRewardCoins, daily.Coins, daily.Boosters);
        data.Total.Grant("iap_subscription");
        ScreenNavigator.Instance.OpenModal(ModalKeys.PackSubscriptionReward, data);
    }

    public override async Task Initialize(PackSubcriptionRewardModalData? modalData)
    {
        await base.Initialize(modalData);
        ArgumentNullException.ThrowIfNull(modalData);
        UpdateRewardsVisual(modalData);
        // Not awaited, so the popup finishes opening while the toasts wait for their delays.
        if (!DataManager.Local.UseNewResourceCollection)
            DisplayOfferToastsAsync(modalData.Total).Forget();
    }

    private void UpdateRewardsVisual(PackSubcriptionRewardModalData data)
    {
        Show(_firstRewardCoins, nameof(ResourceType.Coin), data.firstRewardRewardedCoins, prefix: "");
        Show(_dailyCoins, nameof(ResourceType.Coin), data.dailyRewardedCoins, prefix: "");
        // The data has already merged boosters by kind, so the first match holds the whole sum:
        // entries of 1 and 2 for one kind show as x3.
        foreach (var (type, tile) in s_boosterTypes.Zip(_boosterRow.Tiles))
            Show(tile, $"{type}", data.boostersData.FirstOrDefault(booster => booster.boosterType == type).amount, prefix: "x");
        _coinRow.SetActive(data.Total.Coins > 0);
        _boosterRow.SetActive(data.boostersData.Any(booster => booster.amount > 0));

        void Show(RewardTile tile, string resource, int amount, string prefix)
        {
            tile.SetActive(amount > 0);
            tile.Amount.Text = $"{prefix}{amount}";
            _shown.Add((resource, amount, tile));
        }
    }

    /// <summary>
    /// Toasts the two coin amounts as one sum, so 100 welcome and 20 daily coins give a single line
    /// for 120. Boosters follow a second later, or at once when there are no coins.
    /// </summary>
    private async Task DisplayOfferToastsAsync(PackContents reward)
    {
        await Wait.Seconds(StartShowingRewardToastDelay, Lifetime);
        if (reward.Coins > 0)
        {
            ShowToast(PackContents.CoinLine(reward.Coins));
            await Wait.Seconds(SecondsAfterCoinToast, Lifetime);
        }

        foreach (string line in reward.BoosterLines())
            ShowToast(line);
    }

    private void OnClickCloseButton()
    {
        foreach (var (resource, amount, tile) in _shown)
            ResourceHUD.Instance.SpawnVFXVisualFade(resource, amount, showTxt: true, tile.Icon, haveTransition: true);
        Close(playAnimation: true);
    }
}
