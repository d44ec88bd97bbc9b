/*
 * Checks which device notifications exist after the player leaves the game, and how permission,
 * arrival and clicks are recorded. A test builds a run, moves its clock or save to the wanted
 * state, and has Start connect it and add a PushNotificationManager. Leave then takes focus away,
 * which is the moment reminders are planned, and returns what was scheduled. Time must be advanced
 * before Leave, because the expected fire times are worked out from the clock at that moment.
 */
using Merrow.Game.Tests.Ads;
using Merrow.Platform;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.Notification.PushNotification;

namespace Merrow.Game.Tests.Online;

public class ReminderTests
{
    /// <summary>
    /// The run begins on a Wednesday, so six days later it is Tuesday the 17th and the first daily
    /// reminder falls on Wed 18. The expected list also fixes the order: four quest and login
    /// reminders, then four play reminders.
    /// </summary>
    [Fact]
    public void LeavingOnATuesdaySchedulesEightRemindersAndAnyReturnCancelsThem()
    {
        using var run = new OnlineRun();
        run.WallClock.Advance(TimeSpan.FromDays(6));
        Start(run);

        var scheduled = Leave(run);

        Assert.Equal(
            [
                "_daily_login Wed 18 08:00 daily", "_daily_quest Wed 18 12:00 daily",
                "_weekly_quest Tue 24 18:00", "_weekly_quest Fri 20 18:00",
                "_reminder_to_play Fri 20 20:00", "_reminder_to_play Tue 24 20:00",
                "_reminder_to_play Fri 27 20:00", "_reminder_to_play Tue 31 20:00",
            ],
            scheduled.Select(reminder => $"{reminder.Group} {reminder.FireTime:ddd d HH:mm}{(reminder.Daily ? " daily" : "")}"));
        Assert.Distinct(scheduled.Select(reminder => reminder.Title));

        run.Run.SetFocus(true);
        Assert.Empty(run.Services.Notifications.Scheduled);
        // The slice from index 4 holds the play reminders. A second departure has to word at least
        // one of them differently, while the four before it may repeat.
        Assert.NotEqual(scheduled[4..].Select(reminder => reminder.Title), Leave(run)[4..].Select(reminder => reminder.Title));

        // The departure above left eight reminders on the device. They outlive the process and go
        // only once a new PushNotificationManager has started.
        run.Restart();
        Assert.Equal(8, run.Services.Notifications.Scheduled.Count);
        Start(run);
        Assert.Empty(run.Services.Notifications.Scheduled);
    }

    [Fact]
    public void LeavingDuringAnAdvertisementSchedulesNothing()
    {
        using var run = new TestRun().StartAds();
        new SceneObject("Reminders").Add<PushNotificationManager>();
        run.WaitForAds();

        // The rewarded advertisement is still open here, so the loss of focus belongs to it and
        // must not count as leaving. After WatchAd the same loss of focus schedules reminders
        // again.
        AdsManager.Instance.ShowRewardVideo(() => { }, Constants.RW_OpenParking);
        Assert.Empty(Leave(run));

        run.WatchAd();
        Assert.NotEmpty(Leave(run));
    }

