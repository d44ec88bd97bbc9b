namespace Runtime.Gameplay;

/// <summary>Leaves a trail of puffs while its vehicle moves, and none while it waits at the stop.</summary>
public sealed class Exhaust : Behaviour, ILateUpdate
{
    /// <summary>Less than this in a frame is the vehicle growing, not driving.</summary>
    private const float LeastStride = 0.1f;

    private readonly Particles _puffs;
    private Vector3 _lastPosition;

    public Exhaust() => _puffs = this.Particles(BoardEffects.Smoke).OnDemand();

    public void OnLateUpdate()
    {
        var isDriving = Vector3.Distance(Object.Position, _lastPosition) > LeastStride;
        _lastPosition = Object.Position;
        if (!isDriving)
        {
            _puffs.Stop();
        }
        else if (!_puffs.IsEmitting)
        {
            _puffs.Play();
        }
    }

    protected override void OnEnable() => _lastPosition = Object.Position;
}
