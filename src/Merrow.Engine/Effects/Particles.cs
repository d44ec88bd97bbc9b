using Merrow.Engine.Ui;

namespace Merrow.Engine.Effects;

/// <summary>
/// Throws particles, in the interface or in the world. It only notes when and where each was born: its flight is worked out
/// from its age when it is drawn, so an effect that nobody sees costs next to nothing.
/// </summary>
public sealed partial class Particles : Behaviour, ILateUpdate
{
    /// <summary>Particles are numbered, and draw their chances from their number, never from the game's dice.</summary>
    private static readonly RunLocal<uint> s_born = new();

    private readonly Queue<Particle> _particles = new();
    private double _now;
    private double _startedAt;
    private long _streamed;
    private int _burstDue;

    /// <param name="isOnTop">In the world: no mesh hides the particles.</param>
    public Particles(ParticleStyle style, bool isOnTop = false)
    {
        Style = style;
        if (Object is Element)
            Object.Add(() => new InterfaceView(this));
        else
            Object.Add(() => new WorldView(this) { IsOnTop = isOnTop });
    }

    public ParticleStyle Style { get; set; }

    /// <summary>Multiplies the colours of all particles.</summary>
    public Color Tint { get; set; } = Color.White;

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Plays each time its object is shown.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or some particle may still be in the air.</summary>
    public bool IsPlaying => IsEmitting || _burstDue > 0 || Count > 0;

    public int Count => _particles.Count;

    /// <summary>Throws the burst and starts the stream. Particles already in the air fly on.</summary>
    public void Play()
    {
        if (!IsLive)
            return;

        _startedAt = Style.IsPrewarmed ? _now - Style.Lifetime.Max : _now;
        _streamed = 0;
        IsEmitting = Style.Rate > 0;
        _burstDue += Style.Burst;
    }

    /// <summary>Ends the stream, and lets the particles in the air fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        _burstDue = 0;
        _particles.Clear();
    }

    public void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        _now += (Style.UsesRealTime ? Clock.RealDelta : Clock.Delta) * SimulationSpeed;

        // The burst waits for the frame's end, as a pooled effect is shown first and put in its place afterwards.
        for (; _burstDue > 0; _burstDue--)
            Throw(_startedAt);
        if (IsEmitting)
            Stream();
        while (_particles.TryPeek(out var oldest) && _now - oldest.BornAt >= Style.Lifetime.Max)
            _particles.Dequeue();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    private void Stream()
    {
        var played = _now - _startedAt;
        IsEmitting = played < Style.Duration;
        for (; _streamed < Math.Min(played, Style.Duration) * Style.Rate; _streamed++)
            Throw(_startedAt + _streamed / (double)Style.Rate);
    }

    private void Throw(double time) => _particles.Enqueue(new Particle(s_born.Value++, time, Object.WorldMatrix));

    /// <summary>Its <c>Origin</c> is where the emitter stood in the frame of its birth.</summary>
    private readonly record struct Particle(uint Number, double BornAt, Matrix4x4 Origin);
}
