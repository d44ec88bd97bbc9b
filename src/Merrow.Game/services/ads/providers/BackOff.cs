/*
 * Doubles the pause with each failure, between bounds given as exponents, not seconds.
 */
namespace Quenra.Advertisement;

/// <summary>The growing pause of one branch between failed loads.</summary>
public sealed class BackOff(string branch, AdUnitLoadIntervalConfig bounds)
{
    private int _attempt = bounds.MinAttempts;

    public float Seconds => MathF.Pow(2, _attempt);

    public void Reset() => _attempt = bounds.MinAttempts;

    public void Grow() => _attempt = Math.Min(_attempt + 1, bounds.MaxAttempts);

    public void Succeed()
    {
        Reset();
        AdDebugger.Log($"Load{branch}Success: {_attempt}");
    }

    /// <summary>
    /// Grows before Seconds is read, so with a minimum of 1 the first failure already waits 4
    /// seconds, not 2.
    /// </summary>
    public void Fail()
    {
        Grow();
        AdDebugger.Log($"Load{branch}Fail: {_attempt} Delay: {Seconds}");
    }
}
