namespace Runtime.UI;

/// <summary>What a subscription has just paid, with its boosters summed by kind.</summary>
public sealed class PackSubcriptionRewardModalData(
    int firstRewardCoins, int dailyCoins, IEnumerable<BoosterData> boosters, Action? onClosedCallbackAction = null)
    : ModalData(onClosedCallbackAction)
{
    public int firstRewardRewardedCoins => firstRewardCoins;

    public int dailyRewardedCoins => dailyCoins;

    public IReadOnlyList<BoosterData> boostersData { get; } =
    [
        .. boosters.GroupBy(booster => booster.boosterType)
            .Select(kind => new BoosterData(kind.Key, kind.Sum(booster => booster.amount))),
    ];

    public PackContents Total => new(firstRewardCoins + dailyCoins, boostersData);
}
