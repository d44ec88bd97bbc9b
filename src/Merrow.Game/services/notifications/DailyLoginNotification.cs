/*
 * Supplies a randomly picked title and a first time of 08:00 tomorrow to the base class, which
 * schedules it as a repeating notification.
 */
namespace Runtime.Notification.PushNotification;

/// <summary>Every morning: the daily gift is waiting.</summary>
public sealed class DailyLoginNotification() : Reminder(NotificationID._daily_login, daily: true)
{
    private static readonly string[] Titles =
    [
        "A brand-new day, a brand-new gift! Claim your daily rewards now! 🎉🎁",
        "Don't forget your treasure! Your daily login reward is waiting! 🏆✨",
        "Your daily coins and boosts are ready—come grab them! 💰⚡",
        "Start your day the right way: log in and claim your gift! 🌅🎈",
    ];

    public override Content GetContent(int index) => OneOf(Titles);

    /// <summary>
    /// A player who leaves at 07:00 still gets tomorrow's date, not one an hour away.
    /// </summary>
    public override DateTime GetPushTime(int index) => At(hour: 8, daysAhead: 1);
}
