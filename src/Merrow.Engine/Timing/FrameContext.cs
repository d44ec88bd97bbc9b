using System.Collections.Concurrent;

namespace Merrow.Engine.Timing;

/// <summary>Brings every awaited task back to the game's thread, inside a frame.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        while (_posted.TryDequeue(out var work))
            Run.Guard(work, static work => work.Callback(work.State));
    }
}
