/*
 * Builds a quest row with its icon on the left, text and progress in the middle and the reward on
 * the right. The lock, the stars, the claim button and the tick all share the place at RewardX,
 * and UpdateDataVisual shows one of them at a time. Texts that depend on the quest start empty and
 * are filled by Initialize.
 */
namespace Runtime.UI;

public sealed partial class QuestModalItem
{
    /// <summary>
    /// The claim button is 204 wide, so it spans 216 to 420 around this centre; the description and
    /// the bar end at 199.
    /// </summary>
    private const float RewardX = 318;

    private readonly CanvasGroup _elementsContainerCanvasGroup;
    private readonly Image _background;
    private readonly Image _questIconImage;
    private readonly Label _questValueText;
    private readonly Label _descriptionText;
    private readonly ProgressBar _progressBar;
    private readonly Element _lockRewardPanelObject;
    private readonly Label _lockLevelText;
    private readonly Element _incompletedRewardPanelObject;
    private readonly Label _incompletedRewardStarAmountText;
    private readonly CaptionButton _claimRewardButton;
    private readonly Image _receivedRewardPanelObject;

    public QuestModalItem(int id)
    {
        ID = id;
        // Everything visible hangs under this child, so the animations can fade and scale it while
        // the row itself keeps its place and size in the list.
        var content = Element.Child("Content").Fill();
        // One alpha here fades the whole row.
        _elementsContainerCanvasGroup = content.Add<CanvasGroup>();
        _background = content.Card(0, 0, Palette.Cream).Fill();

        var plinth = content.Patch(132, 126, Palette.Teal.Base, 30).At(-354, 8);
        plinth.Glow(150, Color.White.WithAlpha(0.6f));
        _questIconImage = plinth.Picture(Icons.Star, 104).At(0, 6);
        _questValueText = plinth.Number("", 34, 130).At(0, -50);

        _descriptionText = content.Heading("", 42, 470).At(-36, 40).Aligned(Anchor.Left);
        _progressBar = content.ProgressBar(470, 50).At(-36, -22);

        // A box without a picture of its own, so that hiding it hides the lock and the level text
        // together.
        _lockRewardPanelObject = content.Box("Locked").At(RewardX, 8);
        _lockRewardPanelObject.Picture(Icons.Lock, 80).At(0, 22);
        _lockLevelText = _lockRewardPanelObject.Number("", 36, 190).At(0, -40);

        _incompletedRewardPanelObject = content.Box("Stars").At(RewardX, 8);
        _incompletedRewardPanelObject.Picture(Icons.Star, 112).At(0, 6);
        _incompletedRewardStarAmountText = _incompletedRewardPanelObject.Number("", 46, 120).At(0, -36);

        _claimRewardButton = content.GoButton("", 204, 116).WithPrice("", Icons.Star).Named("Claim stars")
            .At(RewardX, 4).Pulsing();
        // Attached once here and not in Initialize, so giving the row another quest does not add a
        // second handler.
        _claimRewardButton.Clicked += OnClickClaimRewardButton;
        _receivedRewardPanelObject = content.Picture(Icons.Tick, 100).At(RewardX, 8);
    }
}
