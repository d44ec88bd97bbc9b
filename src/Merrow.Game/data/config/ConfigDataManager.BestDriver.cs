/*
 * Answers questions about the driver race from its single config row, and draws names for the
 * rivals. The row arrives with the table loading, whereas the names are read when the object is
 * constructed.
 */
using Merrow.Engine.Storage;

namespace Runtime.Manager.Data;

public sealed partial class ConfigDataManager
{
    private const string BotNamesKey = "Runtime.Data.BotNames";

    private readonly string[] _botNames = Tables.Load<string[]>(BotNamesKey);

    /// <summary>
    /// Looked up on each use, so it needs LoadBestDriverConfigAsync to have run first.
    /// </summary>
    private BestDriverConfigItem Race => bestDriverConfig.FirstOnlyConfig;

    /// <summary>The race is never out of season.</summary>
    public bool IsBestDriverInTime() => true;

    public long GetBestDriverRaceDuration() => Race.raceDuration;

    public long GetBestDriverCooldownDuration() => Race.cooldownDuration;

    /// <param name="rank">0 for the winner.</param>
    public int GetBestDriverReward(int rank) => Race.rewardCoinAmount[rank];

    public int GetBestDriverTicketPerWin() => Race.ticketGetPerWin;

    public int GetBestDriverMaxTicketToWin() => Race.maxTicketToWin;

    public int GetBestDriverBotIncreasePerCycle(int botId) => Race.bots[botId].pointAddedPerCycle;

    /// <summary>A fresh draw of the seconds until a rival next gains tickets.</summary>
    public int GetBestDriverBotAddTicketTime(int botId) =>
        Dice.Range(Race.bots[botId].minTimeInSecondToAddPoint, Race.bots[botId].maxTimeInSecondToAddPoint);

    public string[] GetRandomBotNames(int count)
    {
        // Shuffles the kept array in place, then copies from its front, so no entry is drawn twice
        // in one call. A count above the number of names returns them all.
        _botNames.Shuffle();
        return [.. _botNames.Take(count)];
    }
}
