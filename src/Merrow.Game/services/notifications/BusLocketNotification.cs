
/*
 * Schedules one single notification for 15:00, provided the locket is still unbought and its first
 * milestone is reached.
 */
namespace Runtime.Notification.PushNotification;

/// <summary>The next time it is three in the afternoon: the Bus Locket has reached a milestone.</summary>
public sealed class BusLocketNotification() : Reminder(NotificationID._bus_locket, daily: false)
{
    private const int Hour = 15;

    private static readonly string[] HalfFull =
        ["Your Bus Locket is 50% full—unlock it now to claim your first rewards! 🚍🔓🎁"];

    private static readonly string[] Full =
    [
        "Jackpot! Your Bus Locket has reached 100%—claim all your rewards today! 🎉🚍💰",
        "100% and counting! Your Bus Locket is ready to crack open—tap to collect! 🚍💰✨",
        "Your Bus Locket is full and bursting! Unlock it now for maximum rewards! 🚍💥🎁",
    ];

    /// <summary>
    /// The first milestone is the threshold for any notification; with fewer coins, nothing is
    /// scheduled.
    /// </summary>
    public override bool NeedPushNotification() => !DataManager.Local.HasBoughtBusLocket && HasReached(SellPackType.BusLocket_1);

    /// <summary>
    /// Reaching the second milestone switches from the half-full text to the full ones.
    /// </summary>
    public override Content GetContent(int index) => OneOf(HasReached(SellPackType.BusLocket_2) ? Full : HalfFull);

    /// <summary>
    /// Leaving at 14:59 gives 15:00 today; leaving at 15:00 or later gives 15:00 tomorrow.
    /// </summary>
    public override DateTime GetPushTime(int index) => At(Hour, daysAhead: Clock.LocalNow.Hour < Hour ? 0 : 1);

    /// <summary>
    /// Meeting the pack's coin reward exactly already counts as reached.
    /// </summary>
    private static bool HasReached(SellPackType milestone) =>
        DataManager.Local.CurrentLocketCoins >= IAPControl.GetStoreConfigItem(milestone).GetReward().rewardCoin;
}
