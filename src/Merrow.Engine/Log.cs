/*
 * Passes each message with its severity to the sink in the current run's options, within the call
 * itself; if the run has no sink, the message is dropped.
 */
namespace Merrow.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogSeverity Severity, string Message);

/// <summary>The current run's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogSeverity.Info, message);

    public static void Warning(string message) => Write(LogSeverity.Warning, message);

    public static void Error(string message) => Write(LogSeverity.Error, message);

    private static void Write(LogSeverity severity, string message) =>
        Run.Current.Options.LogSink?.Invoke(new LogEntry(severity, message));
}
