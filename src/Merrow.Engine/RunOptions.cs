namespace Merrow.Engine;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record RunOptions
{
    /// <summary>Where the player's files live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the shipped tables, art, sounds and texts live.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = Display.ReferenceSize;

    /// <summary>The two-letter code of the language the player's system speaks.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Receives every log line.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
