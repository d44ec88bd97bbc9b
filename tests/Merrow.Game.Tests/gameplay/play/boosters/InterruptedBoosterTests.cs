/*
 * Ends levels while a booster is still at work, by a loss or by the win that a sort brings, and
 * checks that the HUD, the input and the slots come back. Both tests start through
 * StartWithoutResults and finish with AssertBackToNormal.
 */
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;

namespace Merrow.Game.Tests.Gameplay;

/// <summary>Levels that end in the middle of a booster, with the screens in place.</summary>
public class InterruptedBoosterTests
{
    [Theory]
    [InlineData(BoosterType.Refresh)]
    [InlineData(BoosterType.VipClean)]
    [InlineData(BoosterType.NewVipClean)]
    public void After_a_loss_and_a_revive_the_hud_and_the_slots_answer(BoosterType booster)
    {
        using var game = StartWithoutResults(BoosterBoard.Plan);
        // After 0.35 seconds the HUD has faded out but the booster still runs, so the loss falls
        // inside it.
        game.AboutToLose().Use(booster).Play(0.35f);
        Assert.All(GameDirector.BoosterHud.FadedParts, part => Assert.Equal(0, part.Alpha));
        game.PlayUntil(() => GameDirector.IsGameEnded);

        game.Revive().Step();

        AssertBackToNormal(game);
        var wasTapped = false;
        // A fresh action on the slot shows whether a tap gets through to it after the revive.
        GameDirector.VipBusStopSlot.SetTriggeredAction(() => wasTapped = true);
        game.TapSlot(BoardLayout.VipSlotIndex);
        Assert.True(wasTapped);
    }

    /// <summary>
    /// The lone car has four seats. With A in front it is still empty when Sort starts; with BBBA
    /// three riders are aboard and one seat is left.
    /// </summary>
    [Theory]
    [InlineData("A")]
    [InlineData("BBBA")]
    public void A_sort_that_wins_leaves_the_hud_in_place(string head)
    {
        using var game = StartWithoutResults(new LevelPlan().Car('B', 0, 5));
        game.HeadedBy(head).Park(0);

        game.Use(BoosterType.Sort).PlayUntil(() => GameDirector.IsGameWin);
        game.Step();

        AssertBackToNormal(game);
    }

    private static TestGame StartWithoutResults(LevelPlan plan)
    {
        var game = TestGame.StartInLevel(BoosterBoard.Level, plan: plan).WaitUntilStill();
        // Dropping the handlers keeps a result screen from covering the HUD. It is done after the
        // start, so that it also removes handlers added while starting.
        GameDirector.EventDispatcher.GameResultDisplayed = null;
        return game;
    }

    private static void AssertBackToNormal(TestGame game)
    {
        Assert.False(game.IsInputBlocked || game.ShowsBoosterOverlay || GameDirector.IsUsingVipSlot);
        Assert.All(GameDirector.BoosterHud.FadedParts, part => Assert.Equal(1, part.Alpha));
        Assert.True(game.CanTap("Settings"));
    }
}
