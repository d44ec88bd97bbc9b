/*
 * Hands the registered reminders to the device's notification service when the game loses focus,
 * and cancels them when focus comes back. The first frame sets up the service, starts the
 * permission request, treats the launch as a return and only then lets focus changes through.
 * Reminders have to be registered before focus is lost, because the list is walked as it stands at
 * that moment. The permission request runs on its own, and scheduling does not wait for it.
 */
using Analytics;
using Merrow.Platform;

namespace Runtime.Notification.PushNotification;

/// <summary>Schedules the registered reminders when the player leaves, and cancels them when the player is back.</summary>
public class PushNotificationAPI : PersistentMonoSingleton<PushNotificationAPI>
{
    private const string PermissionKey = "isRequestNotification";

    private static readonly RunLocal<List<INotification>> notificationScheduleList = new(() => []);

    /// <summary>
    /// Keeps focus changes from reaching the service before the first frame has initialized it.
    /// </summary>
    private bool Initialized;

    /// <summary>Whether now is a good moment to ask for the player's permission.</summary>
    public virtual bool CanRequestNotification => false;

    private static INotifications Service => Run.Current.Services.Get<INotifications>();

    public static void Register(INotification notification)
    {
        // Reminder classes compare by reference, so this stops the same object from being added
        // twice, but not two objects of one class.
        if (!notificationScheduleList.Value.Contains(notification))
            notificationScheduleList.Value.Add(notification);
    }

    public static void PushNotification(string title, string body, DateTime fireTime, bool daily, string group) =>
        Service.Schedule(title, body, group, fireTime, daily);

    public static void PushAllNotifications() =>
        notificationScheduleList.Value.ForEach(notification => notification.PushNotification());

    public static void CancelAllNotifications() => Service.CancelAll();

    public static void PushTestNotification() => PushNotification("Test", "", Clock.LocalNow.AddMinutes(1), daily: false, "Test");

    protected override void OnFirstFrame()
    {
        if (!IsInstance)
            return;

        Service.Initialize("default", "Notifications", "Main notifications");
        // Only a stored 1 stops the question; a missing value or a 0 starts the request again at
        // the next launch.
        if (Run.Current.Preferences.GetInt(PermissionKey, 0) != 1)
            RequestPermissionAsync().Forget();

        Service.Received += NotificationTracking.IMPRESSION;

        // A launch is a return too: the last run's schedule would otherwise pile up under the next.
        OnReturned();
        Initialized = true;
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Losing focus while an ad is showing does not count as leaving, so nothing is scheduled
        // then.
        if (!Initialized || !FirebaseManager.Instance.EnablePushNotification || AdsManager.Instance.IsAdsShowing)
            return;

        if (hasFocus)
            OnReturned();
        else
            PushAllNotifications();
    }

    private static void OnReturned()
    {
        NotificationTracking.CLICK();
        CancelAllNotifications();
    }

    private async Task RequestPermissionAsync()
    {
        // The property is false in this class, so a subclass has to override it for the wait to
        // end in a request.
        await Wait.Until(() => CanRequestNotification, Lifetime);
        var isAllowed = await Service.RequestPermissionAsync();
        Run.Current.Preferences.Set(PermissionKey, isAllowed ? 1 : 0);
        if (isAllowed)
            NotificationTracking.ACCEPT_REQUEST();
    }
}
