/*
 * Reports to analytics which of the game's notifications are shown or opened, and when permission
 * is granted. PushNotificationAPI drives it: the service's Received event leads to IMPRESSION,
 * each return to the game calls CLICK, and a granted request calls ACCEPT_REQUEST.
 */
using Analytics;
using Merrow.Platform;
using static Analytics.Feature_NOTIFICATION;

namespace Runtime.Notification.PushNotification;

/// <summary>Logs what becomes of the reminders.</summary>
public static class NotificationTracking
{
    /// <summary>
    /// Holds the ids of opened notifications that are already logged.
    /// </summary>
    private static readonly RunLocal<HashSet<int>> notificationPressed = new(() => []);

    public static void IMPRESSION(DeviceNotification notification)
    {
        // The test notification's group, "Test", is no NotificationID name, so it is not logged
        // here.
        if (GetGroup(notification.Group))
            Track(ACTION_NAME._impression, notification);
    }

    /// <summary>Logs, once, the notification through which the game was opened.</summary>
    public static void CLICK()
    {
        // Add returns false for a known id, so further returns with the same LastOpened log
        // nothing.
        if (Run.Current.Services.Get<INotifications>().LastOpened is { } opened && notificationPressed.Value.Add(opened.Id))
            Track(ACTION_NAME._click, opened);
    }

    public static void ACCEPT_REQUEST() => Tracker.LogEvent(new Feature_NOTIFICATION
    {
        action_type = ACTION_TYPE._action,
        action_name = ACTION_NAME._accept_notification,
    });

    /// <summary>Whether the group is one of the game's reminders.</summary>
    public static bool GetGroup(string group) => Enum.TryParse(group, out NotificationID id) && Enum.IsDefined(id);

    /// <summary>
    /// The group id becomes the topic and the title the content, so the random texts can be told
    /// apart in analytics.
    /// </summary>
    private static void Track(ACTION_NAME action, DeviceNotification notification) => Tracker.LogEvent(new Feature_NOTIFICATION
    {
        action_type = ACTION_TYPE._action,
        action_name = action,
        type = TYPE._push,
        topic = notification.Group,
        content = notification.Title,
    });
}
