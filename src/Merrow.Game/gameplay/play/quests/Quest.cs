/*
 * Tracks one quest from its config item and reports its progress. Update filters actions by type
 * and hands matching ones to AddQuestValue, which adds to the saved total and either stores it or
 * calls Complete. Progress, completion and claims are read from DataManager.Local on each use,
 * while the goal, reward, unlock level and text are cached by Init.
 */
using System.Diagnostics.CodeAnalysis;
using Analytics;
using Features = Analytics.Feature_FEATURES_TRACK;

namespace Runtime.Gameplay.Manager;

/// <summary>Counts one kind of action up to a goal. Its progress lives in the save, not here.</summary>
public sealed class Quest : IQuest
{
    private QuestConfigItem _questConfigItem;

    public Quest(QuestConfigItem item) => Init(item);

    public GroupQuestType GroupQuestType => _questConfigItem.groupQuestType;

    public QuestActionType QuestType => _questConfigItem.questType;

    public int QuestId => _questConfigItem.id;

    public Sprite Icon => Sprite.Load(_questConfigItem.icon);

    public int UnlockedLevel { get; private set; }

    public int RewardStarAmount { get; private set; }

    public long Required { get; private set; }

    public string Info { get; private set; } = "";

    public bool HasClaimed => DataManager.Local.GetQuestHasClaimed(GroupQuestType, QuestId);

    public bool HasCompleted => DataManager.Local.GetQuestHasCompleted(GroupQuestType, QuestId);

    /// <summary>
    /// The constructor only calls Init, so the attribute tells the compiler that the field is set
    /// there.
    /// </summary>
    [MemberNotNull(nameof(_questConfigItem))]
    public void Init(QuestConfigItem item)
    {
        // Must come first, since QuestType and the other config properties read it.
        _questConfigItem = item;
        RewardStarAmount = item.GetRewardStarsValue();
        Required = item.GetQuestRequiredValue();
        UnlockedLevel = GetQuestUnlockedLevel();
        // Comes after Required is set, because the text includes it.
        SyncLocaleInfo();
    }

    public int GetQuestUnlockedLevel() => QuestType switch
    {
        QuestActionType.UseShuffle => LevelOf(FeatureType.ShuffleBooster),
        QuestActionType.UseSort => LevelOf(FeatureType.SortBooster),
        QuestActionType.UseVIP => LevelOf(FeatureType.TurboBooster),
        QuestActionType.UseNewVIP => LevelOf(FeatureType.VipBooster),
        _ => 1,
    };

    public void Update(QuestActionType questActionType, long value)
    {
        if (questActionType == QuestType && !HasCompleted)
            AddQuestValue(value);
    }

    /// <summary>
    /// Does not test for completion itself; Update does that first. With a goal of 10 and 8 saved,
    /// adding 1 stores 9, while adding 5 completes the quest with 10 recorded, not 13.
    /// </summary>
    public void AddQuestValue(long value)
    {
        var total = DataManager.Local.GetQuestValue(GroupQuestType, QuestId) + value;
        if (total < Required)
            DataManager.Local.SetQuestValue(GroupQuestType, QuestId, total);
        else
            Complete();
        // Raised after saving, so handlers read the new value; on completion it follows
        // QuestCompleted.
        GameDirector.EventDispatcher.QuestPostUpdated?.Invoke(GroupQuestType, QuestType);
    }

    /// <summary>
    /// Info is a stored string, so this has to run again after a change of language.
    /// </summary>
    public void SyncLocaleInfo() => Info = LocalizationUtils.GetQuestLocalized(LocalizeKeys.GetQuestKey(QuestType), Required);

    private static int LevelOf(FeatureType booster) => FirebaseManager.Instance.GetFeatureUnlockedValue(booster);

    private void Complete()
    {
        Tracker.LogEvent(new Features
        {
            action_type = Features.ACTION_TYPE._action,
            action_name = Features.ACTION_NAME._task_completed,
            feature_name = GroupQuestType == GroupQuestType.DailyQuest
                ? Features.FEATURE_NAME._daily_quest
                : Features.FEATURE_NAME._weekly_quest,
            placement_id = QuestId,
            placement = $"{QuestType}",
        });
        // Saved before the event, so handlers already find HasCompleted true.
        DataManager.Local.SetQuestHasCompleted(GroupQuestType, QuestId, Required);
        GameDirector.EventDispatcher.QuestCompleted?.Invoke(this);
    }
}
