/*
 * Chooses prices, a modal key, scenery keys and pack kinds for the current player. Prices and
 * packs follow flags of DataManager.Local, which must be available before they are read. Scenery
 * follows the level set instead: in the second set level 8 gives "BLDD7Level8", while level 9,
 * absent from s_ownContextLevels, gives "BaseLevel9".
 */
using System.Collections.Immutable;

namespace Runtime.Definition;

// These follow the player's segment, which can change during a run: read them afresh, never keep them.
public static partial class Constant
{
    // The levels of the second set that have a car park of their own.
    private static readonly ImmutableArray<int> s_ownContextLevels =
        [8, 12, 15, 16, 21, 22, 25, 26, 27, 28, 30, 31, 33, 40, 42, 43, 45, 48, 53, 57, 58, 62, 63];

    /// <summary>
    /// 450 in the D7 segment and 160 otherwise. The purchase scenario outside D7 has no revive
    /// price of its own and pays 160 too.
    /// </summary>
    public static int REVIVE_COST => IsD7 ? REVIVE_COST_BLDD7 : REVIVE_COST_IAA;

    public static int PARKING_COST => IsD7 ? PARKING_COST_BLDD7 : PARKING_COST_IAA;

    public static int STARTING_COIN => IsD7 ? STARTING_COIN_BLDD7 : STARTING_COIN_IAA;

    public static int BOOSTER_SORT_COST => IsD7 ? BOOSTER_SORT_COST_BLDD7 : BOOSTER_SORT_COST_IAA;

    public static int BOOSTER_REFRESH_COST => IsD7 ? BOOSTER_REFRESH_COST_BLDD7 : BOOSTER_REFRESH_COST_IAA;

    public static int BOOSTER_VIP_COST => IsD7 ? BOOSTER_VIP_COST_BLDD7 : BOOSTER_VIP_COST_IAA;

    public static int BOOSTER_NEW_VIP_COST => IsD7 ? BOOSTER_NEW_VIP_COST_BLDD7 : BOOSTER_NEW_VIP_COST_IAA;

    /// <summary>
    /// D7 is tested first, so a player with both flags wins 20 coins, not 70.
    /// </summary>
    public static int WIN_COIN => IsD7 ? WIN_COIN_BLDD7 : DataManager.Local.IsInIAPScenario ? WIN_COIN_IAP : WIN_COIN_IAA;

    /// <summary>
    /// Follows a flag of its own, not the price segment.
    /// </summary>
    public static string MODAL_BEST_DRIVER => DataManager.Local.NewBestDriverUI ? MODAL_BEST_DRIVER_NEW : MODAL_BEST_DRIVER_OLD;

    private static bool IsD7 => DataManager.Local.IsInIAPScenarioD7;

    /// <summary>
    /// Throws for anything but the four boosters, including default(BoosterType), since the enum
    /// starts at 1.
    /// </summary>
    public static int GetBoosterCost(BoosterType boosterType) => boosterType switch
    {
        BoosterType.Sort => BOOSTER_SORT_COST,
        BoosterType.Refresh => BOOSTER_REFRESH_COST,
        BoosterType.VipClean => BOOSTER_VIP_COST,
        BoosterType.NewVipClean => BOOSTER_NEW_VIP_COST,
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType)),
    };

    /// <summary>The key of the template of a level's car park.</summary>
    public static string GetContextLevelId(int level) => GetContextLevelId(level, ConfigDataManager.UsesBLDD7Levels);

    /// <summary>The same for either level set. Most levels of the second share the first one's scenery.</summary>
    public static string GetContextLevelId(int level, bool isBLDD7Set) =>
        isBLDD7Set && s_ownContextLevels.Contains(level) ? $"BLDD7Level{level}" : $"BaseLevel{level}";

    /// <summary>The scenery keys of both level sets.</summary>
    public static IEnumerable<string> ContextLevelIds => Enumerable.Range(1, ConfigDataManager.BaseLevelCount)
        .SelectMany(level => new[] { GetContextLevelId(level, isBLDD7Set: false), GetContextLevelId(level, isBLDD7Set: true) })
        .Distinct();

    /// <summary>The kind under which a pack is sold to this player.</summary>
    public static SellPackType GetCorrectPackType(SellPackType sellPackType)
    {
        // The D7 step runs first and can shut out the second. With both flags set, StartedKit
        // becomes StartedKit_D7, which NewPriceTwin leaves alone; without D7 it becomes
        // StartedKit_New.
        var kind = IsD7 ? D7Twin(sellPackType) : sellPackType;
        // Kinds that already end in _D7 or _New come back unchanged, even after the flags change,
        // so keep the plain kind and convert it when needed.
        return DataManager.Local.IsUsingNewPrice ? NewPriceTwin(kind) : kind;
    }

    /// <summary>
    /// Of these three only StartedKit also has a new-price twin.
    /// </summary>
    private static SellPackType D7Twin(SellPackType kind) => kind switch
    {
        SellPackType.RemoveAdsPack => SellPackType.RemoveAdsPack_D7,
        SellPackType.StartedKit => SellPackType.StartedKit_D7,
        SellPackType.BoostingBundle => SellPackType.BoostingBundle_D7,
        _ => kind,
    };

    /// <summary>
    /// The twin cannot be found by adding _New to the name: Coin_6400 becomes FastSale_New. A kind
    /// without an arm keeps its old price.
    /// </summary>
    private static SellPackType NewPriceTwin(SellPackType kind) => kind switch
    {
        SellPackType.Coin_6400 => SellPackType.FastSale_New,
        SellPackType.Coin_6400_Raw => SellPackType.FastSaleRaw_New,
        SellPackType.StartedKit => SellPackType.StartedKit_New,
        SellPackType.CoinPackContinue => SellPackType.CoinPackContinue_New,
        SellPackType.BusSupportKit_1 => SellPackType.BusSupportKit_1_New,
        SellPackType.BusSupportKit_2 => SellPackType.BusSupportKit_2_New,
        SellPackType.BusSupportKit_3 => SellPackType.BusSupportKit_3_New,
        SellPackType.BusSupportKit_4 => SellPackType.BusSupportKit_4_New,
        SellPackType.BusSupportKit_5 => SellPackType.BusSupportKit_5_New,
        SellPackType.BusLocket_1 => SellPackType.BusLocket_1_New,
        SellPackType.BusLocket_2 => SellPackType.BusLocket_2_New,
        SellPackType.CoinSubscription => SellPackType.CoinSubscription_New,
        SellPackType.BoosterSubcription => SellPackType.BoosterSubcription_New,
        SellPackType.ComboSubscription => SellPackType.ComboSubscription_New,
        SellPackType.MegaFastSale => SellPackType.MegaFastSale_New,
        SellPackType.MegaFastSaleRaw => SellPackType.MegaFastSaleRaw_New,
        SellPackType.FastSaleLastOffer => SellPackType.FastSaleLastOffer_New,
        SellPackType.FastSaleLastOfferRaw => SellPackType.FastSaleLastOfferRaw_New,
        SellPackType.WeeklySalePack1 => SellPackType.WeeklySalePack1_New,
        SellPackType.WeeklySalePack2 => SellPackType.WeeklySalePack2_New,
        _ => kind,
    };
}
