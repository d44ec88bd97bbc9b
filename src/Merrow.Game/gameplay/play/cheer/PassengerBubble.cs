namespace Runtime.Gameplay;

/// <summary>A pooled picture that floats over a passenger for a while, and goes back to the pool exactly once.</summary>
public abstract class PassengerBubble : Behaviour
{
    protected const float ScaleAnimationDuration = 0.18f;

    /// <summary>The passenger it floats over; none once it is on its way out.</summary>
    public PassengerEntity? Wearer { get; private set; }

    public void Dispose()
    {
        if (Release())
        {
            ReturnToPool();
        }
    }

    public void DisposeWithAnimation()
    {
        if (Release())
        {
            this.TweenScale(0f, ScaleAnimationDuration).Eased(Ease.Linear).OnComplete(ReturnToPool);
        }
    }

    protected void HangOver(PassengerEntity passenger, Vector3 offset)
    {
        Wearer = passenger;
        Object.SetParent(passenger.Anchor, keepWorldPose: false);
        Object.LocalPosition = offset;
        Object.SetActive(true);
    }

    private bool Release()
    {
        if (Wearer is null)
        {
            return false;
        }

        Wearer = null;
        this.KillTweens();
        return true;
    }

    private void ReturnToPool() => PoolManager.Instance.Return(Object);
}
