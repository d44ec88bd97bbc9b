using Merrow.Engine.Audio;

namespace Runtime.Audio;

/// <summary>A source that a container has started, and the volume it returns to after being muted.</summary>
public class AudioResult(AudioSource source)
{
    public AudioSource audioSource => source;

    public float LastVolume { get; } = source.Volume;
}
