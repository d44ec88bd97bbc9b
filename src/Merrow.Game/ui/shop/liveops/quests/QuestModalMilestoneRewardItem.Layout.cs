/*
 * Builds one chest of the star bar: a closed look that can be tapped and an open, ticked look in
 * the same spot, the stars it needs, and a hidden bubble for its rewards. ShowClaimed picks which
 * look is seen, and Initialize fills in the number and the rewards.
 */
using Runtime.Notification;

namespace Runtime.UI;

public sealed partial class QuestModalMilestoneRewardItem
{
    private const float BubbleWidth = 400;

    private readonly GroupQuestType _groupQuestType;
    private readonly KitButton _activeIconButton;
    private readonly Image _claimedLook;
    private readonly Label _requiredStarAmountText;
    private readonly Element _giftInfo;
    private readonly RewardShelf _rewards;

    public QuestModalMilestoneRewardItem(GroupQuestType group, int id, NotificationType badge)
    {
        _groupQuestType = group;
        // Set before the pictures are made, because ChestTier is worked out from it.
        ID = id;
        var size = 128 + 12 * id;
        // Half the size goes into the height, so larger chests grow upward: id 0 gives 128 at 36,
        // id 2 gives 152 at 48.
        _activeIconButton = Element.PictureButton($"Chest {ChestTier}", Icons.Chest(ChestTier), size).At(0, size / 2 - 28);
        _activeIconButton.Clicked += OnClickGiftIconButton;
        _activeIconButton.Face.Announcing(badge);
        _claimedLook = Element.Picture(Icons.Chest(ChestTier, isOpen: true), size).At(0, size / 2 - 28);
        _claimedLook.Picture(Icons.Tick, 76).At(Anchor.BottomRight, -18, 34);

        var stars = Element.Line(150, 50, gap: 4).At(0, -58);
        stars.Picture(Icons.Star, 44);
        _requiredStarAmountText = stars.Number("", 42);

        // The last chest stands at the edge, so its bubble hangs to the left.
        _giftInfo = Element.Box("Contents").At(0, -195).Hidden();
        // A square on its corner makes the bubble's tip. The card's top is at 95, and the tip
        // rises to about 123.
        _giftInfo.Patch(50, 50, Palette.Night.Line, 8).At(0, 88).Turned(45);
        var bubble = _giftInfo.Card(BubbleWidth, 190, Palette.Night).At(ChestTier == Icons.ChestTiers ? -110 : 0, 0);
        _rewards = bubble.Box("Rewards", BubbleWidth - 40, 150).At(0, 6).Add(() => new RewardShelf(120));
    }

    private int ChestTier => ID + 1;
}
