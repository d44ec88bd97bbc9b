using Merrow.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Merrow.Desktop.Audio;

/// <summary>The sound card. Each voice gets a stream, which the device mixes on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Longer clips, such as the music, are read from their files as they play rather than held.</summary>
    public const float LongestHeldSeconds = 10;

    private readonly SDL_AudioDeviceID _device;
    private readonly Dictionary<Voice, VoiceStream> _streams = [];
    private readonly Dictionary<string, short[]> _samples = [];

    private AudioDevice(SDL_AudioDeviceID device) => _device = device;

    /// <summary>The default device; or null, with a line in the log, where the game has to run silently.</summary>
    public static AudioDevice? Open()
    {
        AlsaMessages.Silence();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format)
            : 0;
        if (device != 0)
            return new AudioDevice(device);

        Log.Info($"Playing without sound: {SDL_GetError()}");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    /// <summary>Makes what is heard match the voices of the current run. Call it every frame.</summary>
    public void Update()
    {
        foreach (var (voice, stream) in _streams)
        {
            if (voice.HasEnded && _streams.Remove(voice))
                stream.Dispose();
        }

        var voices = Voice.Playing;
        for (var i = 0; i < voices.Count; i++)
        {
            if (!_streams.TryGetValue(voices[i], out var stream))
                _streams[voices[i]] = stream = new VoiceStream(_device, voices[i], SamplesOf(voices[i].Clip));
            stream.Update();
        }
    }

    public void Dispose()
    {
        foreach (var stream in _streams.Values)
            stream.Dispose();
        SDL_CloseAudioDevice(_device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private short[]? SamplesOf(AudioClip clip)
    {
        if (clip.Length > LongestHeldSeconds)
            return null;

        return _samples.TryGetValue(clip.Name, out var samples) ? samples : _samples[clip.Name] = clip.ReadSamples();
    }
}
