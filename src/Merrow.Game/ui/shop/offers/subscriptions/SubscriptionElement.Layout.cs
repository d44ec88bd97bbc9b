/*
 * Builds the card shared by the paid subscriptions: picture, title, daily reward tray, days note
 * and an action area. The constructor needs just the pack, title, picture and colour, and leaves
 * the texts empty. Initialize fills them from the store item, and SetUpPackButtons then switches
 * between the buy state and the active state.
 */
using Runtime.Notification;

namespace Runtime.UI;

public abstract partial class SubscriptionElement
{
    private const float ButtonWidth = 260;
    private const float ButtonHeight = 108;

    private readonly Label rewardInfoText;
    private readonly Label firstRewardCoinsText;
    private readonly Label dailyRewardCoinsText;
    private readonly Label privilegesDaysCountText;
    /// <summary>
    /// Groups the booster's picture, amount and holder so they are set together. It is hidden when
    /// the booster whose turn it is has no positive amount.
    /// </summary>
    private readonly ResourceVisual _boosterReward;
    private readonly Element _firstReward;
    private readonly Element _activeMark;
    private readonly CaptionButton buyButton;
    private readonly DailyClaim _dailyClaim;

    protected SubscriptionElement(SellPackType pack, string titleKey, string picture, Tone tone)
    {
        sellPackType = pack;
        Element.Name = $"{pack}";
        Element.Card(0, 0, tone).Fill();
        var stage = Element.Box("Picture", 270, 270).At(Anchor.Left, 146, 8);
        stage.Rays(290, Color.White.WithAlpha(0.85f));
        stage.Picture(picture, 260).Bobbing(4, 2.6f);
        Element.Title(titleKey, 50, 590, tone).At(135, 112);

        var tray = Element.Inset(310, 156).At(-5, -2);
        tray.Heading("Every day", 28, 280).At(0, 56);
        var daily = tray.Line(290, 100, gap: 6).At(0, -20);
        daily.Picture(Icons.Coin, 72);
        dailyRewardCoinsText = daily.Number("", 50);
        var booster = daily.Box("Booster", 140, 100);
        _boosterReward = new ResourceVisual(
            resourceImage: booster.Picture(Icons.Gift, 88).At(-18, 2),
            resourceAmountText: booster.Number("", 44, 70).At(40, -18),
            holderContainer: booster);
        privilegesDaysCountText = Element.Note("", 320, 44, 30, tone).At(-5, -106);

        // The buy button and the daily claim share this box. SetUpPackButtons shows the buy button
        // while CanBuy holds, the claim button while CanClaim holds, and the countdown when
        // neither does.
        var action = Element.Box("Action", ButtonWidth, ButtonHeight).At(Anchor.Right, -152, -78);
        buyButton = action.BuyButton(ButtonWidth, ButtonHeight);
        buyButton.Clicked += OnClickBuyButton;
        _dailyClaim = action.Box("Daily claim", ButtonWidth, ButtonHeight).Add<DailyClaim>();
        _dailyClaim.Button.Clicked += OnClickClaimButton;
        // The last case takes every pack that is not coin or booster, so a new kind of
        // subscription needs its own case or it would announce the combo's notification.
        _dailyClaim.Button.Face.Announcing(pack switch
        {
            SellPackType.CoinSubscription => NotificationType.DailyClaimCoinSubscription,
            SellPackType.BoosterSubcription => NotificationType.DailyClaimBoosterSubscription,
            _ => NotificationType.DailyClaimComboSubscription,
        });

        // One holder for the welcome coins and their note, so that a single SetActive hides both
        // once the pack cannot be bought.
        _firstReward = Element.Box("First reward").Fill();
        rewardInfoText = _firstReward.Note("", ButtonWidth, 84, 31, tone).At(Anchor.Right, -152, 28);
        firstRewardCoinsText = _firstReward.Counter(Icons.Coin, 190, 56).At(Anchor.Left, 160, -100).Label;
        // Its offset of 106 in a box at -78 comes to 28, the height of the reward note. The two
        // can share the place because one shows while CanBuy holds and the other while it does
        // not.
        _activeMark = action.Pill("Active", 200, 64, Palette.Green).At(0, 106).Element;
    }
}
