namespace Runtime.Manager.Pool;

/// <summary>Returns its object after a fixed time.</summary>
public sealed class ReturnPoolAfterDuration(float duration = 1) : ReturnPool
{
    protected override float ReturnDelayTime => duration;
}
