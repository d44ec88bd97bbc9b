using Merrow.Engine.Audio;

namespace Runtime.Audio;

/// <summary>A clip in a container. Without a name of its own it goes by the clip's.</summary>
public abstract class AudioEntry(AudioClip? clip, string name)
{
    public string audioName { get; } = name.Length > 0 ? name : clip?.Name ?? "";

    public AudioClip? audioFile => clip;
}

public sealed class MusicEntry(AudioClip? clip, string name = "") : AudioEntry(clip, name);

public sealed class SoundEntry(AudioClip? clip, string name = "") : AudioEntry(clip, name);
