/*
 * Answers, for each kind of badge, whether something waits for the player. Every checker names the
 * data types whose change can alter its answer, and CheckUpdate reads the current data afresh
 * instead of keeping a copy. Quest and milestone checkers share the rules in QuestRewards, while
 * the others read flags, days or configuration directly. The types and the condition of a checker
 * have to be changed together, or its answer may go stale.
 */
namespace Runtime.Notification;

public readonly struct CanClaimDailyQuestNotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.DailyQuest];

    /// <summary>
    /// The list is fetched on each call, so a replaced quest list is picked up.
    /// </summary>
    public bool CheckUpdate() => QuestRewards.AnyWaits(GameDirector.QuestManager.DailyQuestList);
}

public readonly struct CanClaimWeeklyQuestNotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.WeeklyQuest];

    public bool CheckUpdate() => QuestRewards.AnyWaits(GameDirector.QuestManager.WeeklyQuestList);
}

/// <summary>
/// All three daily milestone checkers name the same data type and differ only in the id they pass,
/// so one change concerns all three.
/// </summary>
public readonly struct CanClaimDailyQuestMilestone1NotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.DailyQuestMilestone];

    /// <summary>
    /// Ids start at 0, so the first milestone is 0.
    /// </summary>
    public bool CheckUpdate() => QuestRewards.MilestoneWaits(GroupQuestType.DailyQuest, 0);
}

public readonly struct CanClaimDailyQuestMilestone2NotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.DailyQuestMilestone];

    public bool CheckUpdate() => QuestRewards.MilestoneWaits(GroupQuestType.DailyQuest, 1);
}

public readonly struct CanClaimDailyQuestMilestone3NotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.DailyQuestMilestone];

    /// <summary>
    /// The third milestone has id 2. It is judged by itself: claiming it leaves the answers for the
    /// first two as they were.
    /// </summary>
    public bool CheckUpdate() => QuestRewards.MilestoneWaits(GroupQuestType.DailyQuest, 2);
}

/// <summary>
/// Follows the same rule as the daily milestones, but with the weekly group's stars, requirements
/// and claims, and with a data type of its own.
/// </summary>
public readonly struct CanClaimWeeklyQuestMilestone1NotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.WeeklyQuestMilestone];

    public bool CheckUpdate() => QuestRewards.MilestoneWaits(GroupQuestType.WeeklyQuest, 0);
}

public readonly struct CanClaimWeeklyQuestMilestone2NotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.WeeklyQuestMilestone];

    public bool CheckUpdate() => QuestRewards.MilestoneWaits(GroupQuestType.WeeklyQuest, 1);
}

public readonly struct CanClaimWeeklyQuestMilestone3NotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.WeeklyQuestMilestone];

    public bool CheckUpdate() => QuestRewards.MilestoneWaits(GroupQuestType.WeeklyQuest, 2);
}

public readonly struct CanClaimDailyLoginNotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.DailyLogin];

    /// <summary>
    /// Any difference counts, not just a higher day: current day 4 with claimed day 3 waits, 4 with
    /// 4 does not.
    /// </summary>
    public bool CheckUpdate() => DataManager.Local.CurrentDailyLoginDay != DataManager.Local.ClaimedDailyLoginDay;
}

public readonly struct CanClaimDailyFreeSubscriptionNotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.DailyFreeSubscription];

    public bool CheckUpdate() => DataManager.Local.CanClaimDailyFreeSubscriptionReward;
}

public readonly struct CanClaimDailyCoinSubscriptionNotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.DailyCoinSubscription];

    public bool CheckUpdate() => DataManager.Local.CanClaimDailyCoinSubscriptionReward;
}

public readonly struct CanClaimDailyBoosterSubscriptionNotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.DailyBoosterSubscription];

    public bool CheckUpdate() => DataManager.Local.CanClaimDailyBoosterSubscriptionReward;
}

public readonly struct CanClaimDailyComboSubscriptionNotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.DailyComboSubscription];

    public bool CheckUpdate() => DataManager.Local.CanClaimDailyComboSubscriptionReward;
}

public readonly struct CanShowDailyFreeWatchAdsNotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.DailyFreeWatchAds];

    /// <summary>
    /// Once the stored day equals today's, the answer is false for the rest of that day.
    /// </summary>
    public bool CheckUpdate() => TimeManager.Now.Day != DataManager.Local.CurrentFreeWatchAdsNotificationDay;
}

public readonly struct CanShowDailyBusSupportKitNotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.DailyBusSupportKit];

    /// <summary>
    /// This check also writes: the result of the whole condition is stored in Transitioned before
    /// it is returned, so calling it has an effect beyond the answer. Both parts must hold. With
    /// non-IAP indexes 2 and 5, a current index of 5 gives true until today is the stored day, and
    /// an index of 3 gives false.
    /// </summary>
    public bool CheckUpdate() => DataManager.Transitioned.HasShownBusSupportKitNotification =
        DataManager.Config.GetBusSupportKitNonIAPPackIndexes().Contains(DataManager.Local.CurrentSupportKitPassedPackIndex)
        && TimeManager.Now.Day != DataManager.Local.CurrentBusSupportKitNotificationDay;
}

public readonly struct CanShowWheelOfFortuneNotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.WheelOfFortune];

    /// <summary>
    /// One of the three is enough. The single bars do not short-circuit, so both claim properties
    /// are read even when a spin is available.
    /// </summary>
    public bool CheckUpdate() => DataManager.Config.CanWheelOfFortuneSpin()
        | DataManager.Local.WheelOfFortune_CanClaimDynamiteWatchAd
        | DataManager.Local.WheelOfFortune_CanClaimFreeCoin;
}

public readonly struct CanShowBestDriverNotificationChecker : INotificationChecker
{
    public DataUpdatedType[] DateUpdatedTypes => [DataUpdatedType.BestDriver];

    public bool CheckUpdate() => DataManager.Local.BestDriver_HasNotification;
}

/// <summary>
/// Holds the two claim rules, for single quests and for milestones, so that the daily and weekly
/// checkers cannot drift apart.
/// </summary>
file static class QuestRewards
{
    /// <summary>
    /// True as soon as one quest is completed but unclaimed; an empty list gives false. The claim
    /// is looked up by group and id together, so a daily and a weekly quest may share an id.
    /// </summary>
    public static bool AnyWaits(List<IQuest> quests) =>
        quests.Exists(quest => quest.HasCompleted && !DataManager.Local.GetQuestHasClaimed(quest.GroupQuestType, quest.QuestId));

    /// <summary>
    /// Reaching the requirement exactly is enough: with 30 stars required, 29 gives false and 30
    /// gives true, until this milestone is claimed.
    /// </summary>
    public static bool MilestoneWaits(GroupQuestType group, int id) =>
        DataManager.Local.GetQuestMilestoneData(group) >= DataManager.Config.GetQuestMilestoneRequiredStars(group, id)
        && !DataManager.Local.GetQuestMilestoneHasClaimed(group, id);
}
