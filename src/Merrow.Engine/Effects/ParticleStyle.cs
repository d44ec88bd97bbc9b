using Merrow.Engine.Drawing;

namespace Merrow.Engine.Effects;

/// <summary>
/// What an effect throws out and how that flies. Lengths are in the emitter's own units, angles in degrees and times in
/// seconds; of a range or a list, each particle draws its own.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>With none, particles are plain squares.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn to over their life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Particles thrown at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a lifetime, as falling snow should.</summary>
    public bool IsPrewarmed { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>The size of the box around the emitter in which particles start.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far particles stray from the direction; 180 is all round. In the interface they keep to its plane.</summary>
    public float Spread { get; init; } = 180;

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Pulls along the world's axes, however the emitter is turned.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly the air slows particles, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's width.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    public (float Min, float Max) Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Degrees a second that a particle turns over, like a scrap of paper.</summary>
    public (float Min, float Max) Tumble { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));

    /// <summary>Particles add their light to what lies behind them.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Particles move with the emitter, in place of staying where they were thrown.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Runs on while game time stands still.</summary>
    public bool UsesRealTime { get; init; }
}