    /// <summary>
    /// The first locket milestone brings a "50%" title and the second a different one. One coin
    /// short of the second therefore still gives "half". The reminder fires at 15:00: leaving at
    /// noon gives Wednesday, while leaving at 16:00 has missed that hour and gives Thursday.
    /// </summary>
    [Theory]
    [InlineData(SellPackType.BusLocket_1, -1, false, 0, null)]
    [InlineData(SellPackType.BusLocket_1, 0, false, 0, "Wed 15:00 half")]
    [InlineData(SellPackType.BusLocket_2, -1, false, 4, "Thu 15:00 half")]
    [InlineData(SellPackType.BusLocket_2, 0, false, 4, "Thu 15:00 full")]
    [InlineData(SellPackType.BusLocket_2, 0, true, 0, null)]
    public void TheBusLocketRemindsOfItsMilestones(
        SellPackType milestone, int coinsPast, bool bought, int hoursPastNoon, string? expected)
    {
        using var run = new OnlineRun(save => save.With(records =>
        {
            records.Basic.CurrentReceivedLocketCoins =
                IAPControl.GetStoreConfigItem(milestone).GetReward().rewardCoin + coinsPast;
            records.Basic.HasBoughtBusLocket = bought;
        }));
        run.WallClock.Advance(TimeSpan.FromHours(hoursPastNoon));
        Start(run);

        var reminder = Leave(run).Find(reminder => reminder.Group == "_bus_locket");

        Assert.Equal(
            expected,
            reminder is null ? null : $"{reminder.FireTime:ddd HH:mm} {(reminder.Title.Contains("50%") ? "half" : "full")}");
    }

    [Fact]
    public void ASubscriberIsRemindedWhileTheSubscriptionLasts()
    {
        using var run = new OnlineRun();
        Start(run);
        DataManager.Local.SetUpBoughtBoosterSubscription();

        Assert.Contains(Leave(run), reminder => reminder is { Group: "_subscription", Daily: true, FireTime.Hour: 16 });
        run.WallClock.Advance(TimeSpan.FromDays(32));
        Assert.DoesNotContain(Leave(run), reminder => reminder.Group == "_subscription");
    }

    /// <summary>
    /// Preferences hold 1 for accepted and 0 for refused. The -1 is only the default passed to
    /// GetInt, so it shows that level 2 wrote nothing.
    /// </summary>
    [Theory]
    [InlineData(2, false, -1)]
    [InlineData(3, true, 0)]
    [InlineData(3, false, 1)]
    public void PermissionIsAskedOnAWinFromTheThirdLevel(int level, bool refuses, int stored)
    {
        using var run = new OnlineRun(save => save.AtLevel(level));
        run.Services.Notifications.IsFailing = refuses;
        Start(run);
        Assert.False(run.Run.Preferences.Has("isRequestNotification"));

        DataManager.Transitioned.HasShownWinClaimButtons = true;
        run.Step(2);

        Assert.Equal(stored, run.Run.Preferences.GetInt("isRequestNotification", -1));
        Assert.Equal(stored == 1 ? ["action_type=_action action_name=_accept_notification"] : [], run.Events("notfication"));
    }

    [Fact]
    public void OurRemindersLogTheirArrivalAndOneClickEach()
    {
        using var run = new OnlineRun();
        Start(run);
        PushNotificationAPI.PushTestNotification();
        PushNotificationAPI.PushNotification("Hello", "", Clock.LocalNow, daily: false, "_daily_quest");
        // The test notification takes index 0, so index 1 is the "Hello" reminder. Focus then
        // returns repeatedly while LastOpened stays set, yet one click is expected, and the test
        // notification is not logged.
        run.Services.Notifications.LastOpened = run.Services.Notifications.Scheduled[1];

        run.Play(62);
        Leave(run);
        Leave(run);
        run.Run.SetFocus(true);

        Assert.Equal(
            [
                "action_type=_action action_name=_impression type=_push topic=_daily_quest content=Hello",
                "action_type=_action action_name=_click type=_push topic=_daily_quest content=Hello",
            ],
            run.Events("notfication"));
    }

    private static void Start(OnlineRun run)
    {
        run.Connect();
        new SceneObject("Reminders").Add<PushNotificationManager>();
        run.Step(2);
    }

    /// <summary>
    /// Focus is given first so that each call is a real departure, even straight after another. The
    /// result is a copy, so a caller can still compare it after the schedule has been cancelled.
    /// </summary>
    private static List<DeviceNotification> Leave(TestRun run)
    {
        run.Run.SetFocus(true);
        run.Run.SetFocus(false);
        return [.. run.Services.Notifications.Scheduled];
    }
}
