/*
 * Wraps a Storefront in a modal and drives its tiles. The constructor builds the page once,
 * Initialize brings the balance and the tiles up to date, and Cleanup logs the time spent and lets
 * the tiles go. While the modal is enabled it passes game actions on to the tiles and counts the
 * coin balance up or down as resources change.
 */
using Runtime.Gameplay;
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>The shop, opened over a level.</summary>
public sealed class ShopModal : Modal<ModalData>
{
    private const float CoinUpdatedVisualDelay = 0.3f;

    private readonly List<ShopPackBaseElement> shopPackElements;
    private readonly ResourceButton _balance;
    private readonly CoinCounter _coinsText;
    private float _startTime;

    public ShopModal()
    {
        PopsIn = false;
        ShowResourceBar(withBoosters: true);
        var front = Element.Box("Storefront").Fill().Add<Storefront>();
        // Empty room after the last section, so that the end of the list can be scrolled clear of
        // the banner.
        front.Scroller.Content.Box("Banner room", 0, BoardLayout.BannerHeight);
        shopPackElements = front.Tiles;

        _balance = ResourceButton.ForCoins(Element);
        // Here the balance is only a display: it takes no taps, and with GreysOut off it does not
        // look disabled for it.
        _balance.Interactable = _balance.GreysOut = false;
        _balance.Plus.Alpha = 0;
        _coinsText = _balance.Amount.Object.GetOrAdd<CoinCounter>();
        Element.CloseButton().At(Anchor.TopLeft, 84, -ResourceButton.RowDepth).Clicked += OnClickCloseButton;
    }

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);

        // The resource bar, where it is in use, shows the balance in the same place.
        _balance.SetActive(!DataManager.Local.UseNewResourceCollection);
        _coinsText.ShowBalance();
        _startTime = Clock.Elapsed;
        shopPackElements.ForEach(tile => tile.Initialize());
    }

    public override Task Cleanup()
    {
        ShopFunnel.LogClosed(PLACEMENT._shop, _startTime);
        shopPackElements.ForEach(tile => tile.Deinitialize());
        return base.Cleanup();
    }

    protected override void OnEnable()
    {
        // Both handlers must come off again in OnDisable, or the dispatcher would go on calling a
        // modal that is not showing.
        GameDirector.EventDispatcher.ResourceUpdated += OnResourceUpdated;
        GameDirector.EventDispatcher.GameActionProceeded += OnGameActionProceeded;
    }

    protected override void OnDisable()
    {
        GameDirector.EventDispatcher.ResourceUpdated -= OnResourceUpdated;
        GameDirector.EventDispatcher.GameActionProceeded -= OnGameActionProceeded;
    }

    private void OnClickCloseButton() => Close(playAnimation: true);

    private void OnGameActionProceeded(GameActionType action) =>
        shopPackElements.ForEach(tile => tile.HandleGameActionProceeded(action));

    private void OnResourceUpdated(ResourceEventData change)
    {
        // The amount comes without a direction, which isAdded supplies: 100 coins spent are
        // counted as -100, at once, while coins gained wait 0.3 first.
        if (change is not { updateVisual: true, resourceType: ResourceType.Coin })
            return;

        if (change.isAdded)
            _coinsText.Count(change.resourceNumber, CoinUpdatedVisualDelay, isSilent: true);
        else
            _coinsText.Count(-change.resourceNumber, isSilent: true);
    }
}
