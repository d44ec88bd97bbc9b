/*
 * The constructor first proves that the folder can be written, then opens a lock file without
 * sharing and keeps it open until Dispose. Each failure becomes a HostException whose message
 * tells the player which of the two steps went wrong.
 */
namespace Merrow.Desktop;

/// <summary>Keeps a second copy of the game off the same saves. The system frees it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";

    private readonly FileStream _file;

    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The process id keeps two copies that start together off each other's probe, and
            // DeleteOnClose removes the file as soon as it is disposed.
            File.Create(Path.Combine(folder, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"cannot write to the data folder '{folder}': {error.Message}", error);
        }

        try
        {
            // Read access is enough: FileShare.None makes a second open fail with the IOException
            // caught below.
            _file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error)
        {
            throw new HostException($"another copy of the game is already using the data folder '{folder}'", error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new HostException($"cannot lock the data folder '{folder}': {error.Message}", error);
        }
    }

    public void Dispose() => _file.Dispose();
}
