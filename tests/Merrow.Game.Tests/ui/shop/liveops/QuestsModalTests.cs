/*
 * Follows quest stars from play to chest rewards. Some tests earn stars by winning a level, others
 * put them straight into the player's data through StartWithStars, then open Quests and tap
 * chests. Restarts placed between opening, claiming and reopening show what has been saved at each
 * point, and balances that start at zero show how often a chest has paid.
 */
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.UI;

public class QuestsModalTests
{
    private static LocalDataManager Player => DataManager.Local;

    [Fact]
    public void Real_play_advances_a_quest_whose_stars_are_claimed_once_and_cleared_when_the_day_ends()
    {
        using var game = TestGame.StartInLevel(7, plan: TestGame.LosableLevel());
        // Raising the event stands for four levels already passed; the level won next is the fifth
        // and is counted by real play.
        GameDirector.EventDispatcher.QuestUpdated?.Invoke(QuestActionType.PassLevels, 4);
        game.WinLevel().Tap("Claim");
        // An ad or the menu may follow the win, so either one ends the wait, and the restart leads
        // to the menu from both.
        game.PlayUntil(() => game.Ad is not null || game.CanTap("Quests"));
        game.Restart().Tap("Quests").Tap("Claim stars").Play(2);

        Assert.Contains("25/90", game.Texts);
        Assert.False(game.CanTap("Claim stars"));
        Assert.Single(game.Events("feature_track"), line => line.Contains("_claim_reward") && line.Contains("PassLevels"));

        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Play(2);
        // The day's stars are cleared while the window is open, but weekly progress is kept.
        Assert.Contains("0/90", game.Texts);
        Assert.Contains("5/30", game.Tap("Weekly").Texts);
        Assert.Contains("action_name=_close feature_name=_weekly_quest", game.Tap("Close").Events("feature_track")[^1]);
    }

    /// <summary>
    /// Chests are not spaced like their stars, so the bar's place differs from the count: 20 stars
    /// stand at 30 and 30 stars at 42. Past the last chest the bar stays at 90, as the row with 200
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 30)]
    [InlineData(30, 42)]
    [InlineData(90, 90)]
    [InlineData(200, 90)]
    public void The_bar_runs_straight_from_chest_to_chest(int stars, int place)
    {
        using var game = StartWithStars(0).Tap("Quests");
        Assert.Equal(place, game.Run.Scene.Find<QuestModalMilestone>()!.GetCustomMilestoneProgressBarDisplayValue(stars));
    }

    [Fact]
    public void A_chest_out_of_reach_only_shows_its_contents_and_an_opened_one_survives_a_quit_until_it_pays()
    {
        using var game = StartWithStars(45).Tap("Quests");
        // With 45 stars the third chest is out of reach: tapping it shows its contents in place
        // and opens no window.
        Assert.Equal([ModalKeys.Quests], game.Tap("Chest 3").Modals);
        Assert.Contains("100", game.Texts);

        // Quitting after the chest is opened but before the claim must neither pay nor lose it, so
        // the same chest can be tapped again after the restart.
        game.Tap("Chest 2").Restart();
        Assert.Equal(0, game.Coins);
        game.Tap("Quests").Tap("Chest 2").Tap("Claim").Restart().Tap("Quests");

        Assert.Equal((60, 1), (game.Coins, Player.GetBoosters(BoosterType.Refresh)));
        Assert.False(game.CanTap("Chest 2"));
    }

    [Fact]
    public void A_chest_pays_once_whatever_is_tapped_while_its_advertisement_is_on_its_way()
    {
        using var game = StartWithStars(45).WaitForAds().Tap("Quests").Tap("Chest 2");
        // An ad closed early pays nothing and leaves the offer open, so the second try can still
        // pay double.
        game.Tap("Claim X2").CloseAdEarly();
        Assert.Equal(0, game.Coins);
        game.WaitForAds().Tap("Claim X2").WatchAd().Play(2);
        Assert.Equal((120, 2), (game.Coins, Player.GetBoosters(BoosterType.Refresh)));

        game.WaitForAds().Tap("Chest 1");
        // The buttons' places are noted before the first tap, because Claim may no longer be
        // within reach afterwards. Tapping the bare position imitates a quick second finger.
        var buttons = game.ControlsInReach;
        foreach (var name in (string[])["Claim X2", "Claim"])
            game.TapAt(buttons.Single(button => button.Name == name).Element.ScreenPosition);
        game.WatchAd().Play(2);
        // The balance was 120, so the first chest has added 40 one time, and the tap on Claim has
        // added nothing.
        Assert.Equal(160, game.Coins);
    }

    [Fact]
    public void The_tutorial_opens_by_itself_only_the_first_time()
    {
        // Tutorials are not marked as seen here, unlike in StartWithStars, so the first visit has
        // one to show.
        using var game = TestGame.Start(save => save.AtLevel(7).PastPopups());

        game.Tap("Quests").WaitForModal(ModalKeys.QuestsTutorial).Tap("Got It").Tap("Close").Tap("Quests");

        Assert.Equal([ModalKeys.Quests], game.Modals);
    }

    private static TestGame StartWithStars(int stars)
    {
        var game = TestGame.Start(save => save.AtLevel(7).WithCoins(0).WithBoosters(0).PastTutorials().PastPopups())
            .WaitForMenu();
        // The stars go into the running game's data once the menu is up, and before Quests is
        // opened to display them.
        Player.AddMilestoneValue(GroupQuestType.DailyQuest, stars);
        return game;
    }
}
