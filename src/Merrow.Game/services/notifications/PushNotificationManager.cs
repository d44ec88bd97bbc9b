
namespace Runtime.Notification.PushNotification;

/// <summary>The game's six reminders. It asks for permission at a happy moment: on a win, from the second level on.</summary>
public sealed class PushNotificationManager : PushNotificationAPI
{
    private const int unlockLevel = 3;

    public override bool CanRequestNotification =>
        DataManager.Transitioned.HasShownWinClaimButtons && DataManager.Local.RealCurrentLevel >= unlockLevel;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;

        Register(new DailyLoginNotification());
        Register(new DailyQuestNotification());
        Register(new WeeklyQuestNotification());
        Register(new SubscriptionDailyNotification());
        Register(new BusLocketNotification());
        Register(new DailyReminderNotification());
    }
}
