using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The extra bus-stop slot: its half-hour sale, and the time bought in it.
public sealed partial class LocalDataManager
{
    private const long ExtraSlotSecondsPerPack = Constant.EXTRA_SLOT_UNLOCK_DURATION_MIN * TimeSpan.SecondsPerMinute;

    /// <summary>The seconds of bought time left. They run down only while a level shows the slot.</summary>
    public long ExtraSlotEndTime => More.ExtraSlotEndTime;

    public bool HasExtraSlot => More.HasBoughtExtraSlotPack && ExtraSlotEndTime > 0;
    public bool HasShownExtraSlotPackOnce => More.HasShownExtraSlotPackOnce;
    public int NumberOfTimeLoseLevel_ExtraSlot => More.NumberOfTimesLostLevel_ExtraSlot;
    public bool HasExtraSlotUnlocked => FeatureUnlockChecker.IsExtraSlotSaleUnlocked() && !More.HasBoughtExtraSlotPack;

    public bool CanShowExtraSlotSale =>
        HasExtraSlotUnlocked && Countdown.IsRunning(More.ExtraSlotPackStartTime, Constant.EXTRA_SLOT_EXPIRED_DURATION);

    public long GetExtraSlotSaleRemainingTime() => More.ExtraSlotPackStartTime + Constant.EXTRA_SLOT_EXPIRED_DURATION - Now;

    /// <summary>Starts this cycle's sale and its reopen time. True when they had been started before.</summary>
    public bool SetUpdateExtraSlotStartTime()
    {
        if (More.ExtraSlotPackStartTime != 0)
            return true;

        More.ExtraSlotPackStartTime = Now;
        More.ExtraSlotPackResetTime = Countdown.InDays(FeatureUnlockChecker.IsExtraSlotSaleReopenDay());
        RaiseAndSave(GameActionType.ExtraSlotPackUpdated);
        return false;
    }

    public void SetUpHasShownExtraSlotPackOnce()
    {
        if (HasShownExtraSlotPackOnce)
            return;

        More.HasShownExtraSlotPackOnce = true;
        if (SetUpdateExtraSlotStartTime())
            RaiseAndSave(GameActionType.ExtraSlotPackUpdated);
    }

    public void SetUpHasBoughtExtraSlotPack()
    {
        More.HasBoughtExtraSlotPack = true;
        More.ExtraSlotEndTime += ExtraSlotSecondsPerPack;
        RaiseAndSave(GameActionType.ExtraSlotPackUpdated);
    }

    public void OverrideExtraSlotEndTime(long secondsLeft)
    {
        if (ExtraSlotEndTime <= 0)
            return;

        More.ExtraSlotEndTime = secondsLeft;
        Save();
    }

    public void CheckResetExtraSlotSale()
    {
        if (!Countdown.IsDue(More.ExtraSlotPackResetTime))
            return;

        More.ExtraSlotPackStartTime = 0;
        More.ExtraSlotPackResetTime = 0;
        More.ExtraSlotEndTime = 0;
        More.HasShownExtraSlotPackOnce = false;
        More.HasBoughtExtraSlotPack = false;

        // The first sale takes two losses; each later one, a single further loss.
        More.NumberOfTimesLostLevel_ExtraSlot = 1;
        Save();
    }
}
