namespace Merrow.Platform;

/// <summary>A product as the store sells it to this player.</summary>
public sealed class StoreProduct(string id, decimal price, string currencyCode, string priceText)
{
    public string Id => id;

    public decimal Price => price;

    public string CurrencyCode => currencyCode;

    public string PriceText => priceText;

    /// <summary>Whether the store knows this player to have bought it, in any run.</summary>
    public bool HasReceipt { get; internal set; }
}
