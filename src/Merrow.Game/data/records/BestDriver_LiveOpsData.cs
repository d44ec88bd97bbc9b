using System.Text.Json.Serialization;

namespace Runtime.Manager.Data;

/// <summary>One Best Driver event. Every array has an entry for each driver; the player is driver 0.</summary>
public sealed class BestDriver_LiveOpsData
{
    private const int Drivers = 5;
    private const int RacesPerDay = 2;

    // The event and its current day.
    [JsonPropertyName("22")] public long StartTime { get; set; } = Countdown.StartOfToday;
    [JsonPropertyName("12")] public long DailyStartTime { get; set; } = Countdown.StartOfToday;
    [JsonPropertyName("6")] public int PlayTurnCount { get; set; }
    [JsonPropertyName("7")] public int MaxPlayTurn { get; set; } = RacesPerDay;

    // The race. The cooldown starts at its planned end, or earlier when it is decided early.
    [JsonPropertyName("11")] public BestDriverState RaceState { get; set; }
    [JsonPropertyName("9")] public long RaceStartTime { get; set; }
    [JsonPropertyName("10")] public long CooldownStartTime { get; set; }
    [JsonPropertyName("21")] public int MaxDriverCount { get; set; } = Drivers;
    [JsonPropertyName("14")] public int[] CarTicketValues { get; set; } = new int[Drivers];
    [JsonPropertyName("16")] public string?[] CarNames { get; set; } = new string?[Drivers];

    /// <summary>The tickets as last shown, from which the race screen animates.</summary>
    [JsonPropertyName("23")] public int[] CarTicketValues_old { get; set; } = new int[Drivers];

    /// <summary>When each bot next gains tickets; 0 for a driver that does not run by itself.</summary>
    [JsonPropertyName("15")] public long[] CarAddTicketTime { get; set; } = new long[Drivers];

    /// <summary>The order in which the drivers are shown.</summary>
    [JsonPropertyName("17")] public int[] CarShuffleValue { get; set; } = [.. Enumerable.Range(0, Drivers)];

    // Prompts and the sale.
    [JsonPropertyName("18")] public bool HasNotification { get; set; } = true;
    [JsonPropertyName("20")] public bool HasShowTutorial { get; set; }
    [JsonPropertyName("4")] public bool HasShowJoinRace { get; set; }
    [JsonPropertyName("3")] public bool ShowSalePack { get; set; }
    [JsonPropertyName("2")] public bool HasShowSalePack { get; set; }
    [JsonPropertyName("1")] public bool HasBoughtSalePack { get; set; }
}
