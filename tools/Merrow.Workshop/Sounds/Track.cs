using static Merrow.Workshop.Sounds.Synth;

namespace Merrow.Workshop.Sounds;

/// <summary>The tape that sounds are laid on. On a loop, whatever rings past the end is heard at the start.</summary>
internal sealed class Track
{
    private const double LoudnessWindow = 0.1;
    private const double TailSeconds = 0.15;
    private const int BytesPerSample = sizeof(short);

    private readonly float[][] _channels;
    private readonly bool _loops;

    private Track(double seconds, int channels, bool loops)
    {
        _channels = [.. Enumerable.Range(0, channels).Select(_ => new float[Frames(seconds)])];
        _loops = loops;
    }

    public double Seconds => (double)Length / SampleRate;

    /// <summary>The largest sample, in decibels below full scale.</summary>
    public double Peak => 20 * Math.Log10(_channels.Max(channel => channel.Max(Math.Abs)));

    /// <summary>The mean power of the loudest tenth of a second, in decibels below full scale.</summary>
    public double Loudness
    {
        get
        {
            int window = Frames(LoudnessWindow);
            double Power(int start) => _channels.Average(channel => channel.Skip(start).Take(window).Sum(x => x * x)) / window;
            return 10 * Math.Log10(Enumerable.Range(0, Length * 4 / window).Max(step => Power(step * window / 4)));
        }
    }

    private int Length => _channels[0].Length;

    public static Track Effect(double seconds) => new(seconds, channels: 1, loops: false);

    public static Track StereoLoop(double seconds) => new(seconds, channels: 2, loops: true);

    /// <summary>Mixes a sound in; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Track Add(double at, float[] sound, double level = 1, double pan = 0)
    {
        int start = Frames(at);
        int count = _loops ? sound.Length : Math.Min(sound.Length, Length - start);
        for (int side = 0; side < _channels.Length; side++)
        {
            float gain = (float)(level * Math.Sqrt(side == 0 ? 1 - pan : 1 + pan));
            for (int i = 0; i < count; i++)
                _channels[side][(start + i) % Length] += sound[i] * gain;
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one <paramref name="step"/> apart; with a step of 0 they are a chord.</summary>
    public Track Play(double at, Instrument instrument, string notes, double step, double hold, double level = 1, double pan = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(at + index * step, instrument(Hertz(note), hold), level, pan);
        return this;
    }

    public Track InRoom(double wetness)
    {
        foreach (var (side, channel) in _channels.Index())
        {
            var room = new Reverb(side);

            // A loop is played through once unheard, so that its start has the echo of its end.
            if (_loops)
                Array.ForEach(channel, sample => room.Next(sample));

            for (int i = 0; i < Length; i++)
                channel[i] += room.Next(channel[i]) * (float)wetness;
        }

        return this;
    }

    /// <summary>Brings the track to the given <see cref="Loudness"/> and fades an effect's last moments to nothing.</summary>
    public Track Mastered(double loudness)
    {
        double gain = Math.Pow(10, (loudness - Loudness) / 20);
        int tail = Math.Min(Frames(TailSeconds), Length / 3);
        foreach (float[] channel in _channels)
        {
            for (int i = 0; i < Length; i++)
                channel[i] *= (float)(_loops ? gain : gain * Ease((double)(Length - 1 - i) / tail));
        }

        return this;
    }

    /// <summary>Writes the track as a 16-bit PCM WAV file.</summary>
    public void Save(string path)
    {
        int frameBytes = _channels.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + Length * frameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)_channels.Length);
        file.Write(SampleRate);
        file.Write(SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(Length * frameBytes);
        for (int i = 0; i < Length; i++)
        {
            foreach (float[] channel in _channels)
                file.Write(checked((short)Math.Round(channel[i] * short.MaxValue)));
        }
    }
}
