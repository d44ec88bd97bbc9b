namespace Merrow.Workshop.Sounds;

/// <summary>A value that changes over a sound's life: a pitch in hertz or a level, by the second.</summary>
internal delegate double Contour(double time);

/// <summary>The three sources that every sound is made of: sustained tones, struck bodies and filtered noise.</summary>
internal static class Synth
{
    public const int SampleRate = 32000;

    // Overtones above this would fold back into the audible range as a metallic whine.
    private const double HighestOvertone = SampleRate * 0.45;
    private const double EdgeSeconds = 0.002;
    private const double FadesOfSilence = 7;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The frequency of a note written like "C4" or "F#5".</summary>
    public static double Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        int fromConcertA = (note[^1] - '4') * 12 + semitone - 9;
        return 440 * Math.Pow(2, fromConcertA / 12.0);
    }

    /// <summary>Rises smoothly, then dies away like something hit.</summary>
    public static Contour Decay(double attack, double fade) => time => Ease(time / attack) * Math.Exp(-time / fade);

    /// <summary>Rises, holds, and has fallen silent by <paramref name="seconds"/>.</summary>
    public static Contour Swell(double attack, double release, double seconds) =>
        time => Ease(time / attack) * Ease((seconds - time) / release);

    /// <summary>Slides from one pitch to another, evenly to the ear, and stays there.</summary>
    public static Contour Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Ease(time / seconds));

    public static double Ease(double progress)
    {
        double x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>A pitched tone whose colour is given by the levels of its harmonics, the fundamental first.</summary>
    public static float[] Tone(double seconds, Contour pitch, Contour level, params double[] harmonics)
    {
        double phase = 0;
        return Render(seconds, time =>
        {
            double hertz = pitch(time);
            phase += Math.Tau * hertz / SampleRate;
            double sum = 0;
            for (int n = 1; n <= harmonics.Length && n * hertz < HighestOvertone; n++)
                sum += harmonics[n - 1] * Math.Sin(n * phase);
            return sum * level(time);
        });
    }

    /// <summary>A bar, bell or string that is struck: each overtone rings out at its own rate.</summary>
    public static float[] Struck(double hertz, double attack, params (double Ratio, double Level, double Fade)[] overtones)
    {
        var audible = overtones.Where(overtone => overtone.Ratio * hertz < HighestOvertone).ToArray();
        return Render(overtones.Max(overtone => overtone.Fade) * FadesOfSilence, time =>
        {
            double sum = 0;
            foreach (var (ratio, level, fade) in audible)
                sum += level * Math.Exp(-time / fade) * Math.Sin(Math.Tau * ratio * hertz * time);
            return sum * Ease(time / attack);
        });
    }

    /// <summary>Noise around a moving centre frequency; a greater <paramref name="focus"/> narrows it to a whistle.</summary>
    public static float[] Noise(double seconds, Contour centre, double focus, Contour level, int seed = 1)
    {
        var random = new Random(seed);
        double band = 0;
        double low = 0;
        return Render(seconds, time =>
        {
            // A state-variable filter in its trapezoidal form, which stays stable while the centre sweeps.
            double warp = Math.Tan(Math.PI * centre(time) / SampleRate);
            double output = (band + warp * (random.NextDouble() * 2 - 1 - low)) / (1 + warp * (warp + 1 / focus));
            band = 2 * output - band;
            low += 2 * warp * output;
            return output * level(time);
        });
    }

    /// <summary>Cuts a ringing sound short, as a hand laid on the strings would.</summary>
    public static float[] Damped(this float[] sound, double seconds, double release = 0.06)
    {
        double length = Math.Min(seconds + release, (double)sound.Length / SampleRate);
        return Render(length, time => sound[Frames(time)] * Ease((length - time) / release));
    }

    // Both edges are rounded off, so that no sound can click whatever its level does.
    private static float[] Render(double seconds, Contour sample)
    {
        var sound = new float[Frames(seconds)];
        Contour edges = Swell(EdgeSeconds / 4, EdgeSeconds, seconds);
        for (int i = 0; i < sound.Length; i++)
        {
            double time = (double)i / SampleRate;
            sound[i] = (float)(sample(time) * edges(time));
        }

        return sound;
    }
}
