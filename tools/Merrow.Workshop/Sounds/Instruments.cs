using static Merrow.Workshop.Sounds.Synth;

namespace Merrow.Workshop.Sounds;

/// <summary>A note of the given pitch, held for the given time if the instrument can hold one.</summary>
internal delegate float[] Instrument(double hertz, double seconds);

/// <summary>The toy band that plays both the music and the jingles, so that they sound of a piece.</summary>
internal static class Instruments
{
    public static float[] Marimba(double hertz, double seconds) =>
        Struck(hertz, 0.003, (1, 1, 0.13 + 0.22 * seconds), (2, 0.1, 0.09), (4, 0.3, 0.045), (9.9, 0.05, 0.012));

    public static float[] Chime(double hertz, double seconds) =>
        Struck(hertz, 0.002, (1, 1, 0.1 + 0.3 * seconds), (2, 0.22, 0.14), (3, 0.1, 0.08), (5.4, 0.06, 0.03));

    /// <summary>A string plucked a fifth of the way along, whose high harmonics die first.</summary>
    public static float[] Ukulele(double hertz, double seconds)
    {
        var harmonics = Enumerable.Range(1, 9)
            .Select(n => ((double)n, Math.Sin(n * Math.PI * 0.22) * 1.5 / Math.Pow(n, 1.35), 0.24 / Math.Pow(n, 0.7)));
        return Struck(hertz, 0.003, [.. harmonics]).Damped(seconds);
    }

    // Strong second and third harmonics let small speakers suggest the notes they cannot play.
    public static float[] Bass(double hertz, double seconds) =>
        Struck(hertz, 0.008, (1, 1, 0.5), (2, 0.6, 0.26), (3, 0.3, 0.14), (4, 0.14, 0.08), (5, 0.06, 0.05)).Damped(seconds);

    public static float[] Flute(double hertz, double seconds) =>
        Tone(seconds + 0.05, Vibrato(hertz, 0.005), Swell(0.04, 0.1, seconds + 0.05), 1, 0.24, 0.11, 0.03);

    public static float[] Horn(double hertz, double seconds)
    {
        Contour swell = Swell(0.025, Math.Max(0.06, seconds / 2), seconds + 0.04);
        return Tone(seconds + 0.04, Vibrato(hertz, 0.004), swell, 0.7, 0.55, 0.4, 0.24, 0.13, 0.07, 0.03);
    }

    public static float[] Pad(double hertz, double seconds) =>
        Tone(seconds + 0.3, Vibrato(hertz, 0.002), Swell(0.35, 0.5, seconds + 0.3), 1, 0.3, 0.14, 0.05);

    public static float[] Kick() => Tone(0.3, Glide(135, 52, 0.07), Decay(0.003, 0.055), 1, 0.12);

    public static float[] Snap(int seed) => Noise(0.14, _ => 1900, 1.6, Decay(0.002, 0.02), seed);

    public static float[] Shaker(int seed) => Noise(0.14, _ => 7000, 1.8, Decay(0.014, 0.02), seed);

    public static float[] Cymbal() => Noise(1.8, Glide(6000, 8000, 1), 1.2, Decay(0.02, 0.28));

    public static float[] Woodblock(double hertz) => Struck(hertz, 0.001, (1, 1, 0.014), (2.4, 0.4, 0.007), (3.9, 0.15, 0.004));

    /// <summary>A round bubble that bends up to its pitch.</summary>
    public static float[] Pop(double hertz, double fade) =>
        Tone(fade * 7, Glide(hertz * 0.55, hertz, fade), Decay(0.004, fade), 1, 0.14, 0.03);

    // A player lets a note settle before it starts to waver.
    private static Contour Vibrato(double hertz, double depth) =>
        time => hertz * (1 + depth * Ease(time / 0.4) * Math.Sin(Math.Tau * 5.4 * time));
}
