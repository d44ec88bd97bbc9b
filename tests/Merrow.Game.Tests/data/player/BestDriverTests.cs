/*
 * Checks the race between the player, at index 0, and four bots that gain tickets as time passes,
 * even while the game is closed. Where time matters, a test moves the clock with MoveTo or
 * RestartAt and then calls the update or state change itself before it reads the result. SetBots
 * writes the bots' pace over the loaded config table, so it has to run before the join or update
 * that uses it.
 */
using Merrow.Engine.Storage;
using Runtime.Config;
using Runtime.Definition;
using Runtime.Manager.Data;
using static Merrow.Game.Tests.Data.PlayerRun;

namespace Merrow.Game.Tests.Data;

public sealed class BestDriverTests
{
    private static BestDriverConfigItem Rules => Tables.Load<BestDriverConfig>(Constant.ADDRESSABLE_BEST_DRIVER_DATA).items[0];

    private static int[] Tickets => Player.GetBestDriverCurrentTicketValues();

    [Fact]
    public void BotsCatchUpAfterAnAbsenceAndStopOnceThreeHaveFinished()
    {
        using var run = new PlayerRun();
        var goal = Rules.maxTicketToWin;
        LookAt(0);

        LookAt(99);
        Assert.Empty(run.Actions);

        // One lands exactly on the goal, one passes it, two are short of it.
        LookAt(299);
        // With a goal of 1000, 299 seconds hold two full waits of 100, so the bots have 2 × 500, 2
        // × 999, 2 × 334 and 2 × 1. Two have finished; at 300 the third reaches 1002 and the race
        // ends.
        Assert.Equal([0, 1000, 2 * (goal - 1), 2 * (goal / 3 + 1), 2], Tickets);
        Assert.Equal([GameActionType.BestDriverUpdated], run.Actions);
        Assert.False(Player.HasBestDriverRaceEnded);

        LookAt(300);
        Assert.True(Player.HasBestDriverRaceEnded);
        LookAt(Hour);
        // An hour would hold 36 waits, yet the slowest bot keeps its three gains because the race
        // was already decided.
        Assert.Equal(3, Tickets[4]);

        void LookAt(long at)
        {
            run.RestartAt(at);
            SetBots(wait: 100, goal / 2, goal - 1, goal / 3 + 1, 1);
            if (Player.BestDriver_IsRacing)
                Player.CheckUpdateBotTicketValues();
            else
                Player.SetUpBestDriverJoinRace();
        }
    }

    [Fact]
    public void ABotWithoutAWaitGainsOnceASecond()
    {
        using var run = new PlayerRun();
        SetBots(wait: 0, 1, 1, 1, 1);
        Player.SetUpBestDriverJoinRace();

        run.MoveTo(20);
        Player.CheckUpdateBotTicketValues();

        // A wait of zero is counted as one second, so 20 seconds give 20 gains.
        Assert.Equal([0, 20, 20, 20, 20], Tickets);
    }

    [Fact]
    public void TiesGoToThePlayerAndThenToTheBotThatGainsNext()
    {
        using var run = new PlayerRun(save =>
        {
            save.Race.CarTicketValues = [30, 30, 50, 10, 30];
            save.Race.CarAddTicketTime = [0, 500, 400, 300, 200];
        });
        // The three on 30 rank as player, then time 200, then time 500; an index outside the five
        // cars gives -1.
        Assert.Equal([1, 3, 0, 4, 2, -1], Enumerable.Range(0, 6).Select(Player.GetBestDriverCurrentRankIndex));

        Player.AddBestDriverCurrentTickets(20, "_win");

        Assert.Equal(0, Player.GetBestDriverCurrentRankIndex(0));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(Day)]
    public void TheCooldownStartsWhenTheRaceIsDecidedOrAtItsPlannedEnd(long decidedAt)
    {
        using var run = new PlayerRun();
        Player.SetUpBestDriverJoinRace();
        run.RestartAt(decidedAt);

        Player.SetUpBestDriverState(BestDriverState.Cooldown);

        // A decision after raceDuration has already used up part of the cooldown.
        var start = Math.Min(decidedAt, Rules.raceDuration);
        Assert.Equal(start + Rules.cooldownDuration - decidedAt, Player.GetBestDriverCooldownRemainingTime());
        Assert.Equal((true, 1), (Player.BestDriver_IsCooldown, Player.BestDriver_PlayTurnCount));
        Assert.Equal("You", Player.GetBestDriverCarNames()[0]);
        Assert.Equal(5, Player.GetBestDriverCarNames().OfType<string>().Distinct().Count());
    }

    /// <summary>
    /// Starts at index 1, so entry 0 of the table keeps its values.
    /// </summary>
    private static void SetBots(int wait, params int[] gains) =>
        gains.Select(gain => new BestDriverBotConfigItem(wait, wait + 1, gain)).ToArray().CopyTo(Rules.bots, 1);
}
