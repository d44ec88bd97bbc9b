using Runtime.Manager;

namespace Runtime.Gameplay.Manager;

/// <summary>One holder's block on the screen. However often it is released, it never lifts anybody else's.</summary>
public sealed class InputLock
{
    private ScreenInteractionBlocker? _blocker;

    public void Hold()
    {
        if (_blocker is null)
        {
            _blocker = ScreenInteractionBlocker.Instance;
            _blocker.Block();
        }
    }

    public void Release()
    {
        _blocker?.Unblock();
        _blocker = null;
    }
}
