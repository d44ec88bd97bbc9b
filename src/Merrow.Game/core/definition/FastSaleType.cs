namespace Runtime.Definition;

/// <summary>The stages of the timed coin sale.</summary>
public enum FastSaleType
{
    FastSale = 0,
    MegaFastSale = 1,
    FastSaleLastOffer = 2,
}
