namespace Merrow.Engine.Timing;

/// <summary>Asynchronous work that can be stopped. Its body must hand the token to everything it awaits.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource _stop = new();

    internal Routine()
    {
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        _stop.Cancel();
    }

    internal async Task Play(Func<CancellationToken, Task> body)
    {
        try
        {
            await body(_stop.Token);
        }
        finally
        {
            IsRunning = false;
        }
    }
}
