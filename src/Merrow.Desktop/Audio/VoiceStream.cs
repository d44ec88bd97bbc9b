using Merrow.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Merrow.Desktop.Audio;

/// <summary>Feeds one voice to the device. A stream that the device refuses stays silent, and the game goes on.</summary>
internal sealed unsafe class VoiceStream : IDisposable
{
    /// <summary>Enough for the music to play through a stalled frame. Gain and pitch still act at once.</summary>
    private const int SecondsAhead = 4;

    private readonly Voice _voice;
    private readonly short[] _samples;
    private readonly SDL_AudioStream* _stream;
    private int _position;

    public VoiceStream(SDL_AudioDeviceID device, Voice voice, short[] samples)
    {
        _voice = voice;
        _samples = samples;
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

    private int SamplesQueued => SDL_GetAudioStreamQueued(_stream) / sizeof(short);

    public void Update()
    {
        SDL_SetAudioStreamGain(_stream, _voice.Gain);
        SDL_SetAudioStreamFrequencyRatio(_stream, _voice.Pitch);
        while (_position < _samples.Length && SamplesQueued < SecondsAhead * SamplesPerSecond)
            QueueOneSecond();
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private void QueueOneSecond()
    {
        var count = Math.Min(SamplesPerSecond, _samples.Length - _position);
        bool isQueued;
        fixed (short* next = &_samples[_position])
            isQueued = SDL_PutAudioStreamData(_stream, (nint)next, count * sizeof(short));

        _position = isQueued ? _position + count : _samples.Length;
        if (_position < _samples.Length || !isQueued)
            return;

        // A loop runs straight on into its start. Otherwise the stream is told not to hold back its last samples for more.
        if (_voice.Loops)
            _position = 0;
        else
            SDL_FlushAudioStream(_stream);
    }
}
