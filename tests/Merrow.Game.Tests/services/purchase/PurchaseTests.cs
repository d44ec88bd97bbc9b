/*
 * Drives IAPControl against a simulated store, from opening it to buying, cancelling and
 * restoring. OpenStore adds the control to the scene, Click requests a product, and
 * ConfirmPurchase or CancelPurchase then answers the request that is waiting. The callbacks passed
 * by Click write to _outcomes, so a request that triggers neither of them leaves no entry there.
 * Several assertions depend on such a missing entry.
 */
using Merrow.Platform;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.Message;

namespace Merrow.Game.Tests.Online;

public class PurchaseTests
{
    private readonly List<string> _outcomes = [];

    private static string Kit => IAPControl.GetStoreConfigItem(SellPackType.StartedKit).GetProductId();

    private static string RemoveAds => IAPControl.GetStoreConfigItem(SellPackType.RemoveAdsPack).GetProductId();

    /// <summary>
    /// The second click comes while Kit is still waiting, so it is dropped without an outcome and
    /// the cancellation goes to Kit. The unknown product also stays silent, whereas a failing store
    /// answers Unavailable. Five clicks thus give three outcomes.
    /// </summary>
    [Fact]
    public void OnePurchaseRunsAtATimeAndEndsInOneOfItsOwnCallbacks()
    {
        using var run = new OnlineRun();
        OpenStore(run);

        Click(run, Kit);
        Click(run, RemoveAds);
        run.CancelPurchase();
        Click(run, Kit + "_1");
        var priceShown = run.ConfirmPurchase();
        Click(run, "unknown");
        run.Services.Store.IsFailing = true;
        Click(run, Kit);

        Assert.Equal([$"{Kit} UserCancelled", $"{Kit}_1 bought", $"{Kit} Unavailable"], _outcomes);
        // Only the confirmed purchase reports revenue. It is compared with the configured discount
        // price, the listed price and the price shown to the player, which must all agree.
        var reported = Assert.Single(run.Journal("attribution", "event"));
        Assert.Equal(IAPControl.GetStoreConfigItem(SellPackType.StartedKit).discountPrice, (float)reported["revenue"]!);
        IAPControl.Instance.GetProduct(Kit + "_1", out var listedPrice);
        Assert.Equal(listedPrice, (float)reported["revenue"]!);
        Assert.Equal($"${reported["revenue"]}", priceShown);
        Assert.Equal(("USD", "***"), ($"{reported["currency"]}", $"{reported["purchaseToken"]}"));
    }

    [Fact]
    public void APurchaseThatWasPaidButNeverGrantedWaitsForItsOwnOffer()
    {
        using var run = new OnlineRun();
        OpenStore(run);
        // The exception stands for a game that dies after payment but before the reward is given.
        // It surfaces through ConfirmPurchase, and the store is left with a paid purchase that was
        // never completed.
        IAPControl.Instance.PurchaseButtonClick(Kit, _ => throw new InvalidOperationException("The game dies here."), null);
        run.Step();
        Assert.Throws<InvalidOperationException>(run.ConfirmPurchase);

        run.Restart();
        OpenStore(run);
        Click(run, RemoveAds);
        // Initialising again while RemoveAds is waiting gives the store a chance to deliver the
        // paid Kit. It must not arrive through the callbacks of RemoveAds, so the list stays
        // empty.
        IAPControl.Instance.Initialize();
        run.Step();
        Assert.Empty(_outcomes);
        run.CancelPurchase();

        // Kit is granted here without a confirmation, because it was already paid for. The next
        // click adds no outcome, which shows that the old payment is used up once.
        Click(run, Kit);
        Assert.Equal([$"{RemoveAds} UserCancelled", $"{Kit} bought"], _outcomes);
        Click(run, Kit);
        Assert.Equal(2, _outcomes.Count);
    }

    [Theory]
    [InlineData(DevicePlatform.Linux, SellPackType.RemoveAdsPack, true)]
    [InlineData(DevicePlatform.Linux, SellPackType.RemoveAdsBundle, true)]
    [InlineData(DevicePlatform.Linux, SellPackType.StartedKit, false)]
    [InlineData(DevicePlatform.MacOS, SellPackType.RemoveAdsPack_D7, true)]
    [InlineData(DevicePlatform.MacOS, SellPackType.StartedKit, false)]
    public void RestoringRemovesAdsOnlyForAReceiptOfThat(DevicePlatform platform, SellPackType bought, bool restored)
    {
        using var run = new OnlineRun();
        OpenStore(run);
        Click(run, IAPControl.GetStoreConfigItem(bought).GetProductId());
        run.ConfirmPurchase();
        run.Restart();
        run.Services.Device.Platform = platform;
        OpenStore(run);
        // Click's success callback only records text, so buying did not set this flag. If it turns
        // true below, restoring did it.
        Assert.False(DataManager.Local.HasBoughtRemoveAds);

        IAPControl.Instance.RestorePurchases();
        run.Step();

        Assert.Equal(restored, DataManager.Local.HasBoughtRemoveAds);
        // The one entry is the purchase made before the restart. Restoring runs none of the
        // purchase callbacks.
        Assert.Single(_outcomes);
    }

    [Fact]
    public void AClosedStoreShowsBasePricesUntilRestoringOpensIt()
    {
        using var run = new OnlineRun();
        var openings = 0;
        Messenger.Subscribe<IAPInitializedMessage>(_ => openings++);
        run.Services.Store.IsFailing = true;
        OpenStore(run);
        var kit = IAPControl.GetStoreConfigItem(SellPackType.StartedKit);

        Click(run, Kit);
        Assert.Empty(_outcomes);
        Assert.Equal(kit.GetBasePriceString(), IAPControl.GetLocalizedPriceString(kit));
        Assert.Contains("[IAP] Initialize Failed: Unavailable - The store cannot be reached.", run.Errors);

        run.Services.Store.IsFailing = false;
        // The store works again in both rounds. With the device offline, restoring opens nothing
        // and the count stays 0; once online, the same call opens the store and announces it once.
        foreach (var isOffline in (bool[])[true, false])
        {
            run.Services.Device.IsFailing = isOffline;
            IAPControl.Instance.RestorePurchases();
            run.Step();
            Assert.Equal(isOffline ? 0 : 1, openings);
        }

        Assert.Equal($"${kit.price:0.00}", IAPControl.GetLocalizedPriceString(kit));
    }

    private static void OpenStore(TestRun run)
    {
        new SceneObject("Purchases").Add<IAPControl>();
        run.Step(2);
    }

    /// <summary>
    /// The frame after the request lets the store take it in before the test confirms, cancels or
    /// clicks again.
    /// </summary>
    private void Click(TestRun run, string productId)
    {
        IAPControl.Instance.PurchaseButtonClick(
            productId,
            _ => _outcomes.Add($"{productId} bought"),
            (_, failure) => _outcomes.Add($"{productId} {failure.Reason}"));
        run.Step();
    }
}
