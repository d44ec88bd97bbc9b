/*
 * Schedules four single notifications at 20:00, on the days listed in DaysAhead, with texts drawn
 * from a shuffled list.
 */
namespace Runtime.Notification.PushNotification;

/// <summary>Four evenings of the next two weeks, each with another text: come back.</summary>
public sealed class DailyReminderNotification() : Reminder(NotificationID._reminder_to_play, daily: false, DaysAhead.Length)
{
    /// <summary>
    /// Its length is also the count given to the base class, so a new entry adds a notification
    /// without further changes.
    /// </summary>
    private static readonly int[] DaysAhead = [3, 7, 10, 14];

    private readonly List<string> _titles =
    [
        "Hey there! Don’t forget your daily rewards. Log in now to claim them! 🎁✨",
        "New adventures are waiting for you! Log in today to not miss out on rewards. 🗺🏆",
        "Special comeback gift for you! Log in now to claim coins and boosters.🎁✨",
        "Your journey is not over yet! Come back and unlock amazing bonuses today.🗺🏆",
        "It’s never too late! Return now and enjoy your exclusive welcome-back package",
        "The game has evolved since you last visited! Check out new features and rewards!",
        "You’re missing out on exciting challenges! Log in today to continue your progress",
    ];

    /// <summary>
    /// The index is a position in the shuffled list, and the clamp keeps it inside if there are
    /// ever more days than texts.
    /// </summary>
    public override Content GetContent(int index) => new(_titles[Math.Clamp(index, 0, _titles.Count - 1)]);

    public override DateTime GetPushTime(int index) => At(hour: 20, DaysAhead[index]);

    public override void PushNotification()
    {
        // Shuffling must come before the base loop reads the texts by index: that gives the four
        // notifications four different entries, and a new choice each time.
        _titles.Shuffle();
        base.PushNotification();
    }
}
