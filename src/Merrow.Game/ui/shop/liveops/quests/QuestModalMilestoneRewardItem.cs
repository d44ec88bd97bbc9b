namespace Runtime.UI;

/// <summary>A chest on the bar of stars. Before it is reached, a tap shows what it holds.</summary>
public sealed partial class QuestModalMilestoneRewardItem : Behaviour
{
    private bool _hasClaimed;

    public Action<QuestModalMilestoneRewardItem>? OnClickGiftIconButtonCallback { get; private set; }

    public int ID { get; }

    public int RequiredStarAmount => DataManager.Config.GetQuestMilestoneRequiredStars(_groupQuestType, ID);

    public int VisualDisplayRequiredStarAmount =>
        DataManager.Config.GetQuestMilestoneVisualDisplayRequiredStars(_groupQuestType, ID) is var place and not 0
            ? place
            : RequiredStarAmount;

    public bool IsShowingGiftInfo => _giftInfo.IsActive;

    private PackContents Reward => QuestMilestoneRewardsData.Of(_groupQuestType, ID).ForThisPlayer;

    public void Initialize(bool hasClaimed, Action<QuestModalMilestoneRewardItem> onClickGiftIconButtonCallback)
    {
        _requiredStarAmountText.Text = $"{RequiredStarAmount}";
        _rewards.Show(Reward);
        OnClickGiftIconButtonCallback = onClickGiftIconButtonCallback;
        ShowClaimed(hasClaimed);
    }

    /// <summary>Opens the chest. It counts as claimed only when its popup pays, so a quit in between loses nothing.</summary>
    public void ClaimReward()
    {
        ToggleInfoGiftPanel(false);
        QuestsModal.LogClaim(_groupQuestType, ID, $"milestone_{ID}");
        var window = WindowStart;
        var reward = Reward;
        ScreenNavigator.Instance.OpenModal(ModalKeys.TaskComplete, new TaskCompleteModalData(reward.Coins, reward.Boosters)
        {
            Chest = ChestTier,
            OnGranted = () =>
            {
                // The quests may have started anew while the popup was open, and this is not their chest.
                if (WindowStart != window)
                    return;

                DataManager.Local.SetMilestoneHasClaimed(_groupQuestType, ID);
                ShowClaimed(true);
            },
        });
    }

    public void ToggleInfoGiftPanel(bool isActive)
    {
        _giftInfo.SetActive(isActive);
        if (isActive)
            Object.MoveToLastSibling();
    }

    public void OnModalClicked() => ToggleInfoGiftPanel(false);

    protected override void OnEnable() => ToggleInfoGiftPanel(false);

    private long WindowStart => _groupQuestType == GroupQuestType.DailyQuest
        ? DataManager.Local.DailyQuestStartTime
        : DataManager.Local.WeeklyQuestStartTime;

    private void OnClickGiftIconButton()
    {
        if (!_hasClaimed)
            OnClickGiftIconButtonCallback?.Invoke(this);
    }

    private void ShowClaimed(bool hasClaimed)
    {
        _hasClaimed = hasClaimed;
        _activeIconButton.SetActive(!hasClaimed);
        _claimedLook.SetActive(hasClaimed);
    }
}
