/*
 * Builds the gift dialog in the constructor, with a tile for coins, one for ad removal and four
 * booster slots, whatever the gift holds. Initialize later decides which of them show and calls
 * ArrangeRows. That method places the main row from the bottom up and sizes the dialog to the rows
 * in use.
 */
namespace Runtime.UI;

public sealed partial class GiftCodeRewardModal
{
    private const int BoosterSlots = 4;
    private const float DialogWidth = 920;
    private const float HeightWithoutRows = 860;
    private const float RowHeight = 230;
    private const float TileSize = 180;
    private const float LowestRowY = 140;

    private readonly Dialog _dialog;
    private readonly RewardRow _mainRewards;
    private readonly RewardTile _coinRewardContainer;
    private readonly RewardTile _removeAdsRewardContainer;
    private readonly RewardRow _boosterRewardContainer;

    public GiftCodeRewardModal()
    {
        ShowResourceBar(withBoosters: true);
        _dialog = Element.Dialog("Gift Code Reward", HeightWithoutRows, Palette.Purple, width: DialogWidth).WithoutClose();
        _dialog.Body.Box("Picture").At(Anchor.Top, 0, -250).Showcase(Icons.GiftOpen, 390);

        _mainRewards = _dialog.Body.RewardRow([Icons.Coin, Icons.NoAds], size: TileSize, tone: Palette.Gold);
        (_coinRewardContainer, _removeAdsRewardContainer) = (_mainRewards.Tiles[0], _mainRewards.Tiles[1]);
        // Ad removal has no count, so this label holds words. Initialize writes an amount to the
        // coin tile but leaves this one alone.
        _removeAdsRewardContainer.Amount.Localized("Gift No Ads");
        _boosterRewardContainer = _dialog.Body
            .RewardRow(Enumerable.Repeat(Icons.Sort, BoosterSlots), 790, TileSize, Palette.Blue)
            .At(Anchor.Bottom, 0, LowestRowY);

        _dialog.Footer.GoButton("Claim").Pulsing().Clicked += OnClickCloseButton;
        Element.Confetti().At(0, 200);
    }

    /// <summary>The dialog is as tall as the rows that the gift needs.</summary>
    private void ArrangeRows(bool hasMainRewards, bool hasBoosters)
    {
        // With both rows the main one sits at 140 + 230 = 370 and the dialog is 860 + 460 = 1320
        // high. Without boosters the main row drops to 140, where they would have been, and the
        // height is 1090.
        float boostersHeight = hasBoosters ? RowHeight : 0;
        _mainRewards.At(Anchor.Bottom, 0, LowestRowY + boostersHeight).SetActive(hasMainRewards);
        _boosterRewardContainer.SetActive(hasBoosters);
        _dialog.Sized(DialogWidth, HeightWithoutRows + boostersHeight + (hasMainRewards ? RowHeight : 0));
    }
}
