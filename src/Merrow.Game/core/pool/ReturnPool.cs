namespace Runtime.Manager.Pool;

/// <summary>Hands its object back to the pool some game time after it appears.</summary>
public abstract class ReturnPool : Behaviour
{
    protected abstract float ReturnDelayTime { get; }

    protected override void OnEnable()
    {
        // The timer of an earlier loan, returned by hand, must not cut this one short.
        CancelCalls();
        CallAfter(ReturnDelayTime, InvokeReturnPool);
    }

    protected virtual void InvokeReturnPool() => PoolManager.Instance.Return(Object);
}
