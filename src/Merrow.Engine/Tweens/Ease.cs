/*
 * Turns a fraction of a movement's time into a fraction of the way, with At holding the inward
 * formulas and Out and InOut deriving other curves by calling back into it.
 */
namespace Merrow.Engine.Tweens;

/// <summary>How a movement gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
}

public static class Easing
{
    /// <summary>Overshoots by a tenth.</summary>
    private const float BackPull = 1.70158f;
    /// <summary>
    /// The share of the time that one elastic swing takes: at t = 0.15 the cosine is -1, so the
    /// value is 1 + 2^-1.5, about 1.35.
    /// </summary>
    private const float ElasticPeriod = 0.3f;

    /// <summary>How far along the way a movement is at a fraction of its time. The ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((BackPull + 1) * t - BackPull),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        _ => t,
    };

    /// <summary>
    /// Runs the inward curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 =
    /// 0.4375.
    /// </summary>
    private static float Out(Ease inward, float t) => 1 - inward.At(1 - t);

    /// <summary>
    /// Joins two half-size curves at 0.5: InOutQuad is 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease inward, float t) => t < 0.5f ? inward.At(2 * t) / 2 : (1 + Out(inward, 2 * t - 1)) / 2;
}
