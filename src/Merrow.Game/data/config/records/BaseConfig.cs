using System.Text.Json.Serialization;

namespace Runtime.Config;

/// <summary>A table of tuning values, read from <c>content/data</c>.</summary>
public abstract class BaseConfig<T>
{
    public required T[] items { get; init; }

    [JsonIgnore]
    public T FirstOnlyConfig => items[0];
}
