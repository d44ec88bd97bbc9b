/*
 * Keeps the daily and weekly quests in two lists built from the config. The first check after the
 * quests open looks at how long each period has run: past its length the player's data is reset,
 * otherwise that data is synced and the list rebuilt. The handlers then pass player actions and
 * locale changes to both lists, and a completed quest raises a toast. Each rebuild is announced
 * with a DataUpdatedMessage.
 */
namespace Runtime.Gameplay.Manager;

/// <summary>Builds the daily and weekly quests once they are unlocked, and feeds them what the player does.</summary>
public sealed class QuestManager : BaseManager
{
    private bool _hasInitializedOnce;

    public List<IQuest> DailyQuestList { get; } = [];

    public List<IQuest> WeeklyQuestList { get; } = [];

    /// <summary>
    /// Evaluated anew on each loop, so it follows a rebuild. A quest must not cause one from inside
    /// such a loop, since changing a list while it is enumerated throws.
    /// </summary>
    private IEnumerable<IQuest> AllQuests => DailyQuestList.Concat(WeeklyQuestList);

    public override void Initialize(CancellationToken cancellationToken)
    {
        base.Initialize(cancellationToken);
        CheckAndInitializeQuests();
    }

    /// <summary>Acts once in a run, the first time the quests are open. Later windows are ended by the quests modal.</summary>
    public void CheckAndInitializeQuests()
    {
        var player = DataManager.Local;
        // While the quests are locked the flag stays false, so a later call can try again.
        if (_hasInitializedOnce || !player.CanShowQuest)
            return;

        // Exactly one day still belongs to the running period; only a longer time resets it.
        if (TimeManager.NowInSeconds - player.DailyQuestStartTime > Constant.TIME_OF_A_DAY_IN_SECONDS)
            player.ResetDailyQuest();
        else
            InitUserDailyQuestData();

        if (TimeManager.NowInSeconds - player.WeeklyQuestStartTime > Constant.TIME_OF_A_WEEK_IN_SECONDS)
            player.ResetWeeklyQuest();
        else
            InitUserWeeklyQuestData();

        _hasInitializedOnce = true;
    }

    public void InitUserDailyQuestData()
    {
        var items = DataManager.Config.GetDailyQuestConfigItems();
        DataManager.Local.SyncDailyQuest(items);
        Rebuild(DailyQuestList, items, DataUpdatedType.DailyQuest);
    }

    public void InitUserWeeklyQuestData()
    {
        var items = DataManager.Config.GetWeeklyQuestConfigItems();
        DataManager.Local.SyncWeeklyQuest(items);
        Rebuild(WeeklyQuestList, items, DataUpdatedType.WeeklyQuest);
    }

    public override void HandleQuestUpdated(QuestActionType questActionType, long value)
    {
        foreach (var quest in AllQuests)
            quest.Update(questActionType, value);
    }

    public override void HandleQuestCompleted(IQuest completedQuest) =>
        ToastManager.Instance.ShowQuestCompletedToast(completedQuest.Info, new(completedQuest.Icon, completedQuest.Required));

    public override void HandleLocaleChanged(string locale)
    {
        foreach (var quest in AllQuests)
            quest.SyncLocaleInfo();
    }

    /// <summary>
    /// Refills the same list, so a reference taken from the property stays good, and publishes only
    /// once the new quests are in it.
    /// </summary>
    private static void Rebuild(List<IQuest> quests, IEnumerable<QuestConfigItem> items, DataUpdatedType news)
    {
        quests.Clear();
        quests.AddRange(items.Select(item => new Quest(item)));
        Messenger.Publish(new DataUpdatedMessage(news));
    }
}
