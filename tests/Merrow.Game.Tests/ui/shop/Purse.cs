/*
 * Captures the player's coins and four booster counts as a value, so tests can work out an
 * expected purse and compare it in one step.
 */
using Runtime.Common.Resource;
using Runtime.Definition;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Ui.Shop;

/// <summary>All that a pack can add to, as one value to compare.</summary>
internal readonly record struct Purse(int Coins, int Sort, int Refresh, int Turbo, int Helicopter)
{
    /// <summary>
    /// Starts from coins alone and lets Plus sort the booster counts into their fields.
    /// </summary>
    public static Purse Now => new Purse(DataManager.Local.CurrentCoins, 0, 0, 0, 0)
        .Plus(0, [.. Enum.GetValues<BoosterType>().Select(type => new BoosterData(type, DataManager.Local.GetBoosters(type)))]);

    public Purse Plus(int coins, params BoosterData[] boosters)
    {
        // Adds up repeated entries of a type and gives 0 when there are none.
        int Sum(BoosterType type) => boosters.Where(booster => booster.boosterType == type).Sum(booster => booster.amount);
        return new(
            Coins + coins,
            Sort + Sum(BoosterType.Sort),
            Refresh + Sum(BoosterType.Refresh),
            Turbo + Sum(BoosterType.VipClean),
            Helicopter + Sum(BoosterType.NewVipClean));
    }
}
