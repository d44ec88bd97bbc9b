namespace Merrow.Engine.Audio;

/// <summary>Plays one clip at a time, for as long as it is live. Volume, pitch and group may change as it plays.</summary>
public sealed class AudioSource : Behaviour
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsLive)
            _voice = Voice.Start(this, Clip);
    }

    public void Stop()
    {
        _voice?.End();
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
