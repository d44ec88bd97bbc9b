namespace Runtime.Notification.PushNotification;

/// <summary>One kind of reminder, scheduled anew whenever the player leaves.</summary>
public interface INotification
{
    bool NeedPushNotification();

    Content GetContent(int index);

    /// <summary>The local time of the reminder with this index.</summary>
    DateTime GetPushTime(int index);

    bool GetIsDaily();

    string GetGroupID();

    void PushNotification();
}

/// <summary>What a reminder says.</summary>
public readonly record struct Content(string title, string body = "");

/// <summary>The groups of reminders. Their names are the group ids, and the topics in analytics.</summary>
public enum NotificationID
{
    _daily_login,
    _daily_quest,
    _weekly_quest,
    _subscription,
    _bus_locket,
    _reminder_to_play,
}
