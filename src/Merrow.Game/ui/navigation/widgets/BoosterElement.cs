/*
 * Pairs boosters with the visual that shows their amount, and gathers the data of many pairs into
 * one list.
 */
namespace Runtime.Common.Resource;

/// <summary>A fixed gift of boosters, and where it is shown.</summary>
public readonly record struct BoosterElement(BoosterData boosterData, ResourceVisual boosterVisual)
{
    public BoosterType BoosterType => boosterData.boosterType;

    public int Amount => boosterData.amount;

    /// <summary>
    /// An amount of 0 also hides the visual's holder, if it has one.
    /// </summary>
    public void Initialize() => boosterVisual.SetUp(Amount);
}

public static class BoosterElementExtensions
{
    /// <summary>
    /// A null sequence gives an empty list.
    /// </summary>
    public static List<BoosterData> ExtractBoostersData(this IEnumerable<BoosterElement>? boosterElements) =>
        [.. (boosterElements ?? []).Select(element => element.boosterData)];
}
