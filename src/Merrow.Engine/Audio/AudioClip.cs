using System.Runtime.InteropServices;

namespace Merrow.Engine.Audio;

/// <summary>A 16-bit PCM WAV file. Only its header is read until somebody asks for the samples.</summary>
public sealed class AudioClip
{
    private const int PcmEncoding = 1;
    private const int BytesPerSample = sizeof(short);

    private readonly string _path;
    private readonly long _samplesStart;
    private readonly int _sampleCount;

    /// <exception cref="InvalidDataException">The file is not such a WAV file.</exception>
    public AudioClip(string path)
    {
        _path = path;
        Name = Path.GetFileNameWithoutExtension(path);
        using var file = new BinaryReader(File.OpenRead(path));
        FindChunk(file, "fmt "u8);
        var encoding = file.ReadInt16();
        Channels = file.ReadInt16();
        SampleRate = file.ReadInt32();
        file.BaseStream.Position += sizeof(int) + sizeof(short);
        if (encoding != PcmEncoding || file.ReadInt16() != BytesPerSample * 8 || Channels < 1 || SampleRate < 1)
            throw new InvalidDataException($"{path} is not 16-bit PCM.");

        _sampleCount = FindChunk(file, "data"u8) / (BytesPerSample * Channels) * Channels;
        _samplesStart = file.BaseStream.Position;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>In seconds, at its own pitch.</summary>
    public float Length => (float)_sampleCount / Channels / SampleRate;

    /// <summary>All channels' samples together.</summary>
    public int SampleCount => _sampleCount;

    /// <summary>The shipped clip <c>content/audio/&lt;name&gt;.wav</c>.</summary>
    public static AudioClip Load(string name) => new(Run.Current.ContentPath($"audio/{name}.wav"));

    /// <summary>Reads the samples from the file, with the channels interleaved.</summary>
    public short[] ReadSamples()
    {
        var samples = new short[_sampleCount];
        ReadSamples(0, samples);
        return samples;
    }

    /// <summary>Reads as many samples as fit from <paramref name="first"/> on, and gives how many there were.</summary>
    public int ReadSamples(int first, Span<short> samples)
    {
        using var file = File.OpenRead(_path);
        file.Position = _samplesStart + ((long)first * BytesPerSample);
        var count = Math.Clamp(_sampleCount - first, 0, samples.Length);
        file.ReadExactly(MemoryMarshal.AsBytes(samples[..count]));
        return count;
    }

    /// <summary>Moves to the contents of a chunk, and gives their size.</summary>
    private int FindChunk(BinaryReader file, ReadOnlySpan<byte> id)
    {
        const int FileHeaderBytes = 12;
        const int ChunkHeaderBytes = 8;
        var stream = file.BaseStream;
        stream.Position = FileHeaderBytes;
        while (stream.Length - stream.Position >= ChunkHeaderBytes)
        {
            var isWanted = id.SequenceEqual(file.ReadBytes(id.Length));
            long size = file.ReadUInt32();
            if (isWanted && size <= stream.Length - stream.Position)
                return (int)size;

            stream.Position += size + size % 2;
        }

        throw new InvalidDataException($"{_path} is not a whole WAV file.");
    }
}
