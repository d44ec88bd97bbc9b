namespace Merrow.Desktop;

/// <summary>The log of this launch in the data folder, with that of the launch before kept beside it.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter _writer;

    public LogFile(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "logs");
        var path = Path.Combine(folder, "merrow.log");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "previous.log"), overwrite: true);

            _writer = TextWriter.Synchronized(new StreamWriter(path) { AutoFlush = true });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"cannot write to the data folder '{dataFolder}': {error.Message}", error);
        }
    }

    public void Write(LogEntry entry) =>
        Survive(() => _writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Severity}: {entry.Message}"));

    public void Dispose() => Survive(_writer.Dispose);

    private static void Survive(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // A log that cannot be written is no reason to end the game.
        }
    }
}
