/*
 * Builds the HUD that lies over a level, in one constructor, and keeps the elements that the rest
 * of the class updates later. The top band holds the settings and replay buttons, two level
 * plates, the old coin counter and a row of offer icons; the bottom band holds the boosters. The
 * passenger panel and the coin burst get boxes of their own. Two local functions make the boosters
 * and offers, and wire each offer to the modal whose key it was given. What is shown or hidden is
 * decided afterwards, by the set-up methods that Initialize and the game's actions call.
 */
using Merrow.Platform;
using Runtime.Gameplay;

namespace Runtime.UI;

public sealed partial class GameScreen
{
    /// <summary>
    /// Gained coins reach the old counter after this wait, while the coin burst plays; spent coins
    /// are counted without it.
    /// </summary>
    private const float CoinUpdatedVisualDelay = 0.9f;
    /// <summary>
    /// Lifts the bottom band when no banner can show; otherwise the banner's height takes its
    /// place.
    /// </summary>
    private const float MarginWithoutBanner = 24;
    private const float FlySeconds = 0.5f;
    private const float HardPanelStartScale = 0.6f;
    private const float HardShowSeconds = 0.3f;

    /// <summary>
    /// Shared by the flying board and the hard badge, so that both travel in step. The value -0.04
    /// at a fifth of the time draws them slightly away from the target before they set off.
    /// </summary>
    private static readonly Curve s_flyCurve = new((0, 0), (0.2f, -0.04f), (0.45f, 0.2f), (0.8f, 0.85f), (1, 1));

    private readonly CanvasGroup _topGroup;
    private readonly Plate _levelPanel;
    private readonly Plate _hardLevelPanel;
    private readonly Image _hardIcon;
    private readonly KitButton _settingsButton;
    private readonly KitButton _replayButton;
    private readonly Element _bottomBand;
    private readonly Element _boostersContainerPanel;
    private readonly GameScreenBoosterButton[] _boosterButtons;
    private readonly GameScreenBoosterRemind _boosterRemind;
    private readonly OfferIcon _removeAdsButton;
    private readonly OfferIcon _startedKitPackButton;
    private readonly OfferIcon _fastSalePackButton;
    private readonly OfferIcon _megaFastSalePackButton;
    private readonly OfferIcon _fastSaleLastOfferPackButton;
    private readonly OfferIcon _busLocketPackButton;
    private readonly OfferIcon _busSupportKitPackButton;
    private readonly Label _locketCoinsText;
    private readonly ResourceButton resourcePanel_OLD;
    private readonly CoinCounter _coins;
    private readonly CurrencyCollectEffect _currencyCollectEffect;
    private readonly GameScreenPassengerWaitingPanel _gameScreenPassengerWaitingPanel;

    public GameScreen()
    {
        // Negative, because offsets from a top anchor run downwards; the buttons and level plates
        // share it to stand in one line.
        const float row = -ResourceButton.RowDepth;
        var top = Element.Box("Top").Fill();
        _topGroup = top.Add<CanvasGroup>();
        _settingsButton = top.SquareButton("Settings", Icons.Gear, 116).At(Anchor.TopLeft, 84, row);
        _replayButton = top.SquareButton("Replay", Icons.Replay, 116).At(Anchor.TopLeft, 212, row);
        _settingsButton.Clicked += OnClickSettingsButton;
        _replayButton.Clicked += OnClickReplayButton;

        // Both plates stand at the same spot. The normal one stays until the hard one, 40 wider,
        // has grown to full size, and is only then switched off.
        _levelPanel = top.Pill("", 360, 112).Named("Level").At(Anchor.Top, 0, row);
        _hardLevelPanel = top.Pill("", 400, 112, Palette.Red).Named("Hard level").At(Anchor.Top, 0, row);
        // The label is narrowed and moved 36 to the right, which leaves the left edge to the
        // skull.
        _hardLevelPanel.Label.Sized(270, 80).At(36, Skins.FaceRise(112));
        _hardIcon = _hardLevelPanel.Picture(Icons.Skull, 132).At(Anchor.Left, 40, 6).Turned(8);

        resourcePanel_OLD = ResourceButton.ForCoins(top);
        resourcePanel_OLD.Clicked += OnClickShopButton;
        _coins = resourcePanel_OLD.Amount.Object.Add<CoinCounter>();

        // The pivot is at the bottom, so the row's lower edge lies at the HUD's height and its 88
        // units reach up from there.
        var offers = top.Box("Offers", 1040, 88).Pivoted(Anchor.Bottom).At(Anchor.Top, 0, -BoardLayout.HudHeight).AsRow(10);
        _removeAdsButton = Offer(ModalKeys.RemoveAds, Icons.NoAds, "No Ads");
        _startedKitPackButton = Offer(ModalKeys.StartedKit, "offer-icons/starter-kit", "Starter");
        _fastSalePackButton = Offer(ModalKeys.FastSale, "offer-icons/fast-sale");
        _megaFastSalePackButton = Offer(ModalKeys.MegaFastSale, "offer-icons/mega-sale");
        _fastSaleLastOfferPackButton = Offer(ModalKeys.FastSaleLastOffer, "offer-icons/last-offer");
        // This offer and the support kit open their modals without logging a view in the shop
        // funnel.
        _busLocketPackButton = Offer(ModalKeys.BusLocket, "offer-icons/bus-locket", isReported: false);
        _busSupportKitPackButton = Offer(ModalKeys.BusSupportKit, "offer-icons/support-kit", isReported: false);
        // Hangs on the icon's picture, so the coin number hides together with the offer.
        _locketCoinsText = _busLocketPackButton.Picture.Number("", 28, 88).At(0, -32);

        _bottomBand = Element.Box("Bottom band", 0, BoardLayout.BoosterBarHeight).Docked(Anchor.Bottom).FillWidth();
        _bottomBand.Number($"v-{AppInfo.Version}", 22, 100).Faded(0.6f).Docked(Anchor.BottomRight, -6, 2);
        _boostersContainerPanel = _bottomBand.Box("Boosters").Fill().AsRow(36);
        // The order of creation is not the order on screen: SetUpBoosterButtons sorts the buttons
        // by unlock level.
        var sort = Booster(BoosterType.Sort);
        var shuffle = Booster(BoosterType.Refresh);
        var turbo = _boostersContainerPanel.Box("Turbo").Add<GameScreenTurboBoosterButton>();
        var helicopter = Booster(BoosterType.NewVipClean);
        _boosterButtons = [sort, shuffle, turbo, helicopter];
        // The reminder gets the icon holders of three boosters; turbo is left out.
        _boosterRemind = Object.Add(
            () => new GameScreenBoosterRemind(sort.IconHolder, shuffle.IconHolder, helicopter.IconHolder));

        _gameScreenPassengerWaitingPanel = Element.Box("Passengers waiting").Fill().Add<GameScreenPassengerWaitingPanel>();
        _currencyCollectEffect = Element.Box("Coin burst").Add(() => new CurrencyCollectEffect());

        GameScreenBoosterButton Booster(BoosterType type) =>
            _boostersContainerPanel.Box($"{type}").Add(() => new GameScreenBoosterButton(type));

        // Offers without a caption key leave the word empty, since their caption shows the time
        // remaining.
        OfferIcon Offer(string modalKey, string picture, string captionKey = "", bool isReported = true)
        {
            var icon = offers.Box($"Offer {modalKey}", 198, 88).Add(() => new OfferIcon(picture, captionKey));
            icon.Clicked += () => OpenOffer(modalKey, isReported);
            return icon;
        }
    }
}
