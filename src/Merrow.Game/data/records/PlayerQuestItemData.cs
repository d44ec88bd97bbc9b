/*
 * Keeps one quest's progress beside its goal; the two marks are stored separately, and raising
 * Value to Required sets neither of them.
 */
using System.Text.Json.Serialization;

namespace Runtime.Manager.Data;

/// <summary>The progress of one quest.</summary>
public sealed class PlayerQuestItemData
{
    /// <summary>
    /// The serializer picks this constructor over the one with parameters, then fills the
    /// properties through their setters.
    /// </summary>
    public PlayerQuestItemData()
    {
    }

    public PlayerQuestItemData(int id, long required)
    {
        Id = id;
        Required = required;
    }

    [JsonPropertyName("0")] public int Id { get; set; }
    [JsonPropertyName("1")] public long Value { get; set; }
    [JsonPropertyName("2")] public long Required { get; set; }
    [JsonPropertyName("3")] public bool HasClaimed { get; set; }
    [JsonPropertyName("4")] public bool HasCompleted { get; set; }
}
