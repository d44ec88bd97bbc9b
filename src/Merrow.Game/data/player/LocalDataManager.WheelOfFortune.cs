/*
 * Dynamite comes in through AddWheelOfFortuneCurrency and goes out through
 * DeductedWheelOfFortuneCurrency, and both announce the change and ask for a save. Holding enough
 * for the cost at spin 0 opens the double-dynamite sale, whose purchase sets an end time. Two
 * resets renew the record, one for a new day and one for a new event. The getters here do not run
 * them, so a caller has to.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The wheel of fortune: dynamite, the day's spins and ads, and the double-dynamite sale.
public sealed partial class LocalDataManager
{
    private const int DynamiteAdsPerDay = 2;
    private const long DynamiteAdCooldown = Constant.WHEEL_OF_FORTUNE_DYNAMITE_WATCH_AD;
    private const int DoubleDynamiteDays = 2;

    public int WheelOfFortune_CurrentDynamite => Wheel.Currency;
    public int WheelOfFortune_MaxProgress => Wheel.MaxProgress;
    public int WheelOfFortune_CurrentSpinCount => Wheel.SpinCount;
    public int WheelOfFortune_DynamiteWatchCount => Wheel.DynamiteWatchCount;
    public long WheelOfFortune_StartTime => Wheel.StartTime;
    public bool WheelOfFortune_HasShowSalePack => Wheel.HasShowSalePack;
    /// <summary>
    /// The purchase flag stays set after the time runs out, so the end time has to be tested too.
    /// </summary>
    public bool WheelOfFortune_IsDoubleDynamite => Wheel.HasBuyDoubleDynamite && Now < Wheel.EndTimeDoubleDynamite;
    public bool WheelOfFortune_HaveDynamiteWatchAdRemaning => Wheel.DynamiteWatchCount < DynamiteAdsPerDay;
    public bool WheelOfFortune_CanClaimFreeCoin => IsInIAPScenario && !Wheel.FreeCoinWatched;

    public bool WheelOfFortune_CanClaimDynamiteWatchAd =>
        WheelOfFortune_HaveDynamiteWatchAdRemaning && !Countdown.IsRunning(Wheel.DynamiteWatchAdStartTime, DynamiteAdCooldown);

    public bool WheelOfFortune_CanShowLiveOps =>
        FeatureUnlockChecker.IsWheelOfFortuneUnlocked() && DataManager.Config.IsWheelOfFortuneInTime();

    /// <summary>
    /// A purchase rules the sale out until the record is replaced, even after the doubled days have
    /// ended.
    /// </summary>
    public bool WheelOfFortune_CanShowIAPSale =>
        WheelOfFortune_CanShowLiveOps && IsInIAPScenario && !Wheel.HasBuyDoubleDynamite && Wheel.ShowSalePack;

    /// <summary>
    /// Looked up on each use because CheckResetAllWheelOfFortuneData swaps the object; a kept
    /// reference would go on changing the old one.
    /// </summary>
    private WheelOfFortune_LiveOpsData Wheel => PlayerService.Player.LiveOps.WheelOfFortuneData;

    public long GetWheelOfFortuneDailyRemainingTime() => Countdown.Remaining(Wheel.DailyStartTime, Countdown.Day);

    /// <summary>
    /// The event lasts as many days as UnlockDays has entries, the same length the full reset
    /// tests.
    /// </summary>
    public long GetWheelOfFortuneEventRemainingTime() =>
        Countdown.Remaining(Wheel.StartTime, WheelOfFortuneConfig.UnlockDays.Length * Countdown.Day);

    /// <summary>
    /// The stored time is already the end, hence a length of 0.
    /// </summary>
    public long GetWheelOfFortuneDoubleCurrencyRemainingTime() => Countdown.Remaining(Wheel.EndTimeDoubleDynamite, 0);

    /// <summary>
    /// The daily reset clears this cooldown as well, so the shorter wait counts: 3 hours of
    /// cooldown with 1 hour left in the day gives 1 hour.
    /// </summary>
    public long GetWheelOfFortuneDynamiteWatchAdRemainingTime() =>
        Math.Min(Countdown.Remaining(Wheel.DynamiteWatchAdStartTime, DynamiteAdCooldown), GetWheelOfFortuneDailyRemainingTime());

    public void AddWheelOfFortuneCurrency(int value, string placement, bool updateVisual = true)
    {
        // Zero and negative amounts are dropped before anything is logged or announced.
        if (value < 1)
            return;

        PlayerReports.LogDynamite(value, placement);
        Wheel.Currency += value;
        // A high mark that spending does not lower: with 40 held and a mark of 50, adding 5 leaves
        // it at 50, and adding 20 makes it 60.
        Wheel.MaxProgress = Math.Max(Wheel.MaxProgress, Wheel.Currency);
        RaiseResource(ResourceType.Dynamite, value, isAdded: true, updateVisual);
        RaiseAndSave(GameActionType.WheelOfFortuneUpdated);
        if (Wheel.Currency >= DataManager.Config.GetWheelOfFortuneCostPerSpin(0))
            SetUpWheelOfFortuneDoubleCurrencySale();
    }

    public void DeductedWheelOfFortuneCurrency(int value, bool updateVisual = true)
    {
        if (value < 1)
            return;

        // The balance is not compared with the value here, so the caller has to know that it is
        // enough.
        Wheel.Currency -= value;
        RaiseResource(ResourceType.Dynamite, value, isAdded: false, updateVisual);
        Raise(GameActionType.WheelOfFortuneUpdated);
        SaveAndPublish(DataUpdatedType.WheelOfFortune);
    }

    public void IncreaseWheelOfFortuneSpinCount()
    {
        Wheel.SpinCount++;
        Save();
    }

    public void IncreaseWheelOfFortuneDynamiteWatchCount()
    {
        Wheel.DynamiteWatchCount++;
        // Starts the cooldown that WheelOfFortune_CanClaimDynamiteWatchAd tests, so it is set
        // together with the count.
        Wheel.DynamiteWatchAdStartTime = Now;
        SaveAndPublish(DataUpdatedType.WheelOfFortune);
    }

    public void SetUpClaimWheelOfFortuneDailyFreeCoin()
    {
        Wheel.FreeCoinWatched = true;
        SaveAndPublish(DataUpdatedType.WheelOfFortune);
    }

    public void SetUpWheelOfFortuneDoubleCurrencySale()
    {
        // Adding dynamite can call this again and again; the return keeps later calls from asking
        // for a save.
        if (Wheel.ShowSalePack)
            return;

        Wheel.ShowSalePack = true;
        Save();
    }

    public void SetUpWheelOfFortuneHasShowIAPSale()
    {
        if (Wheel.HasShowSalePack)
            return;

        Wheel.HasShowSalePack = true;
        RaiseAndSave(GameActionType.WheelOfFortuneSalePackUpdated);
    }

    public void SetUpWheelOfFortuneDoubleCurrency()
    {
        Wheel.HasBuyDoubleDynamite = true;
        Wheel.EndTimeDoubleDynamite = Countdown.InDays(DoubleDynamiteDays);
        RaiseAndSave(GameActionType.WheelOfFortuneSalePackUpdated);
    }

    /// <summary>A new day of spins and ads. The dynamite stays.</summary>
    public void ResetDailyWheelOfFortuneData()
    {
        Wheel.DailyStartTime = Countdown.StartOfToday;
        Wheel.SpinCount = 0;
        Wheel.DynamiteWatchCount = 0;
        Wheel.DynamiteWatchAdStartTime = 0;
        Wheel.FreeCoinWatched = false;
        // The mark starts the day at what is still held: 20 left from a peak of 50 gives 20.
        Wheel.MaxProgress = Wheel.Currency;
        SaveAndPublish(DataUpdatedType.WheelOfFortune);
    }

    /// <summary>Once the event's days are over, starts a new one from nothing and returns true.</summary>
    public bool CheckResetAllWheelOfFortuneData()
    {
        // With 7 entries, 6 days since the start keep the event going and 7 end it.
        if (Countdown.DaysSince(Wheel.StartTime) < WheelOfFortuneConfig.UnlockDays.Length)
            return false;

        // Unspent dynamite, the spin count and the sale flags go with the old record.
        PlayerService.Player.LiveOps.WheelOfFortuneData = new WheelOfFortune_LiveOpsData();
        Publish(DataUpdatedType.WheelOfFortune);
        RaiseAndSave(GameActionType.WheelOfFortuneUpdated);
        return true;
    }
}
