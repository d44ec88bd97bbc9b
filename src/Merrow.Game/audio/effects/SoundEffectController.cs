/*
 * Keeps the loaded effects by name and passes play, mute and stop calls on to them. PlayAsync
 * loads an effect that is missing, while the Play overloads only log an error for it. Beside this,
 * a routine started in OnEnable moves attached sounds to the objects they follow;
 * SoundEffectContainer adds these sounds and takes them out again.
 */
namespace Runtime.Audio;

/// <summary>The sound-effect channel. It loads each effect on its first play and keeps it.</summary>
public sealed class SoundEffectController : BaseAudioController
{
    /// <summary>
    /// Following runs in steps, not each frame: a sound may trail its object by up to about 0.3
    /// seconds.
    /// </summary>
    private const float MinObjectFollowUpdate = 0.2f;
    private const float MaxObjectFollowUpdate = 0.3f;

    private readonly List<SoundResult> _attachedSoundResults = [];
    private readonly Dictionary<string, SoundEffect> _soundEffectsDictionary = [];
    private Routine? _following;

    public bool disableFollowUpdate { get; init; }

    public async Task PlayAsync(string name, CancellationToken cancellationToken)
    {
        await Wait.NextFrame(cancellationToken);
        // Checked after the wait, so a switch turned off in the same frame still counts. Nothing
        // is loaded while the channel is off.
        if (!isSoundOn)
            return;

        if (!_soundEffectsDictionary.TryGetValue(name, out var effect))
        {
            var loaded = await PoolManager.Instance.Get(name, cancellationToken, isActive: true, initialPoolSize: 1);
            loaded.SetParent(Object);
            effect = loaded.Require<SoundEffect>();
            Register(effect);
        }

        // If the channel was switched off during the load, the instance still starts, but at
        // volume 0.
        effect.Play();
    }

    public void Play(string name) => Playable(name)?.Play();

    public void Play(string name, Vector3 position) => Playable(name)?.Play(position);

    public void Play(string name, SceneObject followed) => Playable(name)?.Play(followed);

    public override void SetSoundStatus(bool isOn)
    {
        base.SetSoundStatus(isOn);
        // Reaches sources already running; those started later read isSoundOn for themselves when
        // they begin.
        ForEachEffect(isOn ? effect => effect.Unmute() : effect => effect.Mute());
    }

    public override void Pause() => ForEachEffect(effect => effect.Pause());

    public override void Continue() => ForEachEffect(effect => effect.Continue());

    /// <summary>
    /// Ends only the repeats. Instances under way play out and release themselves.
    /// </summary>
    public void Stop() => ForEachEffect(effect => effect.Stop());

    public void Register(SoundEffect soundEffect)
    {
        soundEffect.Init(this);
        // Filed under the effect's own Name, which must equal the key callers use for later plays
        // to find it. A second effect of the same name replaces the first.
        _soundEffectsDictionary[soundEffect.Name] = soundEffect;
    }

    public void Unregister(SoundEffect soundEffect) => _soundEffectsDictionary.Remove(soundEffect.Name);

    public void RegisterAttachedSound(SoundResult result)
    {
        if (!_attachedSoundResults.Contains(result))
            _attachedSoundResults.Add(result);
    }

    public void UnregisterAttachedSound(SoundResult result) => _attachedSoundResults.Remove(result);

    protected override void OnEnable()
    {
        if (!disableFollowUpdate)
            _following = StartRoutine(FollowAsync);
    }

    protected override void OnDisable() => _following?.Stop();

    /// <summary>
    /// Gives null both when the channel is off, silently, and when the effect isn't loaded, with an
    /// error, so callers simply skip the play.
    /// </summary>
    private SoundEffect? Playable(string name)
    {
        if (!isSoundOn)
            return null;

        if (!_soundEffectsDictionary.TryGetValue(name, out var effect))
            Log.Error($"The audio entry does not exists for the key {name}");
        return effect;
    }

    private void ForEachEffect(Action<SoundEffect> action)
    {
        foreach (var effect in _soundEffectsDictionary.Values)
            action(effect);
    }

    private async Task FollowAsync(CancellationToken token)
    {
        while (true)
        {
            await Wait.Seconds(Dice.Range(MinObjectFollowUpdate, MaxObjectFollowUpdate), token);
            // Runs backwards because Follow may remove the current result, which would make a
            // forward loop skip the next one.
            for (var i = _attachedSoundResults.Count - 1; i >= 0; i--)
                Follow(_attachedSoundResults[i]);
        }
    }

    private void Follow(SoundResult result)
    {
        if (result.attachedOnTransform is { IsDestroyed: false } followed)
        {
            result.audioSource.Object.Position = followed.Position;
            return;
        }

        // The followed object is gone: the sound stays at its last position and plays to its end
        // there.
        result.attachedOnTransform = null;
        UnregisterAttachedSound(result);
    }
}
