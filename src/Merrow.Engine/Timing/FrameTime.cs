namespace Merrow.Engine.Timing;

/// <summary>A run's scaled and real clocks.</summary>
internal sealed class FrameTime
{
    /// <summary>A stall longer than this counts as this, so that nothing jumps through a wall afterwards.</summary>
    private const float LongestStep = 0.1f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestStep);
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }
}
