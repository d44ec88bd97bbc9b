namespace Runtime.UI;

/// <summary>One tile of a shop, as the page, modal or carousel that holds a list of them drives it.</summary>
public abstract class ShopPackBaseElement : Behaviour
{
    /// <summary>The tile's own pack; the player's segment may be sold a variant of it.</summary>
    public SellPackType sellPackType { get; init; } = SellPackType.Slot_Booster;

    protected static LocalDataManager Local => DataManager.Local;

    /// <summary>Decides whether the tile is shown, and if so loads its offer.</summary>
    /// <returns>Whether it is shown.</returns>
    public abstract bool Initialize(Action? onBuyCallback = null);

    public virtual void Deinitialize()
    {
    }

    public virtual void SyncPriceInfo()
    {
    }

    public virtual void SyncLocaleInfo()
    {
    }

    /// <summary>Shows the player what a purchase has brought.</summary>
    public virtual void DisplayOfferToasts()
    {
    }

    public virtual void HandleGameActionProceeded(GameActionType gameActionType)
    {
        if (IsChangedBy(gameActionType))
            Initialize();
    }

    protected virtual bool IsChangedBy(GameActionType action) => false;

    /// <summary>Shows or hides the tile, and says which.</summary>
    protected bool ShowIf(bool isShown)
    {
        SetActive(isShown);
        return isShown;
    }
}
