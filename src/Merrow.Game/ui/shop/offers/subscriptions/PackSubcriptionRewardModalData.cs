namespace Runtime.UI;

/// <summary>What a subscription has just paid, with its boosters summed by kind.</summary>
public sealed class PackSubcriptionRewardModalData(
    int firstRewardCoins, int dailyCoins, IEnumerable<BoosterData> boosters, Action? onClosedCallbackAction = null)
    : ModalData(onClosedCallbackAction)
{
    public int firstRewardRewardedCoins => firstRewardCoins;

    public int dailyRewardedCoins => dailyCoins;

    public IReadOnlyList<BoosterData> boostersData { get; } = new PackContents(0, [.. boosters]).Merged().Boosters;

    public PackContents Total => new(firstRewardCoins + dailyCoins, boostersData);
}
