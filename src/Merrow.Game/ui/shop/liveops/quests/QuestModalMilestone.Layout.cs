/*
 * Builds the star bar of one quest group: a star counter, the progress bar, one gift for each
 * milestone, and the effect that flies stars to the counter. Bar and gifts share one position and
 * one scale, on which the stars required by the last milestone mark the right end. The star total
 * and the bar's value are not set here; SyncMilestoneData fills them in.
 */
using Runtime.Notification;

namespace Runtime.UI;

public sealed partial class QuestModalMilestone
{
    private const float RunProgressAnimationVisualDelay = 0.7f;
    private const float RunProgressAnimationDuration = 0.5f;
    private const float BarWidth = 720;
    private const float BarX = -34;
    private const float BarY = -62;

    private readonly GroupQuestType _groupQuestType;
    private readonly ProgressBar _milestoneProgressBar;
    private readonly Label _milestoneProgressValueText;
    private readonly CurrencyCollectEffect _starsCollectEffect;
    private readonly Element _starsEffectTargetTransform;
    private readonly QuestModalMilestoneRewardItem[] _milestoneRewardItems;

    public QuestModalMilestone(GroupQuestType group, List<QuestMilestoneConfigItem> milestones, NotificationType[] badges)
    {
        _groupQuestType = group;
        var counter = Element.Counter(Icons.Star, 280, 66).At(Anchor.TopLeft, 200, -56);
        _milestoneProgressValueText = counter.Label;
        _starsEffectTargetTransform = counter.Box("Star").At(Anchor.Left);
        _milestoneProgressBar = Element.ProgressBar(BarWidth, 50, Palette.Gold).At(BarX, BarY);

        var gifts = Element.Box("Gifts").At(BarX, BarY);
        _milestoneRewardItems =
        [
            .. milestones.Select((milestone, index) =>
                gifts.Box("Gift").Add(() => new QuestModalMilestoneRewardItem(group, milestone.id, badges[index]))),
        ];
        // A place of 0 lands at -360 and the last milestone's amount at 360. If that amount is
        // 100, a place of 25 gives (0.25 - 0.5) * 720 = -180.
        foreach (var gift in _milestoneRewardItems)
            gift.At(((float)gift.VisualDisplayRequiredStarAmount / milestones[^1].requiredStarAmount - 0.5f) * BarWidth, 0);

        _starsCollectEffect = Element.Box("Flying stars").At(Anchor.Bottom, 300, -120)
            .Add(() => new CurrencyCollectEffect(Icons.Star));
    }
}
