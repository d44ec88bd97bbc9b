/*
 * Moves one sale through its stages: ShowingFastSaleType names the current stage, and a single
 * start time serves whichever stage that is. SetUpShowingFastSaleType changes both together, and
 * the CanShow properties test the stage, the clock and the purchase flags. Either purchase books a
 * reopening through SetUpFastSaleResetTime, and CheckResetFastSale then puts the stages and flags
 * back to the beginning.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The fast sale leads to the mega sale when bought and to a last offer when not; some days later it starts again.
public sealed partial class LocalDataManager
{
    public FastSaleType ShowingFastSaleType => More.ShowingFastSaleType;
    public bool HasShownFastSalePackOnce => More.HasShownFastSalePackOnce;
    public bool HasShownFastSaleLastOfferPackOnce => More.HasShownFastSaleLastOfferPackOnce;
    public bool HasBoughtFastSalePack => More.HasBoughtFastSalePack;
    public bool HasBoughtMegaFastSalePack => More.HasBoughtMegaFastSalePack;
    public int FastSaleResetCount => More.FastSaleResetCount;
    public bool CanShowFastSale => !HasBoughtFastSalePack && IsFastSaleRunning(FastSaleType.FastSale);
    public bool CanShowMegaFastSale => !HasBoughtMegaFastSalePack && IsFastSaleRunning(FastSaleType.MegaFastSale);
    /// <summary>
    /// Shares its purchase flag with the fast sale, so buying either of the two closes both.
    /// </summary>
    public bool CanShowFastSaleLastOffer => !HasBoughtFastSalePack && IsFastSaleRunning(FastSaleType.FastSaleLastOffer);

    /// <summary>
    /// Measured from the shared start, so the result has meaning only for the stage now showing.
    /// </summary>
    public long GetFastSaleRemainingTime(FastSaleType fastSaleType) =>
        Countdown.Remaining(More.ShowingFastSaleStartTime, LengthOf(fastSaleType));

    public void SetUpShowingFastSaleType(FastSaleType fastSaleType)
    {
        More.ShowingFastSaleType = fastSaleType;
        More.ShowingFastSaleStartTime = Now;
        Save();
    }

    /// <summary>Starts the last offer if the fast sale has run out, and tells whether it did.</summary>
    public bool CanSwitchToFastSaleLastOffer()
    {
        // A sale that has not started yet does not count as run out: with a start of 0 the
        // remaining time is the full length, which is above 0.
        var hasRunOut = IsFastSaleAt(FastSaleType.FastSale) && GetFastSaleRemainingTime(FastSaleType.FastSale) <= 0;
        if (!hasRunOut || HasBoughtMegaFastSalePack)
            return false;

        SetUpShowingFastSaleType(FastSaleType.FastSaleLastOffer);
        return true;
    }

    public void SetUpHasShownFastSalePackOnce()
    {
        More.HasShownFastSalePackOnce = true;
        RaiseAndSave(GameActionType.FastSalePackTriggered);
    }

    public void SetUpHasShownFastSaleLastOfferPackOnce()
    {
        More.HasShownFastSaleLastOfferPackOnce = true;
        RaiseAndSave(GameActionType.FastSalePackTriggered);
    }

    public void SetUpHasBoughtFastSalePack()
    {
        More.HasBoughtFastSalePack = true;
        // Each purchase books the reopening anew. With a wait of 7 days, the fast sale bought on
        // day 0 and the mega sale on day 1, the cycle reopens on day 8.
        SetUpFastSaleResetTime();
        RaiseAndSave(GameActionType.FastSalePackUpdated);
    }

    public void SetUpHasBoughtMegaFastSalePack()
    {
        More.HasBoughtMegaFastSalePack = true;
        SetUpFastSaleResetTime();
        RaiseAndSave(GameActionType.MegaFastSalePackUpdated);
    }

    public void SetUpFastSaleResetTime()
    {
        More.FastSaleResetTime = Countdown.InDays(FeatureUnlockChecker.FastSaleReopenDay());
        Save();
    }

    public void CheckResetFastSale()
    {
        if (!Countdown.IsDue(More.FastSaleResetTime))
            return;

        More.ShowingFastSaleType = FastSaleType.FastSale;
        // Back to "not yet": no stage can show until SetUpShowingFastSaleType starts the clock
        // again.
        More.ShowingFastSaleStartTime = 0;
        More.HasShownFastSalePackOnce = false;
        More.HasBoughtFastSalePack = false;
        More.HasBoughtMegaFastSalePack = false;
        More.FastSaleResetTime = 0;
        More.FastSaleResetCount++;

        // Every cycle gets its last offer: without one, a sale that ran out unbought would never reopen.
        More.HasShownFastSaleLastOfferPackOnce = false;
        Save();
    }

    /// <summary>
    /// The mega sale has no length of its own and runs as long as the fast sale.
    /// </summary>
    private static long LengthOf(FastSaleType fastSaleType) => fastSaleType == FastSaleType.FastSaleLastOffer
        ? Constant.FAST_SALE_LAST_OFFER_EXPIRED_DURATION
        : Constant.FAST_SALE_EXPIRED_DURATION;

    private bool IsFastSaleAt(FastSaleType fastSaleType) =>
        FeatureUnlockChecker.IsFastSaleUnlocked() && ShowingFastSaleType == fastSaleType;

    private bool IsFastSaleRunning(FastSaleType fastSaleType) =>
        IsFastSaleAt(fastSaleType) && Countdown.IsRunning(More.ShowingFastSaleStartTime, LengthOf(fastSaleType));
}
