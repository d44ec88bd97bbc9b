namespace Runtime.Gameplay;

/// <summary>How a level's bonus is cut into coins and dealt to its passengers.</summary>
/// <param name="Kinds">The coins to draw from.</param>
/// <param name="LevelTotals">What all the coins of a level may add up to.</param>
/// <param name="Spacing">The least distance in spawn order between two passengers with coins.</param>
/// <param name="FirstOrder">The first passenger who may carry one.</param>
/// <param name="EndOffset">How many passengers at the end carry none.</param>
public sealed record BonusCoinRules(PassengerCoinData[] Kinds, int[] LevelTotals, int Spacing, int FirstOrder, int EndOffset)
{
    /// <summary>What finds no passenger far enough from the others stays undealt.</summary>
    public List<PassengerCoinOrderAssignedData> Deal(int passengerCount)
    {
        var last = EndOffset < passengerCount ? passengerCount - EndOffset : passengerCount;

        // Spawn orders count from 1, so a coin dealt to order 0 would never be seen.
        var first = FirstOrder < last ? FirstOrder : 1;
        var candidates = Enumerable.Range(first, last - first + 1).ToList();
        var dealt = new List<PassengerCoinOrderAssignedData>();
        var total = LevelTotals.GetRandomFromArray();
        while (total > 0 && candidates.Count > 0)
        {
            var order = candidates.GetRandomFromList();
            var coin = DrawCoin(total);
            dealt.Add(new PassengerCoinOrderAssignedData(order, coin));
            total -= coin.coinAmount;
            candidates.RemoveAll(other => Math.Abs(other - order) < Spacing);
        }

        return dealt;
    }

    private PassengerCoinData DrawCoin(int most)
    {
        var coin = Kinds.GetRandomFromArray();
        if (coin.coinAmount <= most)
        {
            return coin;
        }

        var fitting = Array.FindAll(Kinds, kind => kind.coinAmount <= most);
        return fitting.Length > 0 ? fitting.GetRandomFromArray() : coin with { coinAmount = most };
    }
}
