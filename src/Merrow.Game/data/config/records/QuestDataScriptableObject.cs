namespace Runtime.Config;

/// <summary>The daily or the weekly quests, and the milestones that their stars reach.</summary>
public sealed record QuestDataScriptableObject(List<QuestConfigItem> items, List<QuestMilestoneConfigItem> milestoneItems);
