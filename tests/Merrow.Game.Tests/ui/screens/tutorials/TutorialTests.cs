/*
 * Checks when boosters and features are explained to a player, and that each explanation ends or
 * returns as it should. The tests set the level and the "already shown" flags in the save, start
 * or replay a level and look at which modals come up. Those flags outlive a replay, so several
 * tests play the same level again to see whether a tutorial stays away.
 */
using Analytics;
using Merrow.Engine.Input;
using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Screens;

public class TutorialTests
{
    [Theory]
    [InlineData(3, BoosterType.Sort, ModalKeys.BoosterSortTutorial, 0)]
    [InlineData(4, BoosterType.Refresh, ModalKeys.BoosterRefreshTutorial, 1)]
    [InlineData(5, BoosterType.VipClean, ModalKeys.BoosterVipCleanTutorial, 0)]
    [InlineData(6, BoosterType.NewVipClean, ModalKeys.BoosterNewVipCleanTutorial, 1)]
    public void ABoosterUnlocksAtItsLevelWithOneTutorialAndOneGift(int level, BoosterType booster, string tutorial, int isNewForm)
    {
        using var game = TestGame.Start(
            save => save.AtLevel(level).PastPopups(), TestGame.LosableLevel().ReplaceLevels,
                [(RemoteKey.NewBoosterTutorial, isNewForm)]);
        // Marks the tutorials of the other boosters as seen, so only the one under test can come
        // up.
        foreach (var other in Enum.GetValues<BoosterType>().Where(other => other != booster))
            DataManager.Local.SetShowedBoosterUnlockedTutorialBitmask(other);

        // The backdrop tap must not close the tutorial. The second "Get It" must not give a second
        // gift, which the count of 1 at the end confirms.
        game.StartLevel().WaitForModal(tutorial).TapBackdrop().Tap("Get It").Tap("Get It");
        Assert.Equal(2, game.Texts.Count(text => text == $"Level {level}"));
        game.PlayUntil(() => game.Modals.Count == 0);
        Assert.Single(game.Texts, $"Level {level}");

        game.Tap("Replay").Tap("Restart").WaitForTransition().WaitForLevel().Play(3);
        Assert.Empty(game.Modals);
        Assert.Equal(1, DataManager.Local.GetBoosters(booster));
    }

    [Fact]
    public void AnOldPlayerHasEveryBoosterWithoutTutorialOrGift()
    {
        using var game = TestGame.Start(save => save.AtLevel(3).PastPopups().Basic.IsNewUser = false);

        game.StartLevel().Play(3);

        // Level 3 is below level 6, where a new player gets this booster, yet the tap already
        // opens its modal. Sort, which unlocks at level 3, must bring no gift.
        Assert.Equal([ModalKeys.BoosterNewVipClean], game.TapBooster(BoosterType.NewVipClean).Modals);
        Assert.Equal(0, DataManager.Local.GetBoosters(BoosterType.Sort));
    }

    [Theory]
    [InlineData(ModalKeys.GarageFeatureTutorial, "Tap To Continue")]
    [InlineData(ModalKeys.QuestsTutorial, "Got It")]
    public void AnExplainerIsLeftOnlyByItsButton(string explainer, string button)
    {
        using var game = TestGame.StartInLevel(2);

        // Escape must leave the explainer open, so only its own button is left to close it.
        game.Open(explainer).Run.Input.PressKey(Key.Escape);
        game.Play(0.5f);

        Assert.Equal([explainer], game.Modals);
        Assert.Empty(game.Tap(button).Modals);
    }

    [Fact]
    public void TheGarageIsExplainedUntilTheBoxOfItsSecondShowingIsTicked()
    {
        const string box = "Dont Show Again";
        using var game = TestGame.StartInLevel(
            14, save => save.More.HasShownGarageFeatureTutorialOnce = save.More.HasTickedGarageFeatureDontShowAgain = false,
            TestGame.LosableLevel());
        Assert.False(game.WaitForModal(ModalKeys.GarageFeatureTutorial).CanTap(box));

        // Two taps tick the box and clear it again, so the explainer must return on the next
        // replay. The single tap there leaves it ticked, and the replay after that must bring no
        // modal.
        Replay().Tap(box).Tap(box);
        Replay().Tap(box);
        Replay().Play(3);

        Assert.Empty(game.Modals);

        // Needs the explainer to be open, since its first tap closes it before the level is
        // restarted.
        TestGame Replay() => game.Tap("Tap To Continue").Tap("Replay").Tap("Restart").WaitForTransition().WaitForLevel();
    }
}
