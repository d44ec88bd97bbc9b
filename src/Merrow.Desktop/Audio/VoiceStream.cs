using Merrow.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Merrow.Desktop.Audio;

/// <summary>
/// Feeds one voice to the device, from samples held in memory or, for a long clip, from its file a second at a time. A
/// stream that the device refuses, or whose file cannot be read, stays silent, and the game goes on.
/// </summary>
internal sealed unsafe class VoiceStream : IDisposable
{
    /// <summary>Enough for the music to play through a stalled frame. Gain and pitch still act at once.</summary>
    private const int SecondsAhead = 4;

    private readonly Voice _voice;
    private readonly short[]? _held;
    private readonly short[] _read = [];
    private readonly SDL_AudioStream* _stream;
    private int _position;

    /// <param name="held">The clip's samples, or null to read them from its file.</param>
    public VoiceStream(SDL_AudioDeviceID device, Voice voice, short[]? held)
    {
        _voice = voice;
        _held = held;
        if (held is null)
            _read = new short[SamplesPerSecond];
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = voice.Clip.Channels,
            freq = voice.Clip.SampleRate,
        };
        _stream = SDL_CreateAudioStream(&format, null);
        SDL_BindAudioStream(device, _stream);
    }

    private int SamplesPerSecond => _voice.Clip.SampleRate * _voice.Clip.Channels;

    private int SampleCount => _held?.Length ?? _voice.Clip.SampleCount;

    private int SamplesQueued => SDL_GetAudioStreamQueued(_stream) / sizeof(short);

    public void Update()
    {
        SDL_SetAudioStreamGain(_stream, _voice.Gain);
        SDL_SetAudioStreamFrequencyRatio(_stream, _voice.Pitch);
        while (_position < SampleCount && SamplesQueued < SecondsAhead * SamplesPerSecond)
            QueueOneSecond();
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private void QueueOneSecond()
    {
        var next = Next(Math.Min(SamplesPerSecond, SampleCount - _position));
        bool isQueued;
        fixed (short* first = next)
            isQueued = !next.IsEmpty && SDL_PutAudioStreamData(_stream, (nint)first, next.Length * sizeof(short));

        _position = isQueued ? _position + next.Length : SampleCount;
        if (_position < SampleCount || !isQueued)
            return;

        // A loop runs straight on into its start. Otherwise the stream is told not to hold back its last samples for more.
        if (_voice.Loops)
            _position = 0;
        else
            SDL_FlushAudioStream(_stream);
    }

    private ReadOnlySpan<short> Next(int count)
    {
        if (_held is not null)
            return _held.AsSpan(_position, count);

        try
        {
            return _read.AsSpan(0, _voice.Clip.ReadSamples(_position, _read.AsSpan(0, count)));
        }
        catch (IOException exception)
        {
            Log.Warning($"Could not read {_voice.Clip.Name}: {exception.Message}");
            return [];
        }
    }
}
