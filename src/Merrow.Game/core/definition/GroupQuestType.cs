namespace Runtime.Definition;

/// <summary>How often a quest comes round.</summary>
public enum GroupQuestType
{
    DailyQuest = 0,
    WeeklyQuest = 1,
}
