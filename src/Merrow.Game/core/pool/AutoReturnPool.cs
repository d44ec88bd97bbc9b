namespace Runtime.Manager.Pool;

/// <summary>Returns an effect after a fixed time, or once the longest-lived of its particles has died.</summary>
public sealed class AutoReturnPool(float returnDelayTime = 0, bool isReturnByParticleTime = false) : ReturnPool
{
    protected override float ReturnDelayTime => isReturnByParticleTime ? ParticleTime() : returnDelayTime;

    private float ParticleTime()
    {
        var delay = 0f;
        foreach (var particles in Object.AllInChildren<Particles>())
        {
            if (delay < particles.Style.Lifetime.Max)
                delay = particles.Style.Lifetime.Max / particles.SimulationSpeed;
        }

        return delay;
    }
}
