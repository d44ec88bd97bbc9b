/*
 * Keeps the daily and the weekly side as two matching sets of quests, milestones, star total and
 * window start. It only stores them, so the code that opens a new window must renew the whole set,
 * or old stars would count towards new milestones.
 */
using System.Text.Json.Serialization;

namespace Runtime.Manager.Data;

/// <summary>The daily and weekly quests of the current windows, with their stars and claimed milestones.</summary>
public sealed class PlayerQuestData : PlayerBaseData
{
    [JsonPropertyName("1")] public List<PlayerQuestItemData> DailyQuests { get; set; } = [];
    [JsonPropertyName("2")] public List<PlayerQuestItemData> WeeklyQuests { get; set; } = [];
    [JsonPropertyName("3")] public List<PlayerQuestMilestoneData> DailyQuestMilestones { get; set; } = [];
    [JsonPropertyName("4")] public List<PlayerQuestMilestoneData> WeeklyQuestMilestones { get; set; } = [];
    [JsonPropertyName("5")] public int DailyQuestMilestoneValue { get; set; }
    [JsonPropertyName("6")] public int WeeklyQuestMilestoneValue { get; set; }
    [JsonPropertyName("7")] public long DailyQuestStartTime { get; set; }
    [JsonPropertyName("8")] public long WeeklyQuestStartTime { get; set; }
}
