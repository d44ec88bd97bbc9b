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

    public long GetFastSaleRemainingTime(FastSaleType fastSaleType) =>
        Countdown.Remaining(More.ShowingFastSaleStartTime, LengthOf(fastSaleType));

    public void SetUpShowingFastSaleType(FastSaleType fastSaleType)
    {
        More.ShowingFastSaleType = fastSaleType;
        More.ShowingFastSaleStartTime = Now;
        Save();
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

    public void CheckResetFastSale()
    {
        if (!Countdown.IsDue(More.FastSaleResetTime))
            return;

        More.ShowingFastSaleType = FastSaleType.FastSale;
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

    private static long LengthOf(FastSaleType fastSaleType) => fastSaleType == FastSaleType.FastSaleLastOffer
        ? Constant.FAST_SALE_LAST_OFFER_EXPIRED_DURATION
        : Constant.FAST_SALE_EXPIRED_DURATION;
}
