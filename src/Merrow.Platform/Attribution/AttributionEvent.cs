namespace Merrow.Platform;

/// <summary>Something a player did, named by the token the attribution service gave to that kind of event.</summary>
public sealed record AttributionEvent(string Token)
{
    public double? Revenue { get; init; }

    public string? Currency { get; init; }

    public string? ProductId { get; init; }

    public string? TransactionId { get; init; }

    public string? PurchaseToken { get; init; }

    /// <summary>Passed on to the game's own makers.</summary>
    public IReadOnlyDictionary<string, string>? CallbackParameters { get; init; }

    /// <summary>Passed on to the advertising partners.</summary>
    public IReadOnlyDictionary<string, string>? PartnerParameters { get; init; }
}
