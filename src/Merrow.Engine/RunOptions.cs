namespace Merrow.Engine;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record RunOptions
{
    /// <summary>The content beside the program. Pictures and fonts, which all runs share, always come from here.</summary>
    public static string ShippedContent { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the player's files live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the shipped tables, art, sounds and texts live.</summary>
    public string ContentFolder { get; init; } = ShippedContent;

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = Display.ReferenceSize;

    /// <summary>The two-letter code of the language the player's system speaks.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Receives every log line.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>
    /// Hands the memory that building a scene leaves behind back to the system. Only a host that has the process to
    /// itself sets it: where runs share a process, as in tests, one would stall the others.
    /// </summary>
    public Action? HandBackMemory { get; init; }
}
