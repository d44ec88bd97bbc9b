/*
 * Shows two weekly packs side by side with a countdown and marks those already bought.
 * InitializeOffers gives both tiles the same callback and starts the countdown, which Cleanup
 * disposes. Each tile is wrapped in WeeklySalePackElementExtension, which redraws it after a
 * purchase before OnPackBought decides whether the popup closes.
 */
using Runtime.Utilities;
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Offers the weekend's two packs. One that has been bought stays in its place, greyed.</summary>
public sealed class WeeklySaleModal : SaleModal
{
    private readonly WeeklySalePackElementExtension _weeklySaleFunPackElement;
    private readonly WeeklySalePackElementExtension _weeklySaleUltimatePackElement;
    private readonly TimeRemainElement _timeRemainElement;

    public WeeklySaleModal()
        : base(PLACEMENT._weekly_sale_popup)
    {
        var shelf = BuildPair("Weekend Sale", "offers/weekend", Palette.Teal, out _timeRemainElement);
        _weeklySaleFunPackElement = new(shelf.Weekly(SellPackType.WeeklySalePack1, overrideShow: true));
        _weeklySaleUltimatePackElement = new(shelf.Weekly(SellPackType.WeeklySalePack2, overrideShow: true));
    }

    public override Task Cleanup()
    {
        _timeRemainElement.Dispose();
        return base.Cleanup();
    }

    protected override void InitializeOffers()
    {
        _weeklySaleFunPackElement.Initialize(OnPackBought);
        _weeklySaleUltimatePackElement.Initialize(OnPackBought);
        _timeRemainElement.Restart(DataManager.Local.GetWeeklySaleRemainingTime(), TimeFormatType.AutoDetect);
    }

    private void OnPackBought()
    {
        // With the old resource collection, the popup stays open while weekly packs can still be
        // shown, so the other pack can be bought too.
        if (DataManager.Local.UseNewResourceCollection || !DataManager.Local.CanShowWeeklyPacks)
            Close(playAnimation: true);
    }

    /// <summary>Gives a weekly tile its look for when it has been bought.</summary>
    private sealed class WeeklySalePackElementExtension(WeeklySalePackElement tile)
    {
        /// <summary>
        /// Attached to the buy button's parent and not to the button, so it stays visible when
        /// ShowState hides the button.
        /// </summary>
        private readonly Plate _claimedButton =
            tile.View.BuyButton.Element.Parent!.Pill("Purchased", 300, 96, Palette.Grey).Docked(Anchor.Right, 0, -116);

        public void Initialize(Action onPackBoughtCallback)
        {
            // Joined callbacks run in order: the tile is redrawn first, and only then may the
            // popup close.
            tile.Initialize(ShowState + onPackBoughtCallback, fromModal: true);
            // Needed at opening as well, since the pack may have been bought on an earlier visit.
            ShowState();
        }

        private void ShowState()
        {
            _claimedButton.SetActive(tile.IsBought);
            tile.View.Face.Group!.IsGrey = tile.IsBought;
            tile.View.BuyButton.SetActive(!tile.IsBought);
            tile.View.Tag?.SetActive(!tile.IsBought);
        }
    }
}
