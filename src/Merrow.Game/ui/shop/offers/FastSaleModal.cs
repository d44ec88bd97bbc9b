/*
 * Shows a single coin pack, with title, picture and colour chosen by the stage given to the
 * constructor.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Offers one stage of the half-price coin sale.</summary>
public sealed class FastSaleModal : SaleModal
{
    private readonly FastSalePackElement _fastSaleElement;

    public FastSaleModal(FastSaleType stage)
        : base(PLACEMENT._fast_sale_popup)
    {
        // Any stage other than the first two gets the "Last Chance" look, so a newly added stage
        // would too until it has its own case.
        var shelf = stage switch
        {
            FastSaleType.FastSale => BuildPoster("Flash Sale", "offers/fast-sale", "Flash Sale Pitch", Palette.Red),
            FastSaleType.MegaFastSale => BuildPoster("Mega Sale", "offers/mega-sale", "Mega Sale Pitch", Palette.Purple),
            _ => BuildPoster("Last Chance", "offers/last-offer", "Last Chance Pitch", Palette.Orange),
        };
        // The tile receives the same stage, which keeps the pack in line with the poster around
        // it.
        _fastSaleElement = shelf.FastSale(stage);
    }

    public override Task Cleanup()
    {
        _fastSaleElement.Deinitialize();
        return base.Cleanup();
    }

    protected override void InitializeOffers() => _fastSaleElement.Initialize(OnCallBackPackBought);
}
