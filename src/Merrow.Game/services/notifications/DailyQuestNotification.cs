/*
 * Supplies a randomly picked title and a first time of 12:00 tomorrow to the base class, which
 * schedules it as a repeating notification.
 */
namespace Runtime.Notification.PushNotification;

/// <summary>Every noon: there are quests to do.</summary>
public sealed class DailyQuestNotification() : Reminder(NotificationID._daily_quest, daily: true)
{
    private static readonly string[] Titles =
    [
        "Adventure awaits! Complete today’s quests and win big rewards! 🗺🏆",
        "New challenges, new treasures! Dive into your daily quests now! ⚔\uFE0F💎",
        "Don’t miss out—daily quests reset soon! Finish them before it’s too late! ⏳🏃\u200D",
        "Hurry! Today’s quests reset in 2 hours! ⏰⚡",
    ];

    public override Content GetContent(int index) => OneOf(Titles);

    /// <summary>
    /// Even before noon the first one waits until tomorrow; leaving at 09:00 schedules nothing for
    /// today.
    /// </summary>
    public override DateTime GetPushTime(int index) => At(hour: 12, daysAhead: 1);
}
