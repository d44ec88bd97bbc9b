/*
 * Shows how full the player's locket is and sells its contents. Initialize compares the coins held
 * with the two packs' rewards and keeps the highest pack reached in _reachedPack; the texts, the
 * price, the payout and the click on the buy button all follow from that field. While it is null,
 * a click can only explain that the locket is locked. After a purchase the locket is marked as
 * bought, the coins are added and the modal closes.
 */
using Runtime.Utilities;
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>The piggy bank that won levels fill. Once bought, it pays the last of its two milestones that was reached.</summary>
public sealed partial class BusLocketModal : AwaitableModal<ModalData>
{
    private readonly IAPStoreConfigItem _firstPack = IAPControl.GetStoreConfigItem(SellPackType.BusLocket_1);
    private readonly IAPStoreConfigItem _secondPack = IAPControl.GetStoreConfigItem(SellPackType.BusLocket_2);

    /// <summary>Null while the locket is locked.</summary>
    private IAPStoreConfigItem? _reachedPack;

    private static LocalDataManager Local => DataManager.Local;

    /// <summary>
    /// Pays the milestone reached and not the coins held: with milestones of 1000 and 3000, holding
    /// 2999 pays 1000.
    /// </summary>
    private int CoinReceivedAmount => _reachedPack is null ? 0 : MilestoneOf(_reachedPack);

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        int held = Local.CurrentLocketCoins;
        var (first, second) = (MilestoneOf(_firstPack), MilestoneOf(_secondPack));
        // The higher milestone is tested first, since anyone who has reached it has passed the
        // lower one too. The order relies on the second pack's reward being the larger.
        _reachedPack = held >= second ? _secondPack : held >= first ? _firstPack : null;
        bool isLocked = _reachedPack is null;

        // The second milestone is also the full length of the bar, so its own mark lands at the
        // end.
        AddMilestone(first, second, isReached: !isLocked);
        AddMilestone(second, second, isReached: held >= second);
        _progressIcon.Sprite = Sprite.Load(IconOf(held, first, second));
        // The text names the coins added per win and the next goal: the first milestone while
        // locked, the second from then on.
        _description.Localized(
            isLocked ? "Bus Locket Filling" : held < second ? "Bus Locket Ready" : "Bus Locket Full",
            Constant.BUS_LOCKET_WIN_ADDED_LOCKET_COINS,
            isLocked ? first : second);
        _coinReceivedDisplayPanel.SetActive(!isLocked);
        _coinReceivedDisplayAmountText.Text = $"{CoinReceivedAmount}";
        // A locked locket shows the price of the first pack, the first that will become available.
        _buyButton.Price.Text = IAPControl.GetLocalizedPriceString(_reachedPack ?? _firstPack);
        // Only the look changes. The button stays clickable so that a click can tell the player
        // why nothing is for sale.
        if (isLocked)
            _buyButton.WithIcon(Icons.Lock).Tone = Palette.Grey;

        // Coins beyond the second milestone are cut off, so the bar and its caption stop at full.
        FillUp(Math.Min(held, second), second);
        InitTimeRemain();
    }

    public override async Task Cleanup()
    {
        await base.Cleanup();
        _timeRemainElement.Dispose();
    }

    /// <summary>The small picture of a locket that holds so many coins.</summary>
    public static string IconOf(int held, int firstMilestone, int secondMilestone) =>
        $"offer-icons/bus-locket{(held >= secondMilestone ? "-full" : held >= firstMilestone ? "-half" : "")}";

    /// <summary>
    /// A pack's coin reward serves both as the threshold to reach and as the amount paid.
    /// </summary>
    private static int MilestoneOf(IAPStoreConfigItem pack) => pack.GetReward().rewardCoin;

    private static void OnClickBuyButLockedButton()
    {
        if (!Local.UseNewResourceCollection)
            ToastManager.Instance.Show(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.BUS_LOCKET_LOCKED_DESCRIPTION));
    }

    private void InitTimeRemain() => _timeRemainElement.Restart(Local.GetBusLocketRemainingTime(), TimeFormatType.AutoDetect);

    private void OnClickBuyButton()
    {
        if (_reachedPack is null)
        {
            OnClickBuyButLockedButton();
            return;
        }

        // All of this waits for the purchase to come through; until then the locket is neither
        // marked as bought nor paid.
        PackPurchase.Start(_reachedPack, TYPE_SHOP._bus_locket, PLACEMENT._bus_locket_popup, () =>
        {
            Local.SetUpHasBoughtBusLocket();
            Local.AddCurrentCoins(CoinReceivedAmount, "iap_bus_locket");
            DisplayOfferToast();
            Close(playAnimation: false);
        });
    }

    private void DisplayOfferToast() => new PackContents(CoinReceivedAmount, []).Display();

    private void OnClickCloseButton() => Close(playAnimation: true);
}
