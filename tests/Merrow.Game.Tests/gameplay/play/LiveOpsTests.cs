/*
 * Checks how the daily calendar, the wheel and the race react to the passing of time. A PlayerRun
 * sets the clock, either with a restart or by moving time in a running game, and the results are
 * read from the shared static Player. Times must rise within a test, since each step builds on the
 * state the last one left.
 */
using Merrow.Game.Tests.Data;
using Runtime.Gameplay.Manager;
using static Merrow.Game.Tests.Data.PlayerRun;

namespace Merrow.Game.Tests.Play;

public sealed class LiveOpsTests
{
    private static (int Spins, int Dynamite) Wheel =>
        (Player.WheelOfFortune_CurrentSpinCount, Player.WheelOfFortune_CurrentDynamite);

    private static (bool IsRacing, int RacesLeft) Race => (Player.BestDriver_IsRacing, Player.BestDriver_PlayTurnCount);

    [Fact]
    public void TheCalendarMovesByOneForEachDayPlayedAndStartsAgainAfterAWeek()
    {
        using var run = new PlayerRun(save => save.AtLevel(10), isDirected: true);
        Player.SetClaimedDailyLoginDay(1);

        // The day rises by one per date played, however many were skipped: the jump from Day to 5
        // * Day goes from 2 to 3. One past 7 * Day a new week starts at 1 and the claim is
        // cleared. In that second week the eighth date stays at 7.
        Assert.Equal([1, 2, 2, 3, 4], new[] { Midnight - 1, Midnight, Day, 5 * Day, 7 * Day }.Select(DayAt));
        Assert.Equal(1, Player.ClaimedDailyLoginDay);

        Assert.Equal((1, 0), (DayAt(7 * Day + 1), Player.ClaimedDailyLoginDay));

        // A week that starts at noon touches eight dates.
        Assert.Equal([2, 3, 4, 5, 6, 7, 7], Enumerable.Range(8, 7).Select(day => DayAt(day * Day)));

        int DayAt(long time)
        {
            run.RestartAt(time);
            return Player.CurrentDailyLoginDay;
        }
    }

    [Fact]
    public void TheWheelAndTheRaceGetANewDayAtMidnightAndANewEventAfterThree()
    {
        using var run = Playing();

        run.RestartAt(Midnight - 1);
        Assert.Equal(((1, 80), (true, 2)), (Wheel, Race));

        // One before the third midnight it is a new day but the same event: spins return to 0
        // while the dynamite stays, and the race has all 3 turns again. At that midnight the new
        // event also clears the dynamite and the extra turn, leaving 2.
        run.RestartAt(Midnight + 2 * Day - 1);
        Assert.Equal(((0, 80), (false, 3)), (Wheel, Race));

        run.RestartAt(Midnight + 2 * Day);
        Assert.Equal(((0, 0), (false, 2)), (Wheel, Race));
        Assert.Equal(3 * Day, Player.GetWheelOfFortuneEventRemainingTime());
    }

    [Fact]
    public void GoingToTheMenuStartsTheNewDayWithoutARestart()
    {
        using var run = Playing();
        // Moving the clock alone changes nothing, as the unchanged values show. The reset happens
        // when the menu loads.
        run.MoveTo(Midnight);
        Assert.Equal(((1, 80), (true, 2)), (Wheel, Race));

        GameDirector.Instance.OnMiddleLoadMenuAppeared();

        Assert.Equal(((0, 80), (false, 3)), (Wheel, Race));
    }

    /// <summary>
    /// Leaves one spin used, 80 dynamite, and a race joined with 2 of 3 turns left, one of the
    /// three being the extra turn added here. The caller must dispose the run.
    /// </summary>
    private static PlayerRun Playing()
    {
        var run = new PlayerRun(save => save.AtLevel(20).WithDynamite(80), isDirected: true);
        Player.IncreaseWheelOfFortuneSpinCount();
        Player.IncreaseBestDriverMaxPlayTurn(1);
        Player.SetUpBestDriverJoinRace();
        return run;
    }
}
