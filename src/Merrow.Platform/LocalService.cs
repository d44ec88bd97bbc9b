namespace Merrow.Platform;

/// <summary>
/// A service that works on this machine alone. Like a remote one it answers only after the request has returned,
/// and it can be made to fail.
/// </summary>
public abstract class LocalService
{
    /// <summary>While set, requests end in the service's own kind of failure, and reports are lost.</summary>
    public bool IsFailing { get; set; }

    /// <summary>Gives the answer later in this frame, or at the start of the next.</summary>
    protected static async Task<T> Later<T>(Func<T> answer)
    {
        await Task.Yield();
        return answer();
    }

    protected static async Task Later(Action answer)
    {
        await Task.Yield();
        answer();
    }

    protected void ThrowIfFailing()
    {
        if (IsFailing)
            throw new IOException("The service cannot be reached.");
    }

    private protected void Record(Journal journal, string kind, object? details = null)
    {
        if (!IsFailing)
            journal.Write(kind, details);
    }
}
