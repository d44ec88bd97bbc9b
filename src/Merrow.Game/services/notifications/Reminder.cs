/*
 * Carries out the scheduling for the concrete reminders: PushNotification asks the subclass
 * whether it applies, then for a text and a time per index, and passes each pair to
 * PushNotificationAPI.
 */
namespace Runtime.Notification.PushNotification;

/// <summary>What the kinds of reminder share: each schedules <paramref name="count"/> notifications in its group.</summary>
public abstract class Reminder(NotificationID group, bool daily, int count = 1) : INotification
{
    protected static DateTime Today => Clock.LocalNow.Date;

    public virtual bool NeedPushNotification() => true;

    public abstract Content GetContent(int index);

    public abstract DateTime GetPushTime(int index);

    public bool GetIsDaily() => daily;

    /// <summary>
    /// The enum name, such as "_bus_locket", is what NotificationTracking.GetGroup parses back.
    /// </summary>
    public string GetGroupID() => group.ToString();

    public virtual void PushNotification()
    {
        // Asked once for the whole group, so either all its notifications are scheduled or none.
        if (!NeedPushNotification())
            return;

        for (var index = 0; index < count; index++)
        {
            var (title, body) = GetContent(index);
            PushNotificationAPI.PushNotification(title, body, GetPushTime(index), GetIsDaily(), GetGroupID());
        }
    }

    /// <summary>
    /// Today has no time part: at 22:00 on the 4th, At(15, 1) is 15:00 on the 5th.
    /// </summary>
    protected static DateTime At(int hour, int daysAhead) => Today.AddDays(daysAhead).AddHours(hour);

    protected static Content OneOf(string[] titles) => new(titles.GetRandomFromList());
}
