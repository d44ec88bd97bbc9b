/*
 * Formats messages and passes them to Log after checking them against LogLevel, which is read
 * again on each call; errors skip the check.
 */
namespace Quenra;

/// <summary>The libraries' log: lines carry a tag, and those above the configured level are dropped.</summary>
public static class Debugger
{
    /// <summary>
    /// IsExist is asked first because Instance logs a line when the table is missing; the level is
    /// then Info.
    /// </summary>
    public static ELogLevel LogLevel => (QuenraSetting.IsExist ? QuenraSetting.Instance?.LogLevel : null) ?? ELogLevel.Info;

    public static void LogError(string message, string? tag = null) => Log.Error(Line(message, tag));

    public static void LogWarning(string message, string? tag = null)
    {
        if (LogLevel >= ELogLevel.Warning)
            Log.Warning(Line(message, tag));
    }

    public static void LogInfo(string message, string? tag = null)
    {
        if (LogLevel >= ELogLevel.Info)
            Log.Info(Line(message, tag));
    }

    public static void LogSilly(string message, string? tag = null)
    {
        if (LogLevel >= ELogLevel.Silly)
            Log.Info(Line(message, tag));
    }

    private static string Line(string message, string? tag) => tag is null ? message : $"[{tag}] {message}";
}
