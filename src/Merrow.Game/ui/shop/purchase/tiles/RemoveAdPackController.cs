namespace Runtime.UI;

/// <summary>Holds the remove-ads tiles of all audiences, and goes for good once none of them is on sale.</summary>
public sealed class RemoveAdPackController(
    ShopPackBaseElement normalPack, ShopPackBaseElement bld_d7_Pack_1, ShopPackBaseElement bld_d7_Pack_2) : ShopPackBaseElement
{
    private readonly List<ShopPackBaseElement> _packs = [normalPack, bld_d7_Pack_1, bld_d7_Pack_2];

    public override bool Initialize(Action? onBuyCallback = null)
    {
        bool isAnyShown = false;
        foreach (var pack in _packs)
            isAnyShown |= pack.Initialize(onBuyCallback);
        if (!isAnyShown)
            SetActive(false);
        return isAnyShown;
    }

    public override void SyncPriceInfo() => _packs.ForEach(pack => pack.SyncPriceInfo());

    protected override bool IsChangedBy(GameActionType action) => RemoveAdPackElement.Concerns(action);
}
