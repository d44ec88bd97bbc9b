/*
 * Plays one variation of an effect on a pooled source and hands the source back when its clip has
 * run through. Every Play goes through PlayUnder, which picks the entry, starts the source and
 * schedules its release. A followed sound is also registered with the controller, which moves it
 * until it is unregistered.
 */
namespace Runtime.Audio;

/// <summary>The variations of one effect. Each instance gives its source back after one pass of its clip.</summary>
public sealed class SoundEffectContainer(AudioContainerGlobalSettingsData settings, params SoundEntry[] soundEntries)
    : AudioContainer(settings)
{
    /// <summary>The loop flag of the sources it starts.</summary>
    public bool IsLoop { get; set; }

    /// <summary>
    /// Init must have been given a SoundEffectController, or this cast throws.
    /// </summary>
    private SoundEffectController Effects => (SoundEffectController)controller;

    /// <exception cref="ArgumentException">Two entries have the same name.</exception>
    public override void Init(BaseAudioController owner)
    {
        base.Init(owner);
        InitNextSelection(soundEntries.Length);
        // The dictionary is dropped; the call is made only for its exception on duplicate names.
        ByName(soundEntries);
    }

    public SoundResult? Play() => PlayUnder(controller.ListenerObject);

    public SoundResult? Play(SoundEffect effect, Vector3 position)
    {
        var result = PlayUnder(effect.Object);
        result?.audioSource.Object.Position = position;
        return result;
    }

    public SoundResult? Play(SoundEffect effect, SceneObject followed)
    {
        if (PlayUnder(effect.Object) is not { } result)
            return null;

        result.attachedOnTransform = followed;
        Effects.RegisterAttachedSound(result);
        return result;
    }

    private SoundResult? PlayUnder(SceneObject parent)
    {
        if (soundEntries.Length == 0)
            return null;

        // With selection mode None the first entry plays each time.
        var entry = soundEntries[Selects ? Select(soundEntries.Length) : 0];
        var result = new SoundResult(SetupAudioSource(entry, parent, IsLoop), entry);
        PlayAudioSource(result);
        AudioController.Instance.StartRoutine(token => ReleaseAfterOnePassAsync(result, token));
        return result;
    }

    private async Task ReleaseAfterOnePassAsync(SoundResult result, CancellationToken token)
    {
        // Pitch changes the running time: a 3 second clip at pitch 1.5 is released after 2
        // seconds. A missing clip counts as 0 seconds.
        await Wait.Seconds((result.soundEntry.audioFile?.Length ?? 0) / MathF.Abs(result.audioSource.Pitch), token);
        // Following ends before the source returns to the pool, so the follow loop can't move a
        // source that is already in use elsewhere.
        Effects.UnregisterAttachedSound(result);
        result.attachedOnTransform = null;
        Release(result);
    }
}
