/*
 * Follows a lost level through its choices: revive by coins, ad or pack, give up, or replay. Most
 * tests begin with Start, which sets up a level that can be lost, and LoseUntilOffer, which plays
 * until the revive is offered. They check coins, slots, tracking records and NumberOfTimesLost,
 * which rises when a level is really given up or restarted and not while the question is still
 * open.
 */
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Screens;

public class LosingTests
{
    /// <summary>
    /// The price is exactly 160, so paying leaves zero, and without coins only the ad is left as a
    /// way to revive.
    /// </summary>
    [Theory]
    [InlineData(false, 160, "coin")]
    [InlineData(true, 160, "coin")]
    [InlineData(false, 0, "ads")]
    public void ARevivedLevelHasOneMoreSlotAndCanBeWon(bool isPurchaser, int coins, string reviveType)
    {
        using var game = Start(save => (isPurchaser ? save.AsPurchasePlayer() : save).WithCoins(coins)).LoseUntilOffer();
        // The tap on the backdrop must not dismiss the offer. A purchaser is not shown the ad.
        Assert.Equal(!isPurchaser, game.TapBackdrop().CanTap("Watch ad"));

        if (coins > 0)
            game.Tap("Pay coins");
        else
            game.Tap("Watch ad").WatchAd();

        Assert.Equal((0, 5), (game.Coins, game.Slots.Count(slot => slot.IsUnlocked)));
        Assert.Single(game.Events("level_track"), record => record.Contains($"revive_type={reviveType}"));
        // Winning at the end shows that the revived board is playable again and not merely open.
        game.SettleModals().WaitForBooster().WinLevel();
    }

    [Fact]
    public void AD7PlayerHasOneAdReviveInALevel()
    {
        // The 160 that suffice for other players are not the price here: even 449 is refused.
        using var game = Start(save => save.AsD7Player().WithCoins(449)).LoseUntilOffer();
        Assert.Contains("Not enough coins!", game.Tap("Pay coins").Texts);
        Assert.Contains("(1/1)", game.Texts);

        game.Tap("Watch ad").WatchAd();
        // The offer is opened again by hand in the same level. The one ad is spent, but the extra
        // slot can still be had in another way.
        game.SettleModals().WaitForBooster().Open(ModalKeys.ContinueIap);

        Assert.False(game.CanTap("Watch ad"));
        Assert.Contains("+1 Slot", game.Texts);
    }

    [Fact]
    public void APackFromTheOfferPaysForTheRevive()
    {
        using var game = Start(save => save.WithCoins(0)).LoseUntilOffer();

        game.Tap("Buy").ConfirmPurchase();
        // The purchase brings the coins and does not revive by itself. The level stays ended until
        // the player pays with them.
        Assert.True(GameDirector.IsGameEnded);
        game.Tap("Pay coins");

        Assert.False(GameDirector.IsGameEnded);
    }

    [Fact]
    public void ALevelThatIsGivenUpIsReplayedAfresh()
    {
        using var game = Start(level: 3);
        int passengers = game.PassengersLeft;

        // The tap on the backdrop leaves the result open, since Try Again has to be there for the
        // next step.
        game.LoseUntilOffer().Tap("Close").WaitForModal(ModalKeys.ResultLose).TapBackdrop();
        Assert.Contains("result=_lose action_type=_end level=3", game.Events("level_track")[^1]);
        game.Tap("Try Again").WaitForTransition().WaitForLevel();

        Assert.Equal((3, passengers, 1), (game.Level, game.PassengersLeft, DataManager.Transitioned.NumberOfTimesLost));
        Assert.Empty(game.Modals);
    }

    [Fact]
    public void WithDynamiteAtStakeGivingUpCanBeTakenBack()
    {
        using var game = Start(level: 20).LoseUntilOffer();

        // Closing the offer first brings a reminder of what would be lost. Continue leads back to
        // the offer, and only Give Up ends the level.
        game.Tap("Close").WaitForModal(ModalKeys.ContinueBonusCoinRemind).Tap("Continue").WaitForModal(ModalKeys.Continue);
        game.Tap("Close").Tap("Give Up").WaitForModal(ModalKeys.ResultLose);

        Assert.Equal([ModalKeys.ResultLose], game.Modals);
        Assert.Equal(2, game.Events("level_track").Count(record => record.Contains("result=_lose")));
    }

