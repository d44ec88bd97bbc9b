using Merrow.Platform;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.Message;

namespace Merrow.Game.Tests.Online;

public class PurchaseTests
{
    private readonly List<string> _outcomes = [];
    private readonly HeldSheet _sheet = new();

    private static string Kit => IAPControl.GetStoreConfigItem(SellPackType.StartedKit).GetProductId();

    private static string RemoveAds => IAPControl.GetStoreConfigItem(SellPackType.RemoveAdsPack).GetProductId();

    [Fact]
    public void OnePurchaseRunsAtATimeAndEndsInOneOfItsOwnCallbacks()
    {
        using var run = new OnlineRun();
        OpenStore(run);

        Click(run, Kit);
        Click(run, RemoveAds);
        Answer(run, confirm: false);
        Click(run, Kit + "_1");
        Answer(run, confirm: true);
        Click(run, "unknown");
        run.Services.Store.IsFailing = true;
        Click(run, Kit);

        Assert.Equal([$"{Kit} UserCancelled", $"{Kit}_1 bought", $"{Kit} Unavailable"], _outcomes);
        var reported = Assert.Single(run.Journal("attribution", "event"));
        Assert.Equal(IAPControl.GetStoreConfigItem(SellPackType.StartedKit).discountPrice, (float)reported["revenue"]!);
        Assert.Equal(("USD", "***"), ($"{reported["currency"]}", $"{reported["purchaseToken"]}"));
    }

    [Fact]
    public void APurchaseThatWasPaidButNeverGrantedWaitsForItsOwnOffer()
    {
        using var run = new OnlineRun();
        OpenStore(run);
        IAPControl.Instance.PurchaseButtonClick(Kit, _ => throw new InvalidOperationException("The game dies here."), null);
        run.Step();
        Assert.Throws<InvalidOperationException>(() => Answer(run, confirm: true));

        run.Restart();
        OpenStore(run);
        Click(run, RemoveAds);
        IAPControl.Instance.Initialize();
        run.Step();
        Assert.Empty(_outcomes);
        Answer(run, confirm: false);

        Click(run, Kit);
        Assert.Equal([$"{RemoveAds} UserCancelled", $"{Kit} bought"], _outcomes);
        Click(run, Kit);
        Assert.Equal(2, _outcomes.Count);
    }

    [Theory]
    [InlineData(DevicePlatform.Linux, SellPackType.RemoveAdsPack, true)]
    [InlineData(DevicePlatform.Linux, SellPackType.StartedKit, false)]
    [InlineData(DevicePlatform.MacOS, SellPackType.RemoveAdsPack_D7, true)]
    [InlineData(DevicePlatform.MacOS, SellPackType.StartedKit, false)]
    public void RestoringRemovesAdsOnlyForAReceiptOfThat(DevicePlatform platform, SellPackType bought, bool restored)
    {
        using var run = new OnlineRun();
        OpenStore(run);
        Click(run, IAPControl.GetStoreConfigItem(bought).GetProductId());
        Answer(run, confirm: true);
        run.Restart();
        run.Services.Device.Platform = platform;
        OpenStore(run);
        Assert.False(DataManager.Local.HasBoughtRemoveAds);

        IAPControl.Instance.RestorePurchases();
        run.Step();

        Assert.Equal(restored, DataManager.Local.HasBoughtRemoveAds);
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
        foreach (var isOffline in (bool[])[true, false])
        {
            run.Services.Device.IsFailing = isOffline;
            IAPControl.Instance.RestorePurchases();
            run.Step();
            Assert.Equal(isOffline ? 0 : 1, openings);
        }

        Assert.Equal($"${kit.price:0.00}", IAPControl.GetLocalizedPriceString(kit));
    }

    private void OpenStore(TestRun run)
    {
        run.Run.Services.Add<IPurchaseSheet>(_sheet);
        new SceneObject("Purchases").Add<IAPControl>();
        run.Step(2);
    }

    private void Click(TestRun run, string productId)
    {
        IAPControl.Instance.PurchaseButtonClick(
            productId,
            _ => _outcomes.Add($"{productId} bought"),
            (_, failure) => _outcomes.Add($"{productId} {failure.Reason}"));
        run.Step();
    }

    private void Answer(TestRun run, bool confirm)
    {
        _sheet.Question.SetResult(confirm);
        run.Step();
    }

    private sealed class HeldSheet : IPurchaseSheet
    {
        public TaskCompletionSource<bool> Question { get; private set; } = new();

        public Task<bool> AskAsync(StoreProduct product) => (Question = new()).Task;
    }
}
