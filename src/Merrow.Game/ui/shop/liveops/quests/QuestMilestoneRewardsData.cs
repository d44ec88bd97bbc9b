/*
 * Keeps the contents of the daily and weekly quest chests in two fixed tables, each entry with two
 * variants. A caller picks a chest with Of and then reads ForThisPlayer for the variant that
 * applies. The entries are shared by all callers.
 */
using static Runtime.Definition.BoosterType;

namespace Runtime.UI;

/// <summary>What a chest holds, for advertising players and for those who pay the higher prices.</summary>
public sealed record QuestMilestoneRewardsData(PackContents ForIAA, PackContents ForIAP)
{
    /// <summary>
    /// The position is the chest's id, so changing the order changes what each chest pays.
    /// </summary>
    private static readonly QuestMilestoneRewardsData[] s_daily =
    [
        new(new(40, []), new(120, [])),
        new(new(60, [new(Refresh, 1)]), new(180, [new(Refresh, 1)])),
        new(new(100, [new(Sort, 1), new(VipClean, 1)]), new(300, [new(Sort, 1), new(VipClean, 1)])),
    ];

    private static readonly QuestMilestoneRewardsData[] s_weekly =
    [
        new(new(120, [new(Refresh, 1)]), new(350, [new(Refresh, 1)])),
        new(new(200, [new(Sort, 1), new(VipClean, 2)]), new(600, [new(Sort, 1), new(VipClean, 1)])),
        new(new(400, [new(Sort, 2), new(NewVipClean, 2)]), new(1200, [new(Sort, 2), new(NewVipClean, 2)])),
    ];

    /// <summary>
    /// Worked out at each read, so it follows the player's scenario if that changes.
    /// </summary>
    public PackContents ForThisPlayer => DataManager.Local.IsInIAPScenario ? ForIAP : ForIAA;

    /// <summary>
    /// Takes ids 0 to 2; others throw. Any group but the daily one gets the weekly table. The daily
    /// chest 1 holds one Refresh with 60 or 180 coins.
    /// </summary>
    public static QuestMilestoneRewardsData Of(GroupQuestType group, int id) =>
        (group == GroupQuestType.DailyQuest ? s_daily : s_weekly)[id];
}
