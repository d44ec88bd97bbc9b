/*
 * Maps each kind of notification to a new checker, which computes its answer from the game's
 * current data when asked. The checkers hold no state of their own, so creating one anew for every
 * call loses nothing.
 */
namespace Runtime.Notification;

/// <summary>Finds the checker of each kind of notification.</summary>
public static class NotificationCheckerFactory
{
    /// <summary>
    /// A kind without an arm here gives null rather than an exception, so callers have to expect
    /// null, and a new kind stays without a checker until it is added. The milestone kinds count
    /// from 1, while their checkers pass ids from 0: DailyQuestMilestone1 leads to id 0 and
    /// DailyQuestMilestone3 to id 2.
    /// </summary>
    public static INotificationChecker? GetNotificationChecker(NotificationType notificationType) => notificationType switch
    {
        NotificationType.DailyQuest => new CanClaimDailyQuestNotificationChecker(),
        NotificationType.WeeklyQuest => new CanClaimWeeklyQuestNotificationChecker(),
        NotificationType.DailyQuestMilestone1 => new CanClaimDailyQuestMilestone1NotificationChecker(),
        NotificationType.DailyQuestMilestone2 => new CanClaimDailyQuestMilestone2NotificationChecker(),
        NotificationType.DailyQuestMilestone3 => new CanClaimDailyQuestMilestone3NotificationChecker(),
        NotificationType.WeeklyQuestMileStone1 => new CanClaimWeeklyQuestMilestone1NotificationChecker(),
        NotificationType.WeeklyQuestMileStone2 => new CanClaimWeeklyQuestMilestone2NotificationChecker(),
        NotificationType.WeeklyQuestMileStone3 => new CanClaimWeeklyQuestMilestone3NotificationChecker(),
        NotificationType.DailyLogin => new CanClaimDailyLoginNotificationChecker(),
        NotificationType.DailyClaimFreeSubscription => new CanClaimDailyFreeSubscriptionNotificationChecker(),
        NotificationType.DailyClaimCoinSubscription => new CanClaimDailyCoinSubscriptionNotificationChecker(),
        NotificationType.DailyClaimBoosterSubscription => new CanClaimDailyBoosterSubscriptionNotificationChecker(),
        NotificationType.DailyClaimComboSubscription => new CanClaimDailyComboSubscriptionNotificationChecker(),
        NotificationType.DailyFreeWatchAds => new CanShowDailyFreeWatchAdsNotificationChecker(),
        NotificationType.DailyBusSupportKit => new CanShowDailyBusSupportKitNotificationChecker(),
        NotificationType.WheelOfFortune => new CanShowWheelOfFortuneNotificationChecker(),
        NotificationType.BestDriver => new CanShowBestDriverNotificationChecker(),
        _ => null,
    };
}
