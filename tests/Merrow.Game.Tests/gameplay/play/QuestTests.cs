/*
 * Checks how quests count actions, complete, start afresh and follow their configuration table.
 * Board raises the same event for a number of sorted passengers, and the quest manager passes the
 * count on to the daily and the weekly group. Progress is then read from the shared static Player,
 * while the quest lists come from the manager. The tests need a directed PlayerRun for that, and
 * quests count nothing until the menu has found them open.
 */
using Merrow.Engine.Ui;
using Merrow.Game.Tests.Data;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.Manager.Toast;
using static Merrow.Game.Tests.Data.PlayerRun;

namespace Merrow.Game.Tests.Play;

public sealed class QuestTests
{
    private const GroupQuestType Daily = GroupQuestType.DailyQuest;
    private const GroupQuestType Weekly = GroupQuestType.WeeklyQuest;

    private static QuestManager Manager => GameDirector.QuestManager;

    /// <summary>
    /// Looked up anew on each use, so it follows the lists after a restart. Single throws unless
    /// exactly one daily quest counts boarding, as when the list is still empty.
    /// </summary>
    private static IQuest DailyBoarding => Manager.DailyQuestList.Single(IsBoarding);

    private static (long Daily, long Weekly) Boarded => (
        Player.GetQuestValue(Daily, DailyBoarding.QuestId),
        Player.GetQuestValue(Weekly, Manager.WeeklyQuestList.Single(IsBoarding).QuestId));

    [Fact]
    public void AnActionCountsInBothGroupsAndCompletesAQuestOnceWithAToast()
    {
        using var run = new PlayerRun(save => save.AtLevel(10), isDirected: true);
        var goal = DailyBoarding.Required;
        var heard = new List<string>();
        // Brings both quests to five short of the goal before the listeners are added, so that
        // what is heard comes from the next two calls alone.
        Board(goal - 5);
        GameDirector.EventDispatcher.QuestCompleted += quest => heard.Add($"{quest.GroupQuestType} done");
        GameDirector.EventDispatcher.QuestPostUpdated += (group, _) => heard.Add($"{group}");

        // Seven more pass the daily goal by two, so the daily quest completes and stays at its
        // goal. The further three reach the weekly quest alone, which takes it to goal - 5 + 7 + 3
        // = goal + 5.
        Board(7);
        Board(3);
        run.Play(0.5f);

        Assert.Equal((goal, goal + 5), Boarded);
        Assert.Equal(["DailyQuest done", "DailyQuest", "WeeklyQuest", "WeeklyQuest"], heard);
        Assert.Contains($"{goal}", DailyBoarding.Info);
        Assert.Single(ToastManager.Instance.Object.AllInChildren<Label>(), label => label.Text == DailyBoarding.Info);
        Assert.Equal(["_daily_quest SortPassengers"], run.Tracked("feature_track", "feature_name", "placement"));
    }

    [Fact]
    public void EachGroupStartsAfreshAtTheFirstLaunchAfterItsWindow()
    {
        using var run = new PlayerRun(save => save.AtLevel(10), isDirected: true);
        var goal = DailyBoarding.Required;
        Board(goal);
        Player.SetQuestHasClaimed(Daily, DailyBoarding.QuestId, stars: 20);
        Player.SetMilestoneHasClaimed(Daily, 0);

        // At exactly one day the window still holds, and one later it is over. The new window then
        // has a full day left, so it runs from that launch and not from midnight. The weekly
        // progress stays until seven days have passed in the same way.
        run.RestartAt(Day);
        Assert.Equal(((goal, goal), true), (Boarded, Player.GetQuestHasClaimed(Daily, DailyBoarding.QuestId)));
        Assert.Equal((20, true), (Player.GetQuestMilestoneData(Daily), Player.GetQuestMilestoneHasClaimed(Daily, 0)));
        Assert.Equal((0, false), (Player.GetQuestMilestoneData(Weekly), Player.GetQuestMilestoneHasClaimed(Weekly, 0)));

        run.RestartAt(Day + 1);
        Assert.Equal(((0L, goal), false, Day), (Boarded, DailyBoarding.HasCompleted, Player.GetDailyQuestRemainingTime()));
        Assert.Equal((0, false), (Player.GetQuestMilestoneData(Daily), Player.GetQuestMilestoneHasClaimed(Daily, 0)));

        run.RestartAt(7 * Day + 1);
        Assert.Equal((0, 0), Boarded);
    }

    [Fact]
    public void NothingCountsUntilTheMenuFindsTheQuestsOpen()
    {
        using var run = new PlayerRun(save => save.AtLevel(3), isDirected: true);
        // Quests are closed at level 3, so these ten are lost and not made up for when level 4
        // opens the lists.
        Board(10);
        Assert.Empty(Manager.DailyQuestList);

        Player.SetCurrentLevel(4);
        GameDirector.Instance.OnMiddleLoadMenuAppeared();

        Assert.Equal((0, 0), Boarded);
        Assert.Equal([1, 1, 1, 4, 3, 5, 6, 1], Manager.DailyQuestList.OrderBy(q => q.QuestType).Select(q => q.UnlockedLevel));
    }

    [Fact]
    public void SyncingFollowsTheTableAndKeepsWhatIsUnderWay()
    {
        // Quest 99 is not in the table and goes. Quest 2 keeps its old requirement of 77 and its
        // progress of 3, whatever the table now says. The others are added at 0, with the
        // requirement for purchasing players because the save is one of those.
        using var run = new PlayerRun(save =>
            save.AsPurchasePlayer().Quest.DailyQuests = [new(99, 5), new(2, 77) { Value = 3 }]);
        var table = DataManager.Config.GetDailyQuestConfigItems();

        Player.SyncDailyQuest(table);

        Assert.Equal(
            table.Select(item => item.id == 2 ? (2, 77, 3) : (item.id, item.requiredForIAPScenario, 0L)),
            Player.DailyQuests.Select(quest => (quest.Id, quest.Required, quest.Value)));
    }

    private static bool IsBoarding(IQuest quest) => quest.QuestType == QuestActionType.SortPassengers;

    private static void Board(long passengers) =>
        GameDirector.EventDispatcher.QuestUpdated?.Invoke(QuestActionType.SortPassengers, passengers);
}
