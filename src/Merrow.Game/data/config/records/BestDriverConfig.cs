using System.Collections.Immutable;

namespace Runtime.Config;

/// <summary>The Best Driver race. Only the first item is used.</summary>
public sealed class BestDriverConfig : BaseConfig<BestDriverConfigItem>
{
    /// <summary>Only their number matters: it is the length of the event in days.</summary>
    public static ImmutableArray<DayOfWeek> UnlockDays { get; } = [DayOfWeek.Friday, DayOfWeek.Saturday, DayOfWeek.Sunday];
}

/// <summary>The rules of a race. Durations are in seconds.</summary>
/// <param name="rewardCoinAmount">The prizes, from first place down.</param>
/// <param name="bots">By driver number. Driver 0 is the player, so that entry is unused.</param>
public sealed record BestDriverConfigItem(
    int ticketGetPerWin,
    int maxTicketToWin,
    int raceDuration,
    int cooldownDuration,
    int[] rewardCoinAmount,
    BestDriverBotConfigItem[] bots);

/// <summary>The pace of one rival.</summary>
public sealed record BestDriverBotConfigItem(
    int minTimeInSecondToAddPoint, int maxTimeInSecondToAddPoint, int pointAddedPerCycle);
