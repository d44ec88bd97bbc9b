/*
 * Counts the ads watched for boosters and for coins, remembers the gift codes used, and notes the
 * day on which each badge was last raised. Boosters share one 24-hour window and coins have
 * another; the first ad opens a window, and the matching CheckReset method empties the counts when
 * it is over. The getters do not look at the clock, so run those checks before relying on a count.
 */
namespace Runtime.Manager.Data;

// What the player gets for nothing: rewarded ads (counted over 24 hours from the first), gift codes, and their badges.
public sealed partial class LocalDataManager
{
    private const char GiftCodeSeparator = '|';

    /// <summary>Above any daily limit, so that no ad is offered for an unknown booster.</summary>
    private const int UnknownBoosterAdCount = 1000;

    public string GiftCodeIdUsed => More.GiftCodeIdUsed;
    public int CurrentFreeWatchAdsNotificationDay => More.CurrentFreeWatchAdsNotificationDay;
    public int CurrentBusSupportKitNotificationDay => More.CurrentBusSupportKitNotificationDay;

    public int GetWatchAdsBooster(BoosterType boosterType) => boosterType switch
    {
        BoosterType.Sort => More.WatchAdBoosterCount_Sort,
        BoosterType.Refresh => More.WatchAdBoosterCount_Refresh,
        BoosterType.VipClean => More.WatchAdBoosterCount_VipClean,
        BoosterType.NewVipClean => More.WatchAdBoosterCount_NewVipClean,
        _ => UnknownBoosterAdCount,
    };

    public void SetUpWatchAdBooster(BoosterType boosterType)
    {
        // One window serves all four boosters: an ad for Sort at 10:00 also sets the time at which
        // the Refresh count expires.
        if (More.WatchAdBoosterDailyStartTime == 0)
            More.WatchAdBoosterDailyStartTime = Now;

        switch (boosterType)
        {
            case BoosterType.Sort:
                More.WatchAdBoosterCount_Sort++;
                break;
            case BoosterType.Refresh:
                More.WatchAdBoosterCount_Refresh++;
                break;
            case BoosterType.VipClean:
                More.WatchAdBoosterCount_VipClean++;
                break;
            case BoosterType.NewVipClean:
                More.WatchAdBoosterCount_NewVipClean++;
                break;
        }

        Save();
    }

    public void CheckResetWatchAdBooster()
    {
        if (!Countdown.IsOver(More.WatchAdBoosterDailyStartTime, Countdown.Day))
            return;

        More.WatchAdBoosterCount_Sort = 0;
        More.WatchAdBoosterCount_Refresh = 0;
        More.WatchAdBoosterCount_VipClean = 0;
        More.WatchAdBoosterCount_NewVipClean = 0;
        // The next window opens at the moment of the reset and does not wait for another ad. A
        // start of 0 does not get this far, because IsOver rejects it.
        More.WatchAdBoosterDailyStartTime = Now;
    }

    public int GetWatchAdsCoin() => More.WatchAdCoinCount;

    public void SetUpWatchAdCoin()
    {
        if (More.WatchAdCoinDailyStartTime == 0)
            More.WatchAdCoinDailyStartTime = Now;
        More.WatchAdCoinCount++;
        Save();
    }

    public void CheckResetWatchAdCoin()
    {
        if (!Countdown.IsOver(More.WatchAdCoinDailyStartTime, Countdown.Day))
            return;

        More.WatchAdCoinCount = 0;
        More.WatchAdCoinDailyStartTime = Now;
    }

    /// <summary>
    /// Splitting compares whole codes: with "|AB|CD" stored, AB is found but A is not, as it would
    /// be in a plain text search.
    /// </summary>
    public bool CheckHasUsedGiftCodeID(string id) => GiftCodeIdUsed.Split(GiftCodeSeparator).Contains(id);

    public void SetUpGiftCodeIDUsed(string id)
    {
        // Adds without looking for duplicates, so ask CheckHasUsedGiftCodeID first. A code that
        // contained the separator would be read back as two.
        More.GiftCodeIdUsed += GiftCodeSeparator + id;
        Save();
    }

    public void CheckSetCurrentFreeWatchAdsNotificationDay()
    {
        // The day of the month is the marker: on the 5th, a stored 4 becomes 5 and the badge is
        // published, and further calls that day end here.
        if (CurrentFreeWatchAdsNotificationDay == TimeManager.Now.Day)
            return;

        More.CurrentFreeWatchAdsNotificationDay = TimeManager.Now.Day;
        SaveAndPublish(DataUpdatedType.DailyFreeWatchAds);
    }

    public void CheckSetCurrentBusSupportKitNotificationDay()
    {
        if (CurrentBusSupportKitNotificationDay == TimeManager.Now.Day)
            return;

        More.CurrentBusSupportKitNotificationDay = TimeManager.Now.Day;
        SaveAndPublish(DataUpdatedType.DailyBusSupportKit);
    }
}
