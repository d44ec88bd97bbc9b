/*
 * Answers questions about the quests and the support kit from the three tables held in this
 * class's properties. Nothing is cached, and a query throws while its table is unset. The item
 * lists handed out are the tables' own, so a caller that edits one changes later answers too.
 */
namespace Runtime.Manager.Data;

public sealed partial class ConfigDataManager
{
    public List<QuestConfigItem> GetDailyQuestConfigItems() => DailyQuestsInfo.items;

    public List<QuestConfigItem> GetWeeklyQuestConfigItems() => WeeklyQuestsInfo.items;

    public List<QuestMilestoneConfigItem> GetDailyQuestMilestoneConfigItems() => DailyQuestsInfo.milestoneItems;

    public List<QuestMilestoneConfigItem> GetWeeklyQuestMilestoneConfigItems() => WeeklyQuestsInfo.milestoneItems;

    /// <summary>
    /// An id that the group lacks throws, while a group other than these two gives a zeroed item,
    /// whose star counts are 0.
    /// </summary>
    public QuestMilestoneConfigItem GetQuestMilestoneConfigItem(GroupQuestType group, int id) => group switch
    {
        GroupQuestType.DailyQuest => DailyQuestsInfo.milestoneItems.First(milestone => milestone.id == id),
        GroupQuestType.WeeklyQuest => WeeklyQuestsInfo.milestoneItems.First(milestone => milestone.id == id),
        _ => default,
    };

    public int GetQuestMilestoneRequiredStars(GroupQuestType group, int id) =>
        GetQuestMilestoneConfigItem(group, id).requiredStarAmount;

    public int GetQuestMilestoneVisualDisplayRequiredStars(GroupQuestType group, int id) =>
        GetQuestMilestoneConfigItem(group, id).visualDisplayRequiredStarAmount;

    public List<BusSupportKitConfigItem> GetBusSupportKitConfigItems() => BusSupportKitInfo.items;

    /// <summary>
    /// Matches the rung's own packIndex, not its place in the list; an index that no rung has
    /// throws.
    /// </summary>
    public BusSupportKitConfigItem GetBusSupportKitConfigItem(int packIndex) =>
        BusSupportKitInfo.items.First(rung => rung.packIndex == packIndex);

    public List<int> GetBusSupportKitNonIAPPackIndexes() =>
        [.. BusSupportKitInfo.items.Where(rung => !rung.isPurchasedPack).Select(rung => rung.packIndex)];
}