    [Fact]
    public void ARestartCountsAsALossButAClosedQuestionDoesNot()
    {
        using var game = Start();
        int passengers = game.PassengersLeft;
        game.Tap(game.Vehicle(0)).WaitUntilStill().Tap("Replay").Tap("Close");
        // Ten passengers have boarded by now. Closing the question must keep that progress and
        // count no loss, while the restart below brings all of them back and counts one.
        Assert.Equal((passengers - 10, 0), (game.PassengersLeft, DataManager.Transitioned.NumberOfTimesLost));

        game.Tap("Replay").Tap("Restart").WaitForTransition().WaitForLevel();

        Assert.Equal((passengers, 1), (game.PassengersLeft, DataManager.Transitioned.NumberOfTimesLost));
    }

    /// <summary>
    /// A rewarded ad watched in the level spares the interstitial on the way out of a loss, but not
    /// when the player restarts from the replay question.
    /// </summary>
    [Theory]
    [InlineData(ModalKeys.ResultLose, "Try Again", false, true)]
    [InlineData(ModalKeys.ResultLose, "Try Again", true, false)]
    [InlineData(ModalKeys.Replay, "Restart", true, true)]
    public void ARewardedAdSparesOnlyTheReplayAfterALossItsInterstitial(
        string modal, string button, bool hasWatched, bool isDelayed)
    {
        using var game = Start();
        // Five earlier losses, five minutes on the clock and 100 seconds of play prepare a state
        // in which an interstitial is due, so that only hasWatched and the modal decide.
        for (int i = 0; i < 5; i++)
            DataManager.Local.UpdateNumberOfTimesLostLevel();
        DataManager.Transitioned.HasWatchedRewardAdsBetweenStartEndLevel = hasWatched;
        game.WallClock.Advance(TimeSpan.FromMinutes(5));
        game.Play(100);

        game.Open(modal).Tap(button);
        // The loss is counted when the replay goes ahead. A count still at zero right after the
        // tap means that it is waiting for an ad.
        Assert.Equal(isDelayed, DataManager.Transitioned.NumberOfTimesLost == 0);
        if (isDelayed)
            game.WatchAd();

        game.PlayUntil(() => DataManager.Transitioned.NumberOfTimesLost == 1);
    }

    /// <summary>
    /// The shuffle is paid for, 100 - 90 = 10, and stays in stock because there is no level left to
    /// use it on. The slot and the restart are simply not carried out, so their coins remain.
    /// </summary>
    [Theory]
    [InlineData(ModalKeys.BoosterRefresh, "Pay coins", 10, 1)]
    [InlineData(ModalKeys.Parking, "Pay coins", 100, 0)]
    [InlineData(ModalKeys.Replay, "Restart", 100, 0)]
    public void NothingIsWastedWhenTheLevelIsWonUnderAModal(string modal, string button, int coins, int shuffles)
    {
        using var game = TestGame.StartInLevel(
            9, save => save.AsPurchasePlayer().WithCoins(100).WithBoosters(0), new LevelPlan().Car('A', 0, 0));
        // The modal opens while the only car is driving, so the level is won beneath it and the
        // button is tapped after the end.
        game.Tap(game.FreeVehicle()).Open(modal).PlayUntil(() => GameDirector.IsGameEnded);

        game.Tap(button).WaitForModal(ModalKeys.ResultWin);

        Assert.Equal((coins, shuffles), (game.Coins, DataManager.Local.GetBoosters(BoosterType.Refresh)));
        Assert.Equal(0, DataManager.Transitioned.NumberOfTimesLost);
    }

    [Fact]
    public void GivingUpAndPayingInOneMomentOnlyGivesUp()
    {
        using var game = Start(save => save.WithCoins(160)).LoseUntilOffer();
        // The controls are found before the first tap, so the second tap lands where Pay coins
        // stood although closing has already begun. The balance is exactly the price, and a
        // payment that slipped through would show as zero.
        var controls = game.ControlsInReach;

        foreach (string name in (string[])["Close", "Pay coins"])
            game.TapAt(controls.Single(control => control.Name == name).Element.ScreenPosition);

        Assert.Equal(160, game.WaitForModal(ModalKeys.ResultLose).Coins);
    }

    private static TestGame Start(Action<TestSave>? save = null, int level = 9) =>
        TestGame.StartInLevel(level, save, TestGame.LosableLevel());
}
