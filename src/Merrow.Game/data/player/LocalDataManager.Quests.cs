/*
 * Stores the daily and weekly quests, their stars, their claimed milestones and the start of each
 * window. The public methods take a group and leave it to FindQuest, MilestonesOf and AddStars to
 * pick that group's part of the save, so both groups follow the same rules. An unknown group or id
 * reads as zero or false. Progress and completion are decided by the caller and only recorded
 * here. A reset empties the group, starts a new window and has the quest manager prepare the
 * quests before the change is announced.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The saved side of the quests. A window lasts a day or a week from its reset; it does not follow the calendar.
public sealed partial class LocalDataManager
{
    public bool CanShowQuest => FeatureUnlockChecker.IsQuestUnlocked();
    public List<PlayerQuestItemData> DailyQuests => Quests.DailyQuests;
    public List<PlayerQuestItemData> WeeklyQuests => Quests.WeeklyQuests;
    public long DailyQuestStartTime => Quests.DailyQuestStartTime;
    public long WeeklyQuestStartTime => Quests.WeeklyQuestStartTime;
    public int DailyQuestMilestoneValue => Quests.DailyQuestMilestoneValue;
    public int WeeklyQuestMilestoneValue => Quests.WeeklyQuestMilestoneValue;
    /// <summary>
    /// Looks at claimed rewards, not at completed quests, so one finished but unclaimed quest makes
    /// it false. TrueForAll gives true for an empty list.
    /// </summary>
    public bool IsCompleteAllDailyQuest => DailyQuests.TrueForAll(quest => quest.HasClaimed);
    public bool IsCompleteAllWeeklyQuest => WeeklyQuests.TrueForAll(quest => quest.HasClaimed);

    private PlayerQuestData Quests => PlayerService.Player.Quest;

    /// <summary>The stars collected in a group's current window.</summary>
    public int GetQuestMilestoneData(GroupQuestType group) => group switch
    {
        GroupQuestType.DailyQuest => DailyQuestMilestoneValue,
        GroupQuestType.WeeklyQuest => WeeklyQuestMilestoneValue,
        _ => 0,
    };

    /// <summary>
    /// A quest that is not saved gives 0, the same as one without progress, so the result cannot
    /// tell the two apart.
    /// </summary>
    public long GetQuestValue(GroupQuestType group, int questId) => FindQuest(group, questId)?.Value ?? 0;

    public bool GetQuestHasCompleted(GroupQuestType group, int questId) => FindQuest(group, questId)?.HasCompleted ?? false;

    public bool GetQuestHasClaimed(GroupQuestType group, int questId) => FindQuest(group, questId)?.HasClaimed ?? false;

    /// <summary>
    /// Milestones may have no entry until SetMilestoneHasClaimed adds one, so a missing entry reads
    /// as unclaimed.
    /// </summary>
    public bool GetQuestMilestoneHasClaimed(GroupQuestType group, int milestoneId) =>
        MilestonesOf(group)?.Find(milestone => milestone.Id == milestoneId)?.HasClaimed ?? false;

    /// <summary>
    /// Derived from the window's start on each call; no remaining time is stored.
    /// </summary>
    public long GetDailyQuestRemainingTime() => Countdown.Remaining(DailyQuestStartTime, Countdown.Day);

    public long GetWeeklyQuestRemainingTime() => Countdown.Remaining(WeeklyQuestStartTime, Countdown.Week);

    public void SyncDailyQuest(IEnumerable<QuestConfigItem> items)
    {
        // The configured items decide the content and order of the new list. With A and B saved
        // and B and C configured, B keeps its progress, C starts fresh and A is dropped.
        Quests.DailyQuests = GetSyncedQuestsData(items, DailyQuests);
        Save();
    }

    public void SyncWeeklyQuest(IEnumerable<QuestConfigItem> items)
    {
        Quests.WeeklyQuests = GetSyncedQuestsData(items, WeeklyQuests);
        Save();
    }

    public void SetQuestValue(GroupQuestType group, int questId, long value)
    {
        if (FindQuest(group, questId) is not { } quest)
            return;

        // Replaces the progress instead of adding to it, so the caller passes the new total. It is
        // saved without a message, unlike completing or claiming.
        quest.Value = value;
        Save();
    }

    public void SetQuestHasCompleted(GroupQuestType group, int questId, long required)
    {
        if (FindQuest(group, questId) is not { } quest)
            return;

        // The progress is set to the required amount whatever it was before: a quest that needs 5
        // is stored as 5 even if 7 had been counted.
        quest.Value = required;
        quest.HasCompleted = true;
        SaveAndPublish(QuestMessageOf(group));
    }

    /// <summary>Pays the stars, and marks and returns the quest if the group has it.</summary>
    public PlayerQuestItemData? SetQuestHasClaimed(GroupQuestType group, int questId, int stars)
    {
        AddStars(group, stars);
        if (FindQuest(group, questId) is not { } quest)
            return null;

        quest.HasClaimed = true;
        // A claim changes both the quest and the star total, so two messages go out. The save made
        // with the first already includes the stars added above.
        SaveAndPublish(QuestMessageOf(group));
        Publish(MilestoneMessageOf(group));
        return quest;
    }

    public void AddMilestoneValue(GroupQuestType group, int stars)
    {
        // AddStars would ignore an undefined group, but MilestoneMessageOf would still announce it
        // as a weekly change.
        if (!Enum.IsDefined(group))
            return;

        AddStars(group, stars);
        SaveAndPublish(MilestoneMessageOf(group));
    }

    public void SetMilestoneHasClaimed(GroupQuestType group, int milestoneId)
    {
        if (MilestonesOf(group) is not { } milestones)
            return;

        // A known milestone is marked in place; otherwise an entry is added already claimed.
        // Claiming the same one twice therefore leaves a single entry.
        if (milestones.Find(milestone => milestone.Id == milestoneId) is { } known)
            known.HasClaimed = true;
        else
            milestones.Add(new PlayerQuestMilestoneData(milestoneId) { HasClaimed = true });
        SaveAndPublish(MilestoneMessageOf(group));
    }

    public void ResetDailyQuest()
    {
        // The old quests must be gone before the manager prepares the new window, because syncing
        // keeps a saved quest whose id turns up again, along with its progress and claim. The
        // message comes last, so listeners find the new window complete.
        Quests.DailyQuests.Clear();
        Quests.DailyQuestMilestones.Clear();
        Quests.DailyQuestMilestoneValue = 0;
        Quests.DailyQuestStartTime = Now;
        GameDirector.QuestManager.InitUserDailyQuestData();
        SaveAndPublish(DataUpdatedType.DailyQuest);
    }

    public void SetDailyQuestRemainingTime(long secondsBeforeReset)
    {
        // The countdown is changed by moving the window's start, the value from which
        // GetDailyQuestRemainingTime is worked out. Quests, stars and milestones stay as they are.
        Quests.DailyQuestStartTime = Countdown.StartLeaving(secondsBeforeReset, Countdown.Day);
        Save();
    }

    public void SetDailyQuestMilestones(List<PlayerQuestMilestoneData> milestones)
    {
        Quests.DailyQuestMilestones = milestones;
        Save();
    }

    public void ResetWeeklyQuest()
    {
        // Same order as the daily reset, for the same reason: clear, start the window, prepare the
        // quests, then announce.
        Quests.WeeklyQuests.Clear();
        Quests.WeeklyQuestMilestones.Clear();
        Quests.WeeklyQuestMilestoneValue = 0;
        Quests.WeeklyQuestStartTime = Now;
        GameDirector.QuestManager.InitUserWeeklyQuestData();
        SaveAndPublish(DataUpdatedType.WeeklyQuest);
    }

    public void SetWeeklyQuestRemainingTime(long secondsBeforeReset)
    {
        Quests.WeeklyQuestStartTime = Countdown.StartLeaving(secondsBeforeReset, Countdown.Week);
        Save();
    }

    public void SetWeeklyQuestMilestones(List<PlayerQuestMilestoneData> milestones)
    {
        Quests.WeeklyQuestMilestones = milestones;
        Save();
    }

    public void ResetNewDay(DateTime time) => PlayerService.Player.ResetNewDay(time);

    public void ResetNewWeek(DateTime time) => PlayerService.Player.ResetNewWeek(time);

    /// <summary>One item for each configured quest. One that is already saved stays as it is.</summary>
    private static List<PlayerQuestItemData> GetSyncedQuestsData(
        IEnumerable<QuestConfigItem> items, List<PlayerQuestItemData> saved) =>
        [.. items.Select(item => saved.Find(quest => quest.Id == item.id) ?? new(item.id, item.GetQuestRequiredValue()))];

    /// <summary>
    /// Whatever is not daily becomes weekly, so callers rule out unknown groups first, by finding
    /// the quest or its milestones or by checking the enum. MilestoneMessageOf relies on the same
    /// rule.
    /// </summary>
    private static DataUpdatedType QuestMessageOf(GroupQuestType group) =>
        group == GroupQuestType.DailyQuest ? DataUpdatedType.DailyQuest : DataUpdatedType.WeeklyQuest;

    private static DataUpdatedType MilestoneMessageOf(GroupQuestType group) =>
        group == GroupQuestType.DailyQuest ? DataUpdatedType.DailyQuestMilestone : DataUpdatedType.WeeklyQuestMilestone;

    /// <summary>
    /// Null stands for an unknown group as well as an unknown id, which lets the setters leave
    /// without saving and the getters fall back to a default.
    /// </summary>
    private PlayerQuestItemData? FindQuest(GroupQuestType group, int questId) => group switch
    {
        GroupQuestType.DailyQuest => DailyQuests.Find(quest => quest.Id == questId),
        GroupQuestType.WeeklyQuest => WeeklyQuests.Find(quest => quest.Id == questId),
        _ => null,
    };

    private List<PlayerQuestMilestoneData>? MilestonesOf(GroupQuestType group) => group switch
    {
        GroupQuestType.DailyQuest => Quests.DailyQuestMilestones,
        GroupQuestType.WeeklyQuest => Quests.WeeklyQuestMilestones,
        _ => null,
    };

    /// <summary>
    /// Only changes the total in memory; saving and announcing are left to the caller. An unknown
    /// group adds nothing.
    /// </summary>
    private void AddStars(GroupQuestType group, int stars)
    {
        if (group == GroupQuestType.DailyQuest)
            Quests.DailyQuestMilestoneValue += stars;
        else if (group == GroupQuestType.WeeklyQuest)
            Quests.WeeklyQuestMilestoneValue += stars;
    }
}
