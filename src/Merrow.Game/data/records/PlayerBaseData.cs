using System.Text.Json.Serialization;

namespace Runtime.Manager.Data;

/// <summary>
/// A record with a save file of its own. The digit keys are the file format: never renumber or reuse one.
/// Times are seconds on the clock of <c>TimeManager</c>, with 0 for "not yet".
/// </summary>
public abstract class PlayerBaseData
{
    [JsonPropertyName("0")] public string? PlayerId { get; set; }

    public virtual void ResetDaily(DateTime time)
    {
    }

    public virtual void ResetWeekly(DateTime time)
    {
    }
}
