namespace Merrow.Platform;

/// <summary>The system's reminders, which reach a player who is not playing.</summary>
public interface INotifications
{
    /// <summary>A notification came due while the game was running.</summary>
    event Action<DeviceNotification>? Received;

    /// <summary>The notification through which the game was last opened.</summary>
    DeviceNotification? LastOpened { get; }

    void Initialize(string channelId, string channelName, string channelDescription);

    /// <summary>True when the player allows notifications.</summary>
    Task<bool> RequestPermissionAsync();

    /// <summary>Schedules a notification for a local time; the service gives it its id.</summary>
    void Schedule(string title, string text, string group, DateTime fireTime, bool daily);

    /// <summary>Cancels every scheduled and every delivered notification.</summary>
    void CancelAll();
}

/// <summary>A reminder and the local time it is due.</summary>
public sealed record DeviceNotification(int Id, string Title, string Text, string Group, DateTime FireTime, bool Daily);
