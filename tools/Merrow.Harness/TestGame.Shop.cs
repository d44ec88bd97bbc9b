using Merrow.Engine.Navigation;
using Merrow.Engine.Ui;
using Runtime.Definition;
using Runtime.UI;

namespace Merrow.Harness;

public sealed partial class TestGame
{
    /// <summary>The tiles with a price that are on show in the top modal, or without one on the shop page.</summary>
    public IReadOnlyList<SellingPackElement> PacksOnSale =>
        [.. InTopWindow<SellingPackElement>().Where(tile => tile is not CoinPackElement { FromAds: not null })];

    /// <summary>Launches with every sale running, as an "ads", a "purchase" or a "d7" player.</summary>
    public static TestGame StartShopping(
        string audience = "purchase", Action<TestSave>? save = null, bool hasResourceBar = true, Vector2? screenSize = null) =>
        StartWithEveryIcon(
            arranged =>
            {
                _ = audience switch
                {
                    "ads" => arranged.AsAdsPlayer(),
                    "d7" => arranged.AsD7Player(),
                    _ => arranged,
                };
                save?.Invoke(arranged);
            },
            hasResourceBar,
            screenSize);

    public SellingPackElement Pack(SellPackType pack) => PacksOnSale.Single(tile => tile.sellPackType == pack);

    /// <summary>Taps a pack's price and confirms on the store's sheet.</summary>
    public TestGame Buy(SellPackType pack)
    {
        Tap(Pack(pack).View.BuyButton).ConfirmPurchase();
        return SettleModals();
    }

    /// <summary>Taps a button inside the object of a name, where several objects have such a button.</summary>
    public TestGame TapIn(string holder, string button) =>
        Tap(InTopWindow<Button>().Single(found => found.Name == button && $"{found.Object}".Contains($"/{holder}/")));

    private IEnumerable<T> InTopWindow<T>()
        where T : Behaviour => Run.Scene.All<T>().Where(found => found.Object.GetInParents<ModalWindow>() == TopModal);
}
