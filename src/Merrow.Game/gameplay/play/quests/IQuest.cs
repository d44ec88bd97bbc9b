namespace Runtime.Gameplay.Manager;

/// <summary>A running quest, as the toast, the badges and the quests modal see it.</summary>
public interface IQuest
{
    GroupQuestType GroupQuestType { get; }

    QuestActionType QuestType { get; }

    int QuestId { get; }

    /// <summary>The level from which it can be played: that of its booster, if it needs one.</summary>
    int UnlockedLevel { get; }

    bool HasCompleted { get; }

    /// <summary>The task in the player's language.</summary>
    string Info { get; }

    int RewardStarAmount { get; }

    long Required { get; }

    Sprite Icon { get; }

    void Init(QuestConfigItem item);

    void Update(QuestActionType questActionType, long value);

    void SyncLocaleInfo();
}
