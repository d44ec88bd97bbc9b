namespace Runtime.Notification;

/// <summary>Puts a red dot on anything, and names the kinds that belong together.</summary>
public static class NotificationBadges
{
    private const float Size = 58;

    /// <summary>The daily quests and their three chests.</summary>
    public static NotificationType[] DailyQuests =>
    [
        NotificationType.DailyQuest, NotificationType.DailyQuestMilestone1, NotificationType.DailyQuestMilestone2,
        NotificationType.DailyQuestMilestone3,
    ];

    public static NotificationType[] WeeklyQuests =>
    [
        NotificationType.WeeklyQuest, NotificationType.WeeklyQuestMileStone1, NotificationType.WeeklyQuestMileStone2,
        NotificationType.WeeklyQuestMileStone3,
    ];

    public static NotificationType[] Subscriptions =>
    [
        NotificationType.DailyClaimFreeSubscription, NotificationType.DailyClaimCoinSubscription,
        NotificationType.DailyClaimBoosterSubscription, NotificationType.DailyClaimComboSubscription,
    ];

    /// <summary>A dot for these kinds, on the parent's top right corner until it is placed elsewhere.</summary>
    public static NotificationIcon Announcing(this ISceneMember parent, params NotificationType[] kinds) =>
        parent.Box("Notification", Size, Size).At(Anchor.TopRight, -Size / 4, -Size / 4).Add(() => new NotificationIcon(kinds));
}
