/*
 * Taps the booster buttons in a running level and checks what each use costs, when it is refused
 * and how the buttons look meanwhile. Start gives two of each booster on a level that can be lost,
 * so a count of 2 afterwards means nothing was spent and 1 means a single use. The save action of
 * a test is applied after that and can replace these amounts.
 */
using Analytics;
using Merrow.Engine.Ui;
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Screens;

public class BoosterButtonTests
{
    private static LocalDataManager Local => DataManager.Local;

    [Fact]
    public void ALockedBoosterAndASortWithNothingToSortSayWhyAndCostNothing()
    {
        using var game = Start(level: 3);

        Assert.Contains("Unlocks at level 6", game.TapBooster(BoosterType.NewVipClean).Texts);
        Assert.Contains("Send a bus to the stop first!", game.TapBooster(BoosterType.Sort).Texts);
        Assert.Equal((2, 2), (Local.GetBoosters(BoosterType.NewVipClean), Local.GetBoosters(BoosterType.Sort)));
    }

    [Fact]
    public void ASortFillsTheVehicleAtTheStopButWaitsForThoseWhoAreBoarding()
    {
        using var game = Start();
        var unwanted = game.Vehicle(4);
        // The wait ends as soon as the first passenger is in the vehicle, so the tap on Sort that
        // follows falls into the boarding and must be refused without cost.
        game.Tap(unwanted).WaitUntilStill().Tap(game.Vehicle(0)).PlayUntil(() => game.Vehicle(0).CarriedPassengerEntities.Any());
        game.TapBooster(BoosterType.Sort).WaitUntilStill();
        Assert.Equal(2, Local.GetBoosters(BoosterType.Sort));
        int waiting = game.PassengersLeft;

        game.TapBooster(BoosterType.Sort).WaitForBooster().WaitUntilStill();

        // The second tap comes when everything is still: it spends one booster and takes ten
        // passengers from the queue.
        Assert.Equal((1, waiting - 10), (Local.GetBoosters(BoosterType.Sort), game.PassengersLeft));
    }

    [Fact]
    public void TheVipSlotArmsOneHelicopterAndTheOtherButtonsAreDimUntilItHasFlown()
    {
        using var game = Start();
        var sortParts = game.BoosterButton(BoosterType.Sort).Object.AllInChildren<Graphic>(includeInactive: true).ToList();

        game.TapSlot(BoardLayout.VipSlotIndex).Play(1);
        // The second tap on the slot finds it already armed and must not spend another helicopter,
        // so one of the two is left.
        game.TapSlot(BoardLayout.VipSlotIndex).Play(1);
        Assert.Equal(1, Local.GetBoosters(BoosterType.NewVipClean));
        // Dimming is read from the colours: no part of the button may be plain white, hidden parts
        // included, and all must be white again after the flight.
        Assert.DoesNotContain(sortParts, part => part.Color == Color.White);

        game.Tap(game.Vehicle(0)).WaitForBooster();
        Assert.All(sortParts, part => Assert.Equal(Color.White, part.Color));
        Assert.True(game.CanTap("Booster Sort"));
    }

    [Fact]
    public void TheTurboCountsItsMinuteDownAndTakesNoSecondTap()
    {
        using var game = Start();

        game.TapBooster(BoosterType.VipClean).WaitForBooster().Play(10.5f);
        // With 10.5 of 60 seconds gone, 49.5 are left, which the clock shows rounded down.
        Assert.Contains("00:49", game.Texts);
        // These 50 seconds carry the turbo past its end. A second tap that counted would have left
        // no booster, and a clock that stayed would show 00:00.
        game.TapBooster(BoosterType.VipClean).Play(50);

        Assert.Equal(1, Local.GetBoosters(BoosterType.VipClean));
        Assert.DoesNotContain("00:00", game.Texts);
    }

    [Fact]
    public void TheButtonsStandInUnlockOrderAndD7PlayersHaveNoTurbo()
    {
        using var game = Start(save: save => save.AsD7Player());

        Assert.Equal(
            [BoosterType.Refresh, BoosterType.Sort, BoosterType.NewVipClean],
            game.Run.Scene.All<GameScreenBoosterButton>().OrderBy(button => button.Element.ScreenPosition.X)
                .Select(b => b.BoosterType));
    }

    [Fact]
    public void NoBoosterIsSpentOnALevelThatHasEnded()
    {
        using var game = Start().LoseLevel();

        game.TapBooster(BoosterType.Refresh);

        Assert.True(GameDirector.IsGameEnded);
        Assert.Equal(2, Local.GetBoosters(BoosterType.Refresh));
    }

    /// <summary>
    /// The reminder needs both the switch and a held helicopter. Holding another booster does not
    /// set it off.
    /// </summary>
    [Theory]
    [InlineData(1, BoosterType.NewVipClean, true)]
    [InlineData(1, BoosterType.VipClean, false)]
    [InlineData(0, BoosterType.NewVipClean, false)]
    public void AnIdlePlayerIsRemindedOfAHelicopterThatIsHeld(int isSwitchedOn, BoosterType held, bool wiggles)
    {
        using var game = Start(
            save: save => save.WithBoosters(0).WithBoosters(held, 1), remote: [(RemoteKey.RemindBooster, isSwitchedOn)]);
        var icon = game.BoosterButton(BoosterType.NewVipClean).IconHolder;
        game.Play(5);
        // The tap starts the idle time afresh. If the five seconds before it still counted, the
        // wiggle would fall into the first 14 seconds, where none is allowed.
        game.Tap(game.Vehicle(4));

        Assert.False(WigglesWithin(14));
        Assert.Equal(wiggles, WigglesWithin(3));

        // Looks ten times a second and stops at the first wiggle. It plays the game as it looks,
        // so the second call goes on where the first ended and covers seconds 14 to 17.
        bool WigglesWithin(int seconds) => Enumerable.Range(0, seconds * 10).Any(_ =>
        {
            game.Play(0.1f);
            return !icon.LocalRotation.IsIdentity;
        });
    }

    private static TestGame Start(int level = 9, Action<TestSave>? save = null, (string, object)[]? remote = null) =>
        TestGame.StartInLevel(
            level, arranged => arranged.WithBoosters(2).With(save ?? (_ => { })), TestGame.LosableLevel(), remote);
}
