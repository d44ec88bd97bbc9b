/*
 * Schedules two single notifications at 18:00, one per entry of Evenings, where the index selects
 * both the weekday and its texts.
 */
namespace Runtime.Notification.PushNotification;

/// <summary>The evenings of the next Tuesday and the next Friday: the weekly quests.</summary>
public sealed class WeeklyQuestNotification() : Reminder(NotificationID._weekly_quest, daily: false, Evenings.Length)
{
    private const int DaysPerWeek = 7;

    private static readonly (DayOfWeek Day, string[] Titles)[] Evenings =
    [
        (DayOfWeek.Tuesday,
        [
            "Your next milestone is within reach! Check out this week’s quests! 🎯📋",
            "Double the quests, double the rewards! Start your weekly journey today! 🔥🏆",
        ]),
        (DayOfWeek.Friday,
        [
            "Last call! Weekly quests reset in 4 hours—complete them for big rewards! ⏳🏆",
            "Your progress resets soon! Finish your Weekly Quests now for maximum rewards! 🔔🎯",
            "Time’s running out! Weekly quests reset at midnight—hurry up! 🌙⚡",
        ]),
    ];

    public override Content GetContent(int index) => OneOf(Evenings[index].Titles);

    public override DateTime GetPushTime(int index)
    {
        // Adding 7 keeps the remainder from going negative. On a Wednesday (3), Tuesday (2) gives
        // 6 days and Friday (5) gives 9 % 7 = 2, so the second entry may come first.
        var days = (Evenings[index].Day - Today.DayOfWeek + DaysPerWeek) % DaysPerWeek;
        // On the weekday itself the remainder is 0, which becomes a full week, even before 18:00.
        return At(hour: 18, daysAhead: days == 0 ? DaysPerWeek : days);
    }
}
