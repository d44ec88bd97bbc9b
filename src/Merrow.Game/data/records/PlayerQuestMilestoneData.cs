using System.Text.Json.Serialization;

namespace Runtime.Manager.Data;

/// <summary>Whether the reward of one star milestone was taken.</summary>
public sealed class PlayerQuestMilestoneData
{
    public PlayerQuestMilestoneData()
    {
    }

    public PlayerQuestMilestoneData(int id) => Id = id;

    [JsonPropertyName("0")] public int Id { get; set; }
    [JsonPropertyName("1")] public bool HasClaimed { get; set; }
}
