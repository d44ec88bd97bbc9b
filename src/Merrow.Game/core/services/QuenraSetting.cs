using System.Text.Json.Serialization;

namespace Quenra;

/// <summary>The settings of the core library.</summary>
public sealed class QuenraSetting : ScriptableSetting<QuenraSetting>
{
    [JsonPropertyName("logLevel")]
    public ELogLevel LogLevel { get; init; } = ELogLevel.Info;
}
