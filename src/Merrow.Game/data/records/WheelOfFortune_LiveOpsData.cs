using System.Text.Json.Serialization;

namespace Runtime.Manager.Data;

/// <summary>One wheel-of-fortune event. Its currency is dynamite.</summary>
public sealed class WheelOfFortune_LiveOpsData
{
    [JsonPropertyName("21")] public long StartTime { get; set; } = Countdown.StartOfToday;
    [JsonPropertyName("10")] public int Currency { get; set; }

    // The current day.
    [JsonPropertyName("5")] public long DailyStartTime { get; set; } = Countdown.StartOfToday;
    [JsonPropertyName("11")] public int SpinCount { get; set; }
    [JsonPropertyName("6")] public int DynamiteWatchCount { get; set; }
    [JsonPropertyName("8")] public long DynamiteWatchAdStartTime { get; set; }
    [JsonPropertyName("7")] public bool FreeCoinWatched { get; set; }

    /// <summary>The most dynamite held today, which fills the progress bar.</summary>
    [JsonPropertyName("16")] public int MaxProgress { get; set; }

    // The double-dynamite sale: offered, shown, bought, running out.
    [JsonPropertyName("19")] public bool ShowSalePack { get; set; }
    [JsonPropertyName("20")] public bool HasShowSalePack { get; set; }
    [JsonPropertyName("12")] public bool HasBuyDoubleDynamite { get; set; }
    [JsonPropertyName("13")] public long EndTimeDoubleDynamite { get; set; }
}
