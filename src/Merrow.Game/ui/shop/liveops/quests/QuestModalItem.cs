/*
 * Shows one quest in the list and handles the claim of its stars. Initialize must come first: it
 * stores the quest and the callback, fills the fixed texts and calls UpdateDataVisual, which
 * derives the state from the player's level and the quest's record. A click on the claim button
 * records the claim, redraws the row and then tells the owner through the callback. The three
 * animation methods are for the owner to call, on the claimed row and on the others.
 */
namespace Runtime.UI;

/// <summary>One quest's row: locked, under way, ready to claim, or claimed.</summary>
public sealed partial class QuestModalItem : Behaviour
{
    private IQuest? _questData;

    public Action<QuestModalItem, int>? OnClaimCompleteQuest { get; private set; }

    public int ID { get; }

    public GroupQuestType GroupQuestType => Quest.GroupQuestType;

    public QuestActionType QuestActionType => Quest.QuestType;

    /// <summary>
    /// Everything that needs the quest goes through here, so using a row before Initialize fails
    /// with a clear message.
    /// </summary>
    private IQuest Quest => _questData ?? throw new InvalidOperationException("The row has no quest yet.");

    public void Initialize(
        IQuest questData, PlayerQuestItemData playerQuestItemData, Action<QuestModalItem, int> onClaimCompletedQuest)
    {
        // Stored first, because UpdateDataVisual at the end reads it through Quest.
        _questData = questData;
        _questIconImage.Sprite = questData.Icon;
        _questValueText.Text = $"x{playerQuestItemData.Required}";
        _descriptionText.Text = questData.Info;
        _lockLevelText.Text = $"{LocalizationUtils.GetGeneralLocalized("Level")} {questData.UnlockedLevel}";
        _incompletedRewardStarAmountText.Text = _claimRewardButton.Price.Text = $"{questData.RewardStarAmount}";
        OnClaimCompleteQuest = onClaimCompletedQuest;
        UpdateDataVisual(playerQuestItemData, setClaimedAsLastSibling: true);
    }

    /// <summary>
    /// Redraws the row for the given record and may move it within the list.
    /// </summary>
    public void UpdateDataVisual(PlayerQuestItemData record, bool setClaimedAsLastSibling)
    {
        // A lock outranks the record, and a claim outranks completion, so exactly one of the four
        // states holds. A quest that unlocks at level 10 is locked at 9 and open at 10.
        var isLocked = DataManager.Local.RealCurrentLevel < Quest.UnlockedLevel;
        var isClaimed = !isLocked && record.HasClaimed;
        var isClaimable = !isLocked && !isClaimed && record.HasCompleted;

        _progressBar.Show(record.Value, Quest.Required);
        _background.Sprite = Skins.Card(isClaimable ? Palette.Gold : isLocked || isClaimed ? Palette.Grey : Palette.Cream);
        _lockRewardPanelObject.SetActive(isLocked);
        _receivedRewardPanelObject.SetActive(isClaimed);
        _claimRewardButton.SetActive(isClaimable);
        _incompletedRewardPanelObject.SetActive(!isLocked && !isClaimed && !isClaimable);
        // Claimable rows jump to the top, so of several set up in turn the last ends up first.
        // Claimed rows sink to the bottom only when the caller asks for it.
        if (isClaimable)
            Object.MoveToFirstSibling();
        else if (isClaimed && setClaimedAsLastSibling)
            Object.MoveToLastSibling();
    }

    public void DoStartAnimationOnQuestItemClaimed(float fadeAnimationDuration)
    {
        _elementsContainerCanvasGroup.Alpha = 1;
        _elementsContainerCanvasGroup.TweenAlpha(0, fadeAnimationDuration);
    }

    /// <summary>
    /// Makes the faded row visible again. It stops no tween, so it belongs after the fade has
    /// ended.
    /// </summary>
    public void DoEndAnimationOnQuestItemClaimed() => _elementsContainerCanvasGroup.Alpha = 1;

    public void DoAnimationOnOtherQuestItemClaimed(
        Vector3 targetScaleValue, float scaleAnimationDuration, float fadeAnimationDuration)
    {
        var content = _elementsContainerCanvasGroup;
        // An earlier run may still be going. It is stopped and the start values are set again, so
        // the row always begins invisible and at normal size.
        content.KillTweens();
        content.Scaled(1).Alpha = 0;
        // The parts run one after another: fade in, scale to the target, scale back to 1. With 0.2
        // for the fade and 0.1 for the scale the whole takes 0.4 seconds.
        new Sequence()
            .Append(content.TweenAlpha(1, fadeAnimationDuration).Eased(Ease.Linear))
            .Append(content.TweenScale(targetScaleValue, scaleAnimationDuration))
            .Append(content.TweenScale(1, scaleAnimationDuration).Eased(Ease.InQuad))
            .For(content);
    }

    private void OnClickClaimRewardButton()
    {
        QuestsModal.LogClaim(GroupQuestType, Quest.QuestId, $"{QuestActionType}");
        // The row is not moved to the end yet, so it stays under the player's finger while the
        // claim is shown. A null record leaves its look as it was.
        if (DataManager.Local.SetQuestHasClaimed(GroupQuestType, Quest.QuestId, Quest.RewardStarAmount) is { } record)
            UpdateDataVisual(record, setClaimedAsLastSibling: false);
        // Brings running tweens to their end values, so that none is left half way when the owner
        // starts its own animations from the callback.
        _elementsContainerCanvasGroup.KillTweens(complete: true);
        OnClaimCompleteQuest?.Invoke(this, Quest.RewardStarAmount);
    }
}
