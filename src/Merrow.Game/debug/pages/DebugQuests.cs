/*
 * Changes quest and daily-login state through the local data and the quest events. Progress is
 * added by raising an event, resets write the data and then announce it, and added stars also
 * refresh the quest window. The action, group and amounts picked on the sheet wait in fields until
 * a button uses them.
 */
namespace Runtime.Cheats;

/// <summary>Advances, resets and runs out the quests and the daily login.</summary>
public sealed class DebugQuests : DebugBehavior
{
    /// <summary>
    /// The button labels "End in 10 s" and "End login in 10 s" state this number too, so they must
    /// change with it.
    /// </summary>
    private const long SecondsLeft = 10;

    private GroupQuestType _groupQuestType = GroupQuestType.DailyQuest;
    private QuestActionType _questActionType = QuestActionType.SortPassengers;
    private int _addedQuestValue = 1000;
    private int _addedMilestoneValue = 50;

    public override string Title => "Quests";

    public static void ResetAllQuests()
    {
        DataManager.Local.ResetDailyQuest();
        DataManager.Local.ResetWeeklyQuest();
        // Announced only after both resets, so that a handler which reads either group finds it
        // already reset.
        Announce(GroupQuestType.DailyQuest, GroupQuestType.WeeklyQuest);
    }

    public static void ResetDailyLogin() => DataManager.Local.ResetDailyLogin();

    public static void SetDailyLoginRemainingTime() => DataManager.Local.SetDailyLoginRemainingTime(SecondsLeft);

    public void ResetQuestGroup()
    {
        // Any group other than DailyQuest is taken as weekly, here and in SetQuestRemainingTime,
        // so a new group type would need its own branch in both.
        if (_groupQuestType == GroupQuestType.DailyQuest)
            DataManager.Local.ResetDailyQuest();
        else
            DataManager.Local.ResetWeeklyQuest();
        Announce(_groupQuestType);
    }

    /// <summary>
    /// Writes no data itself; the progress counts only through whoever listens to the event.
    /// </summary>
    public void AddQuestValue() => GameDirector.EventDispatcher.QuestUpdated?.Invoke(_questActionType, _addedQuestValue);

    public void AddMilestoneValue()
    {
        DataManager.Local.AddMilestoneValue(_groupQuestType, _addedMilestoneValue);
        // The stars are stored first, so that the window redraws from the new total. When no
        // window is found, only the data changes.
        Run.Current.Scene.Find<QuestsModal>()?.CheatUpdateMilestones();
    }

    public void SetQuestRemainingTime()
    {
        if (_groupQuestType == GroupQuestType.DailyQuest)
            DataManager.Local.SetDailyQuestRemainingTime(SecondsLeft);
        else
            DataManager.Local.SetWeeklyQuestRemainingTime(SecondsLeft);
    }

    public override void Describe(DebugSheet sheet) => sheet
        .Choice("Action", _questActionType, value => _questActionType = value)
        .Number("Progress", _addedQuestValue, value => _addedQuestValue = value)
        .Actions(("Add progress", AddQuestValue), ("Reset all quests", ResetAllQuests))
        .Choice("Group", _groupQuestType, value => _groupQuestType = value)
        .Number("Stars", _addedMilestoneValue, value => _addedMilestoneValue = value)
        .Actions(("Add stars", AddMilestoneValue), ("Reset group", ResetQuestGroup), ("End in 10 s", SetQuestRemainingTime))
        .Actions(("Reset login", ResetDailyLogin), ("End login in 10 s", SetDailyLoginRemainingTime));

    /// <summary>
    /// A reset touches a whole group, but the event names a single action, so it is raised once for
    /// each pairing. With two groups, each action is announced for the first and then the second
    /// before the next action follows.
    /// </summary>
    private static void Announce(params GroupQuestType[] groups)
    {
        foreach (var action in Enum.GetValues<QuestActionType>())
        {
            foreach (var group in groups)
                GameDirector.EventDispatcher.QuestPostUpdated?.Invoke(group, action);
        }
    }
}
