/*
 * Lays out the subscriptions popup: the free gift's card, three subscription tiles below it and
 * Claim All in the footer. The constructor only builds elements and wires clicks; texts, buttons
 * and countdowns get their state in Initialize.
 */
using Runtime.Notification;

namespace Runtime.UI;

public sealed partial class PackSubscriptionModal
{
    private const int FreeDailyCoins = 25;
    private const float CardWidth = 900;
    /// <summary>
    /// The column needs 190 for the free card, 3 × 318 for the subscriptions and 3 gaps of 10,
    /// which is 1174 in all. A taller card or a fourth one has to fit in the dialog's body.
    /// </summary>
    private const float CardHeight = 318;

    private readonly Label _freePackSubscriptionDailyRewardCoinsText;
    private readonly DailyClaim _freeClaim;
    private readonly List<SubscriptionElement> _subscriptions;
    private readonly CaptionButton _claimAllButton;
    private readonly BannerRoom _adsBannerSlotObject;

    public PackSubscriptionModal()
    {
        ShowResourceBar(withBoosters: true);
        var room = Element.Box("Room").Fill();
        // Starts hidden and is given the room that holds the dialog. Initialize switches it on
        // when a banner can be shown.
        _adsBannerSlotObject = Element.Box("Banner room").Hidden().Add(() => new BannerRoom(room));
        var dialog = room.Dialog("Subscriptions", 1520, Palette.Purple, footer: 170, width: 1010).At(0, -105);
        dialog.CloseButton.At(Anchor.TopRight, -44, -30).Clicked += OnClickCloseButton;
        var list = dialog.Body.Box("Rewards").Fill().AsColumn(10);

        var free = list.Card(CardWidth, 190, Palette.Green).Named("Free reward");
        free.Picture("shop/daily-gift", 200, 170).At(Anchor.Left, 146, 10).Swaying(3);
        free.Title("Daily Gift", 50, 320, Palette.Green).At(-5, 44);
        _freePackSubscriptionDailyRewardCoinsText = free.Counter(Icons.Coin, 270, 64).At(4, -26).Label;
        _freeClaim = free.Box("Daily claim", 260, 108).At(Anchor.Right, -152, 6).Add<DailyClaim>();
        _freeClaim.Button.Clicked += OnClickFreePackSubscriptionDailyRewardClaimButton;
        _freeClaim.Button.Face.Announcing(NotificationType.DailyClaimFreeSubscription);

        // The order here is both the order on the sheet and the order in which Claim All collects.
        _subscriptions =
        [
            Card().Add<CoinSubscriptionElement>(),
            Card().Add<BoosterSubscriptionElement>(),
            Card().Add<ComboSubscriptionElement>(),
        ];
        _claimAllButton = dialog.Footer.GoButton("Claim All", 460, 130);
        _claimAllButton.Clicked += OnClickClaimAllButton;

        // Gives an empty, sized box, because SubscriptionElement draws its own card and fills the
        // box with it.
        Element Card() => list.Box("Subscription", CardWidth, CardHeight);
    }
}
