/*
 * Builds the reward popup: an open chest, a row of two coin tiles, a row of booster tiles and the
 * Collect button. Amounts and visibility are filled in later by UpdateRewardsVisual, which relies
 * on the tile order set here.
 */
namespace Runtime.UI;

public sealed partial class PackSubcriptionRewardModal
{
    /// <summary>
    /// The order matters twice: it gives the icons of the booster row, and UpdateRewardsVisual zips
    /// it with that row's tiles. A kind missing from this list would still be granted but would
    /// have no tile.
    /// </summary>
    private static readonly BoosterType[] s_boosterTypes =
        [BoosterType.Sort, BoosterType.Refresh, BoosterType.VipClean, BoosterType.NewVipClean];

    private readonly RewardRow _coinRow;
    private readonly RewardRow _boosterRow;
    private readonly RewardTile _firstRewardCoins;
    private readonly RewardTile _dailyCoins;

    public PackSubcriptionRewardModal()
    {
        (IsDismissible, BackdropAlpha) = (false, 0.94f);
        ShowResourceBar(withBoosters: true);
        Element.Showcase(Icons.Chest(3, isOpen: true), 440, y: 290);
        Element.Ribbon("Your Rewards", 800).At(0, 630);

        var rows = Element.Box("Rewards", 960, 540).At(0, -240).AsColumn(30);
        _coinRow = rows.RewardRow([Icons.CoinHeap(4), Icons.CoinHeap(2)], 960, 240, Palette.Gold);
        (_firstRewardCoins, _dailyCoins) = (_coinRow.Tiles[0], _coinRow.Tiles[1]);
        _firstRewardCoins.Pill("Welcome", 200, 56).At(Anchor.Top, 0, 6);
        _dailyCoins.Pill(LocalizeKeys.DAILY, 200, 56).At(Anchor.Top, 0, 6);
        _boosterRow = rows.RewardRow(s_boosterTypes.Select(Icons.Of), 960, 200, Palette.Blue);

        Element.GoButton("Collect").At(0, -640).Clicked += OnClickCloseButton;
        Element.Confetti().At(0, 300);
    }
}
