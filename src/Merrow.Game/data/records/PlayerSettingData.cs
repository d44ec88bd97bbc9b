/*
 * Keeps the player's switches and language; a new record starts with music, sound effects and
 * vibration on, and with the other switches off.
 */
using System.Text.Json.Serialization;

namespace Runtime.Manager.Data;

/// <summary>What the player chose in the settings.</summary>
public sealed class PlayerSettingData : PlayerBaseData
{
    [JsonPropertyName("1")] public bool IsMusicEnabled { get; set; } = true;
    [JsonPropertyName("2")] public bool IsSFXEnabled { get; set; } = true;
    [JsonPropertyName("3")] public string SelectedLanguage { get; set; } = "";
    /// <summary>
    /// The save file knows this only as "4", so the spelling matters to code alone.
    /// </summary>
    [JsonPropertyName("4")] public bool IsVirationEnabled { get; set; } = true;
    [JsonPropertyName("5")] public bool IsTester { get; set; }
    [JsonPropertyName("6")] public bool IsColorBlindEnabled { get; set; }
}
