using Merrow.Engine.Audio;

namespace Runtime.Audio;

/// <summary>Interchangeable clips with one set of playback settings, and the sources that are playing them.</summary>
public abstract partial class AudioContainer(AudioContainerGlobalSettingsData settings)
{
    private BaseAudioController? _controller;

    protected BaseAudioController controller =>
        _controller ?? throw new InvalidOperationException("The audio container has not been initialised.");

    protected List<AudioResult> runningAudioSources { get; } = [];

    public virtual void Init(BaseAudioController owner) => _controller = owner;

    /// <summary>Silences the running sources, which play on.</summary>
    public void Mute() => runningAudioSources.ForEach(result => result.audioSource.Volume = 0);

    public void Unmute() => runningAudioSources.ForEach(result => result.audioSource.Volume = result.LastVolume);

    public void Pause() => Mute();

    public void Continue() => Unmute();

    /// <exception cref="ArgumentException">Two entries have the same name.</exception>
    protected static Dictionary<string, TEntry> ByName<TEntry>(IEnumerable<TEntry> entries)
        where TEntry : AudioEntry => entries.Where(entry => entry.audioName.Length > 0).ToDictionary(entry => entry.audioName);

    /// <summary>Takes a source from the pool, puts it at its parent's origin and gives it the clip and the settings.</summary>
    protected AudioSource SetupAudioSource(AudioEntry entry, SceneObject parent, bool loop)
    {
        var taken = AudioPoolManager.Instance.GetObject(settings.overrideTemplate ? settings.audioSourceTemplate : "", true);
        taken.SetParent(parent, keepWorldPose: false);
        (taken.LocalPosition, taken.LocalRotation, taken.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

        var source = taken.Require<AudioSource>();
        source.Clip = entry.audioFile;
        source.Loop = loop;
        if (settings.overrideMixerGroup)
            source.Group = settings.mixerGroup;
        if (settings.overrideVolume)
            source.Volume = Dice.Range(settings.minVolume, settings.maxVolume);
        if (settings.overridePitch)
            source.Pitch = Dice.Range(settings.minPitch, settings.maxPitch);
        return source;
    }

    /// <summary>Starts a source, silently while the channel is off, so that switching it on finds the sound under way.</summary>
    protected void PlayAudioSource(AudioResult result)
    {
        runningAudioSources.Add(result);
        result.audioSource.Volume = controller.isSoundOn ? result.LastVolume : 0;
        result.audioSource.Play();
    }

    protected void Release(AudioResult result)
    {
        runningAudioSources.Remove(result);
        if (!result.audioSource.IsDestroyed)
            AudioPoolManager.Instance.ReturnObject(result.audioSource.Object);
    }
}
