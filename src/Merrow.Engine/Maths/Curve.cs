/*
 * Finds the two keys around a time and joins them with a cubic that matches the value and tangent
 * at both. It needs at least one key; a single key is answered by the end checks, before any slope
 * is taken.
 */
namespace Merrow.Engine;

/// <summary>
/// A smooth hand-drawn curve through keys in rising time. It is flat beyond its ends and never overshoots a peak.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= EndTime)
            return keys[^1].Value;

        var i = 0;
        // Cannot run off the end, as time is below EndTime here.
        while (keys[i + 1].Time < time)
            i++;

        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var u = 1 - t;
        return u * u * ((1 + 2 * t) * keys[i].Value + t * span * Tangent(i))
            + t * t * ((1 + 2 * u) * keys[i + 1].Value - u * span * Tangent(i + 1));
    }

    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the gentler slope: 1 and 3 give 1.5. Slopes that change sign
        // or touch zero give 0, which keeps peaks flat.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);
}
