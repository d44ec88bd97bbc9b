namespace Merrow.Workshop.Sounds;

/// <summary>A small bright room: parallel echoes that dull as they fade, smeared by all-pass filters.</summary>
internal sealed class Reverb(int channel)
{
    private const double DecaySeconds = 1.1;
    private const float Dulling = 0.35f;
    private const float Smear = 0.5f;
    private const float RumbleCut = 0.05f;

    // Prime lengths keep the echoes from piling up on one pitch; each ear gets its own, which is what sounds wide.
    private readonly float[][] _echoes =
        Lines(channel == 0 ? [811, 863, 929, 983, 1031, 1087, 1129, 1181] : [827, 881, 941, 997, 1049, 1103, 1151, 1193]);

    private readonly float[][] _smears = Lines(channel == 0 ? [401, 317, 251, 163] : [419, 337, 263, 179]);
    private readonly float[] _dulled = new float[8];
    private float _rumble;
    private int _frame;

    /// <summary>Takes the next dry sample and gives the room's answer alone.</summary>
    public float Next(float dry)
    {
        _rumble += (dry - _rumble) * RumbleCut;
        float wet = 0;
        for (int i = 0; i < _echoes.Length; i++)
        {
            ref float echo = ref _echoes[i][_frame % _echoes[i].Length];
            wet += echo / _echoes.Length;
            _dulled[i] += (echo - _dulled[i]) * (1 - Dulling);
            echo = dry - _rumble + _dulled[i] * (float)Math.Pow(0.001, _echoes[i].Length / (DecaySeconds * Synth.SampleRate));
        }

        foreach (float[] line in _smears)
        {
            ref float delayed = ref line[_frame % line.Length];
            float fed = wet + delayed * Smear;
            wet = delayed - fed * Smear;
            delayed = fed;
        }

        _frame++;
        return wet;
    }

    private static float[][] Lines(int[] lengths) => [.. lengths.Select(length => new float[length])];
}
