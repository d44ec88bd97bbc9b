using System.Collections.Immutable;

namespace Runtime.Config;

/// <summary>The wheel of fortune: one item for each spin of a day, the last of which repeats.</summary>
public sealed class WheelOfFortuneConfig : BaseConfig<WheelOfFortuneConfigTurnItem>
{
    /// <summary>Only their number matters: it is the length of the event in days.</summary>
    public static ImmutableArray<DayOfWeek> UnlockDays { get; } = [DayOfWeek.Friday, DayOfWeek.Saturday, DayOfWeek.Sunday];

    public int dynamiteGetPerWin { get; init; } = 50;
}

/// <summary>One spin of the day: its price in dynamite, and the slots of its wheel.</summary>
public sealed record WheelOfFortuneConfigTurnItem(
    int turnId, int costPerSpin, WheelOfFortuneConfigItem[] WheelOfFortuneConfigItem);

/// <summary>One slot of the wheel. It pays coins, or boosters when it has no coins.</summary>
/// <param name="rewardId">The slot's position on the wheel.</param>
/// <param name="rank">The tier under which the prize is listed: S, A, B or C.</param>
/// <param name="rewardCoinName">The sprite key of the heap of coins; empty for boosters.</param>
public sealed record WheelOfFortuneConfigItem(
    int rewardId, int weight, string rank, int rewardCoinAmount = 0, string rewardCoinName = "")
{
    public BoosterData[] boostersData { get; init; } = [];
}
