using System.Text.Json;
using System.Text.Json.Nodes;

namespace Merrow.Platform;

/// <summary>The store's record of one paid purchase.</summary>
public sealed record Purchase(StoreProduct Product, string TransactionId, string Receipt)
{
    private static readonly string[] PathToToken = ["Payload", "json", "purchaseToken"];

    /// <summary>The token in the receipt, which is JSON within JSON within JSON; empty when a layer is missing.</summary>
    /// <exception cref="JsonException">A layer is not JSON.</exception>
    public string ReadPurchaseToken() => PathToToken.Aggregate(Receipt, (layer, key) =>
        string.IsNullOrEmpty(layer) ? "" : (JsonNode.Parse(layer) as JsonObject)?[key]?.ToString() ?? "");

    /// <summary>A receipt that holds the token.</summary>
    internal static string WriteReceipt(string token) =>
        Enumerable.Reverse(PathToToken).Aggregate(token, (layer, key) => new JsonObject { [key] = layer }.ToJsonString());
}
