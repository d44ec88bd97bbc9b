/*
 * Runs the quest dialog from opening to closing. Initialize fills both pages from the quest
 * manager and the local save, and the dialog then reacts to three things: a quest update redraws
 * one row, a claimed quest sends stars to the bar and its row to the end, and a finished countdown
 * resets its group and fills the page again. The groups share these methods and are told apart by
 * their Page record. Cleanup ends the subscription and the countdowns that Initialize started.
 */
using Analytics;
using Runtime.Manager;
using Runtime.Utilities;
using static Analytics.Feature_FEATURES_TRACK;

namespace Runtime.UI;

/// <summary>The daily and the weekly quests on two tabs, each under its bar of stars and gifts.</summary>
public sealed partial class QuestsModal : AwaitableModal<ModalData>
{
    /// <summary>
    /// Kept in the order in which the tabs are added, as LogClose turns the selected tab's index
    /// into a page; a swap would report the wrong group.
    /// </summary>
    private Page[] Pages => [_daily, _weekly];

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        _tabsManager.Initialize();
        _openTutorialButton.Clicked += OnClickOpenTutorialButton;
        _closeButton.Clicked += OnClickCloseButton;
        CheckToShowTutorial();
        Array.ForEach(Pages, SetUpQuestsData);
        SetUpMilestones();
        SetUpBannerAdsSlotObject();
        Array.ForEach(Pages, SetUpTimeRemaining);
        // Subscribed once the rows are filled, and removed in Cleanup, or the dispatcher would go
        // on calling a closed dialog.
        GameDirector.EventDispatcher.QuestPostUpdated += OnQuestPostUpdated;
    }

    public override Task Cleanup()
    {
        LogClose();
        GameDirector.EventDispatcher.QuestPostUpdated -= OnQuestPostUpdated;
        Array.ForEach(Pages, page => page.TimeRemaining.Dispose());
        return base.Cleanup();
    }

    public void CheatUpdateMilestones() => Array.ForEach(Pages, page => page.Milestone.SyncMilestoneData());

    internal static FEATURE_NAME FeatureOf(GroupQuestType group) =>
        group == GroupQuestType.DailyQuest ? FEATURE_NAME._daily_quest : FEATURE_NAME._weekly_quest;

    /// <summary>Reports a claimed quest or gift.</summary>
    internal static void LogClaim(GroupQuestType group, int id, string placement) => Tracker.LogEvent(new Feature_FEATURES_TRACK
    {
        action_type = ACTION_TYPE._action,
        action_name = ACTION_NAME._claim_reward,
        feature_name = FeatureOf(group),
        placement_id = id,
        placement = placement,
    });

    private static void OnClickOpenTutorialButton() => ScreenNavigator.Instance.OpenModal(ModalKeys.QuestsTutorial);

    private static void CheckToShowTutorial()
    {
        if (DataManager.Local.HasShownTutorialQuestOnce)
            return;

        OnClickOpenTutorialButton();
        DataManager.Local.SetUpHasShownTutorialQuestOnce();
    }

    /// <summary>
    /// Rows are matched by id, not by position. First throws if an id has no quest or no saved
    /// record, so config, quest manager and save must agree on the ids.
    /// </summary>
    private void SetUpQuestsData(Page page)
    {
        foreach (var row in page.Rows)
            row.Initialize(page.Quests.First(quest => quest.QuestId == row.ID), page.RecordOf(row), OnClaimCompletedQuest);
    }

    private void SetUpMilestones() => Array.ForEach(Pages, page => page.Milestone.Initialize());

    /// <summary>
    /// With a banner the dialog sits at -30; without one it drops 50 further, to -80.
    /// </summary>
    private void SetUpBannerAdsSlotObject() =>
        _dialog.At(0, BelowTheBar - (AdsManager.Instance.CanShowBannerBanner ? 0 : BannerShift));

    /// <summary>
    /// The finish handler comes back here through RefreshQuestDataOnTimeRemainFinished, so the
    /// countdown starts again for each new period.
    /// </summary>
    private void SetUpTimeRemaining(Page page) => page.TimeRemaining.Restart(
        page.IsDaily ? DataManager.Local.GetDailyQuestRemainingTime() : DataManager.Local.GetWeeklyQuestRemainingTime(),
        TimeFormatType.AutoDetectNoWarning,
        page.IsDaily ? OnDailyQuestTimeRemainFinished : OnWeeklyQuestTimeRemainFinished);

    private void OnDailyQuestTimeRemainFinished()
    {
        // The reset comes first, because the refresh reads stars, claims, records and remaining
        // time back from the save.
        DataManager.Local.ResetDailyQuest();
        RefreshQuestDataOnTimeRemainFinished(_daily);
    }

    private void OnWeeklyQuestTimeRemainFinished()
    {
        DataManager.Local.ResetWeeklyQuest();
        RefreshQuestDataOnTimeRemainFinished(_weekly);
    }

    private void RefreshQuestDataOnTimeRemainFinished(Page page)
    {
        page.Milestone.SyncMilestoneData();
        SetUpQuestsData(page);
        SetUpTimeRemaining(page);
    }

    private void OnQuestPostUpdated(GroupQuestType groupQuestType, QuestActionType questActionType)
    {
        var page = PageOf(groupQuestType);
        // The first row with this action type is redrawn; an action without a row in the group
        // changes nothing.
        if (Array.Find(page.Rows, row => row.QuestActionType == questActionType) is { } row)
            row.UpdateDataVisual(page.RecordOf(row), setClaimedAsLastSibling: false);
    }

    /// <summary>
    /// The stars fly while the row fades, as the row's animation is started and not awaited.
    /// </summary>
    private void OnClaimCompletedQuest(QuestModalItem claimedQuestModalItem, int addedMilestoneValue)
    {
        PageOf(claimedQuestModalItem.GroupQuestType).Milestone.PlayHitNewMilestoneAnimation(addedMilestoneValue);
        RunQuestClaimedTransitioningAnimationAsync(claimedQuestModalItem).Forget();
    }

    /// <summary>The claimed row fades, the others blink, and it reappears at the end of the list.</summary>
    private async Task RunQuestClaimedTransitioningAnimationAsync(QuestModalItem claimedQuestModalItem)
    {
        var blocker = ScreenInteractionBlocker.Instance;
        blocker.Block();
        // The finally block frees the input even when a wait is cut short because the dialog's
        // Lifetime is over.
        try
        {
            claimedQuestModalItem.DoStartAnimationOnQuestItemClaimed(QuestItemFadeAnimationDuration);
            await Wait.Seconds(WaitClaimedQuestItemDisappearDuration, Lifetime);
            foreach (var row in PageOf(claimedQuestModalItem.GroupQuestType).Rows.Except([claimedQuestModalItem]))
            {
                row.DoAnimationOnOtherQuestItemClaimed(
                    s_questItemTargetScaleValue, QuestItemScaleAnimationDuration, QuestItemFadeAnimationDuration);
            }
            // The row moves 0.05 s after the others start their 0.25 s fade, so the list closes up
            // while they are still blinking.
            await Wait.Seconds(MoveClaimedQuestItemBelowDelay, Lifetime);
            claimedQuestModalItem.Object.MoveToLastSibling();
            claimedQuestModalItem.DoEndAnimationOnQuestItemClaimed();
        }
        finally
        {
            blocker.Unblock();
        }
    }

    private void OnClickCloseButton() => Close(playAnimation: true);

    private void LogClose() => Tracker.LogEvent(new Feature_FEATURES_TRACK
    {
        action_type = ACTION_TYPE._end,
        action_name = ACTION_NAME._close,
        feature_name = FeatureOf(Pages[_tabsManager.CurrentSelectedTabIndex].Group),
    });

    /// <summary>
    /// A group other than the daily one counts as weekly, here as in FeatureOf and Page.
    /// </summary>
    private Page PageOf(GroupQuestType group) => group == GroupQuestType.DailyQuest ? _daily : _weekly;

    /// <summary>One tab: the parts that show a group, and where that group's data is kept.</summary>
    private sealed record Page(
        GroupQuestType Group, QuestModalMilestone Milestone, TimeRemainElement TimeRemaining, QuestModalItem[] Rows)
    {
        public bool IsDaily => Group == GroupQuestType.DailyQuest;

        /// <summary>
        /// Looked up on each call, so a refresh after a reset sees the manager's current list.
        /// </summary>
        public List<IQuest> Quests =>
            IsDaily ? GameDirector.QuestManager.DailyQuestList : GameDirector.QuestManager.WeeklyQuestList;

        public PlayerQuestItemData RecordOf(QuestModalItem row) =>
            (IsDaily ? DataManager.Local.DailyQuests : DataManager.Local.WeeklyQuests).First(record => record.Id == row.ID);
    }
}
