using System.Text.Json.Serialization;

namespace Runtime.Manager.Data;

/// <summary>The running events. Each is replaced by a fresh one when its days are over.</summary>
public sealed class PlayerLiveOpsData : PlayerBaseData
{
    [JsonPropertyName("2")] public BestDriver_LiveOpsData BestDriverData { get; set; } = new();
    [JsonPropertyName("3")] public WheelOfFortune_LiveOpsData WheelOfFortuneData { get; set; } = new();
}
