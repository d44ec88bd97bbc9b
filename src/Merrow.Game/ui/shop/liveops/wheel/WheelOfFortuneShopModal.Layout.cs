/*
 * Lays out the shop face as one scrolling column: two cards for free offers, then the dynamite
 * packs, then room for the banner. The constructor runs once and wires the clicks, while
 * Initialize later decides which free card is seen and fills in its state. AddFreeOffer builds
 * both cards alike and takes the button as a function, since one is a plain button and the other
 * an ad button.
 */
using Runtime.Gameplay;
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

public sealed partial class WheelOfFortuneShopModal
{
    private const float Width = 960;
    private const float PackHeight = 300;

    /// <summary>Above the middle of the screen.</summary>
    private const float ListTop = 540;

    /// <summary>
    /// The order here is the order of the cards on the shelf. A new pack needs only a row, as the
    /// constructor makes one tile for each.
    /// </summary>
    private static readonly (SellPackType Type, string TitleKey, string Picture, Tone Tone)[] s_packs =
    [
        (SellPackType.StarterLuckPack, "Store Wheel Pack", "shop/dynamite-1", Palette.Blue),
        (SellPackType.BlossomLuckPack, "Lucky Pack", "shop/dynamite-2", Palette.Pink),
        (SellPackType.OverflowLuckPack, "Big Bang Pack", "shop/dynamite-3", Palette.Orange),
        (SellPackType.SupremeLuckPack, "Jackpot Pack", "shop/dynamite-4", Palette.Gold),
    ];

    private readonly FreeOffer _coinFree;
    private readonly FreeOffer _dynamiteWatchAd;
    private readonly Label _dynamiteWatchAdCountTxt;
    private readonly List<ShopPackBaseElement> _shopPacks;

    public WheelOfFortuneShopModal()
    {
        // The list hangs from the title and runs on to the foot of the screen, however tall that is.
        var view = Element.ScrollView().Fill(0, -ListTop, 0, 0);
        // Brings the top anchor down to the middle of the screen. The negative inset of 540 then
        // lifts the top edge that far above the middle, while the bottom edge stays at the foot.
        view.Element.AnchorMax = Anchor.Right;
        var list = view.Content.AsColumn(20, fitsChildren: true).Padded(0, 16);
        _coinFree = AddFreeOffer(list, Icons.CoinHeap(2), card => card.GoButton("Free", 300, 130));
        _coinFree.Title.Localized("{0} coins", CoinFreeOffer);
        _coinFree.Button.Clicked += OnClickCoinFreeButton;
        _dynamiteWatchAd = AddFreeOffer(list, Icons.Dynamite, card => card.AdButton("Free", 300, 130));
        _dynamiteWatchAdCountTxt = _dynamiteWatchAd.Card.Number("", 44, 200).At(-40, -44);
        // Raised from 8 to 34 to make room for the ad count below it.
        _dynamiteWatchAd.Title.At(-40, 34);
        _dynamiteWatchAd.Button.Clicked += OnClickDynamiteWatchAdButton;

        var shelf = new PackShelf(list, PLACEMENT._shop, Width, PackHeight);
        _shopPacks = [.. s_packs.Select(pack => shelf
            .Card(pack.Type, new PackLook(pack.TitleKey, pack.Picture, pack.Tone, PackParts.Bundle | PackParts.Dynamite))
            .Add(() => new WheelOfFOrtunePackElement { sellPackType = pack.Type, placement = PLACEMENT._shop }))];
        // An empty box at the end of the list, so the last pack can be scrolled clear of the
        // banner.
        list.Box("Banner room", 0, BoardLayout.BannerHeight);
    }

    private static FreeOffer AddFreeOffer(Element list, string picture, Func<Element, CaptionButton> addButton)
    {
        var card = list.Card(Width, 230, Palette.Teal).Element;
        card.Glow(280).At(-340, 8);
        card.Picture(picture, 180).At(-340, 8).Bobbing(5);
        var title = card.Number("", 60, 360).At(-40, 8);
        // Button and countdown share one position because FreeOffer.Show makes only one of them
        // visible.
        return new FreeOffer(card, title, addButton(card).At(300, 6), card.Countdown(280, 70).At(300, 6));
    }
}
