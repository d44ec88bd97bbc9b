namespace Runtime.UI;

/// <summary>The card of a pack: what a tile writes its offer on. A label is null where the card has no such part.</summary>
public sealed partial class PackView : Behaviour
{
    private ResourceVisual[] _boosterOffersVisual = [];

    public CaptionButton BuyButton { get; }

    /// <summary>Everything on the card.</summary>
    public Element Face { get; }

    public Plate? Tag { get; private set; }

    public Label? CoinsText { get; private set; }

    /// <summary>The pack's one other figure: its dynamite, its slot, or the ads that are left.</summary>
    public Label? ExtraText { get; private set; }

    public Label? DiscountText { get; private set; }

    public Label? FormerCoinsText { get; private set; }

    public Label? OldPriceText { get; private set; }

    public Label? SaleOffText { get; private set; }

    public TimeRemainElement? Countdown { get; private set; }

    /// <summary>Segments are sold different numbers of boosters, so the places that are left over are hidden.</summary>
    public void Show(PackContents contents)
    {
        CoinsText?.Text = $"{contents.Coins}";
        foreach (var (index, visual) in _boosterOffersVisual.Index())
        {
            if (index < contents.Boosters.Count)
                visual.SetUp(contents.Boosters[index].amount, contents.Boosters[index].boosterType, Lifetime);
            else
                visual.Hide();
        }
    }

    /// <summary>Shows the sale's amount of coins over the usual one, struck out.</summary>
    public void ShowDiscount(bool isActive)
    {
        DiscountText?.SetActive(isActive);
        FormerCoinsText?.SetActive(isActive);
        CoinsText?.SetActive(!isActive || DiscountText is null);
    }
}
