
/*
 * Schedules a repeating notification from 16:00 tomorrow if at least one of the three
 * subscriptions qualifies, with a text that fits any of them.
 */
namespace Runtime.Notification.PushNotification;

/// <summary>Every afternoon while a subscription has days left: its rewards are waiting.</summary>
public sealed class SubscriptionDailyNotification() : Reminder(NotificationID._subscription, daily: true)
{
    private static readonly string[] Titles =
    [
        "It’s a new day! Claim your subscription rewards now and stay ahead! 🌅🎁",
        "Your daily subscription coins and booster are waiting—don’t forget to collect them! 💰⚡",
    ];

    /// <summary>
    /// Flag and day count must hold for the same subscription. A count of 1 is not enough, as the
    /// first notification is already a day away: 2 schedules it, 1 does not.
    /// </summary>
    public override bool NeedPushNotification() => DataManager.Local
        is { CanEnableBuyCoinSubscriptionPack: false, CoinSubscriptionRewardPrivilegesDays: > 1 }
        or { CanEnableBuyBoosterSubscriptionPack: false, BoosterSubscriptionRewardPrivilegesDays: > 1 }
        or { CanEnableBuyComboSubscriptionPack: false, ComboSubscriptionRewardPrivilegesDays: > 1 };

    public override Content GetContent(int index) => OneOf(Titles);

    public override DateTime GetPushTime(int index) => At(hour: 16, daysAhead: 1);
}
