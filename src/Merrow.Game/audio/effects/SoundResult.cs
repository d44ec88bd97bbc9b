using Merrow.Engine.Audio;

namespace Runtime.Audio;

/// <summary>One playing instance of an effect.</summary>
public sealed class SoundResult(AudioSource source, SoundEntry entry) : AudioResult(source)
{
    public SoundEntry soundEntry => entry;

    /// <summary>The object that the sound follows, if any.</summary>
    public SceneObject? attachedOnTransform { get; internal set; }
}
