/*
 * Opens a timed sale at its first showing and closes it on purchase or when time runs out. A
 * purchase also books the reopening, which CheckResetDiscountCoin carries out once it is due.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The discounted coin pack, which comes back only for a player who bought it.
public sealed partial class LocalDataManager
{
    public bool HasBoughtDiscountCoin => More.HasBoughtDiscountCoin;
    public int DicountCoinResetCount => More.DicountCoinResetCount;

    public bool CanShowDiscountCoin =>
        FeatureUnlockChecker.IsDiscountCoinUnlocked()
        && !HasBoughtDiscountCoin
        && Countdown.IsRunning(More.ShowingDiscountCoinStartTime, Constant.DISCOUNT_COIN_EXPIRED_DURATION);

    public long GetDiscountCoinRemainingTime() =>
        Countdown.Remaining(More.ShowingDiscountCoinStartTime, Constant.DISCOUNT_COIN_EXPIRED_DURATION);

    public void SetUpShowingDiscountCoin()
    {
        // Showing the pack again must not extend the sale, so the first start stands until a reset
        // sets it back to 0.
        if (More.ShowingDiscountCoinStartTime != 0)
            return;

        More.ShowingDiscountCoinStartTime = Now;
        RaiseAndSave(GameActionType.DiscountCoinUpdated);
    }

    public void SetUpHasBoughtDiscountCoin()
    {
        if (HasBoughtDiscountCoin)
            return;

        More.HasBoughtDiscountCoin = true;
        More.DicountCoinResetTime = Countdown.InDays(FeatureUnlockChecker.DiscountCoinReopenDay());
        RaiseAndSave(GameActionType.DiscountCoinUpdated);
    }

    public void CheckResetDiscountCoin()
    {
        if (!Countdown.IsDue(More.DicountCoinResetTime))
            return;

        More.HasBoughtDiscountCoin = false;
        More.ShowingDiscountCoinStartTime = 0;
        // A time of 0 is not due, so later checks stop at the guard and the reset is counted once
        // per purchase.
        More.DicountCoinResetTime = 0;
        More.DicountCoinResetCount++;
        Save();
    }
}
