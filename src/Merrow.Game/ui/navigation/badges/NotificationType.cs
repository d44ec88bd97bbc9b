/*
 * Names the kinds of notice a NotificationIcon is built with; NotificationCheckerFactory is given
 * each value and picks the checker that answers for it.
 */
namespace Runtime.Notification;

/// <summary>What a red dot can announce.</summary>
public enum NotificationType
{
    DailyQuest,
    WeeklyQuest,
    DailyQuestMilestone1,
    DailyQuestMilestone2,
    DailyQuestMilestone3,
    WeeklyQuestMileStone1,
    WeeklyQuestMileStone2,
    WeeklyQuestMileStone3,
    DailyLogin,
    DailyClaimFreeSubscription,
    DailyClaimCoinSubscription,
    DailyClaimBoosterSubscription,
    DailyClaimComboSubscription,
    DailyFreeWatchAds,
    DailyBusSupportKit,
    WheelOfFortune,
    BestDriver,
}
