/*
 * Sells products without charging and reports to the listener given to Initialize, which has to
 * run first because it also fills the product table. A purchase goes through SellAsync to
 * TakePaymentAsync, which asks on the sheet and records the sale in the saved ledger; HandOver
 * then offers it to the listener. A sold product stays unconsumed in the ledger until the listener
 * answers Complete.
 */
using System.Globalization;

namespace Merrow.Platform;

/// <summary>
/// A store that charges nothing: it sells at the list prices to whoever confirms on the sheet, and keeps receipts.
/// </summary>
public sealed class LocalStore(Run run) : LocalService, IStore, IStoreController
{
    private const string Currency = "USD";

    private readonly StateFile<Ledger> _ledger = new(run, "store");
    private readonly Dictionary<string, StoreProduct> _products = [];
    private IStoreListener? _listener;

    private IStoreListener Listener => _listener ?? throw new InvalidOperationException("The store has not opened.");

    public Task StartServicesAsync(string environment) => Later(ThrowIfFailing);

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductListing> listings) => Later(() =>
    {
        if (IsFailing)
        {
            listener.OnInitializeFailed(StoreFailureReason.Unavailable, "The store cannot be reached.");
            return;
        }

        _listener = listener;
        foreach (var (id, price) in listings)
        {
            // The invariant culture keeps the point, so 4.5 reads $4.50 everywhere. If an id is
            // listed twice, the first listing wins.
            var priceText = string.Create(CultureInfo.InvariantCulture, $"${price:0.00}");
            _products.TryAdd(id, new(id, price, Currency, priceText) { HasReceipt = _ledger.Value.Receipts.ContainsKey(id) });
        }

        // The listener gets the controller before any purchase that an earlier run left
        // unconsumed.
        listener.OnInitialized(this);
        HandOver(_ledger.Value.Unconsumed);
    }).Forget();

    public StoreProduct? FindProduct(string id) => _products.GetValueOrDefault(id);

    public void InitiatePurchase(StoreProduct product) => SellAsync(product).Forget();

    public void RestoreTransactions() => Later(() => HandOver(_ledger.Value.Receipts.Keys)).Forget();

    private async Task SellAsync(StoreProduct product)
    {
        await Task.Yield();

        // What was paid for and never consumed is handed over again, and not sold twice.
        if (!_ledger.Value.Unconsumed.Contains(product.Id) && await TakePaymentAsync(product) is { } failure)
            Listener.OnPurchaseFailed(product, failure);
        else
            HandOver([product.Id]);
    }

    private async Task<PurchaseFailure?> TakePaymentAsync(StoreProduct product)
    {
        if (IsFailing || run.Services.Find<IPurchaseSheet>() is not { } sheet)
            return new(StoreFailureReason.Unavailable, "The store cannot be reached.");
        if (!await sheet.AskAsync(product))
            return new(StoreFailureReason.UserCancelled, "The purchase was cancelled.");

        // The sale is saved before the listener hears of it, so if the game stops in between, the
        // next Initialize can hand it over.
        product.HasReceipt = true;
        _ledger.Value.Receipts[product.Id] = $"local-{++_ledger.Value.Transactions}";
        _ledger.Value.Unconsumed.Add(product.Id);
        _ledger.Save();
        return null;
    }

    private void HandOver(IEnumerable<string> productIds)
    {
        // The loop walks a copy, since the set passed in may be Unconsumed itself, which loses
        // entries below.
        foreach (var id in productIds.ToList())
        {
            // A product that is not listed now is skipped and keeps its place in the ledger.
            if (FindProduct(id) is not { } product)
                continue;

            var transaction = _ledger.Value.Receipts.GetValueOrDefault(id, "");
            var outcome = Listener.ProcessPurchase(new Purchase(product, transaction, Purchase.WriteReceipt(transaction)));
            // After Pending the id stays, to be offered again at the next Initialize or purchase
            // attempt. A restored product that was already consumed is not in the set, so nothing
            // is written.
            if (outcome == PurchaseOutcome.Complete && _ledger.Value.Unconsumed.Remove(id))
                _ledger.Save();
        }
    }

    private sealed class Ledger
    {
        public int Transactions { get; set; }

        /// <summary>The latest transaction of each product that was ever bought.</summary>
        public Dictionary<string, string> Receipts { get; set; } = [];

        public HashSet<string> Unconsumed { get; set; } = [];
    }
}
