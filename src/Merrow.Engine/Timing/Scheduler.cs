using System.Runtime.InteropServices;

namespace Merrow.Engine.Timing;

/// <summary>Holds everything that waits for a later frame, and resumes it in order.</summary>
internal sealed class Scheduler
{
    private readonly List<(Wait Wait, Action Continuation)> _waiters = [];
    private readonly Queue<Action> _atEndOfFrame = new();

    public void When(Wait wait, Action continuation) => _waiters.Add((wait, continuation));

    public void AtEndOfFrame(Action continuation) => _atEndOfFrame.Enqueue(continuation);

    public void Update(FrameTime time)
    {
        // Whoever starts to wait during this pass is appended, and has its turn in the next one.
        var count = _waiters.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (!TryResume(i, time) && kept++ != i)
                _waiters[kept - 1] = _waiters[i];
        }

        _waiters.RemoveRange(kept, count - kept);
    }

    public void EndFrame()
    {
        for (var count = _atEndOfFrame.Count; count > 0; count--)
            Run.Guard(_atEndOfFrame.Dequeue());
    }

    private bool TryResume(int index, FrameTime time)
    {
        try
        {
            if (!CollectionsMarshal.AsSpan(_waiters)[index].Wait.IsOver(time))
                return false;

            _waiters[index].Continuation();
        }
        catch (Exception exception)
        {
            Run.Current.Fault(exception);
        }

        return true;
    }
}
