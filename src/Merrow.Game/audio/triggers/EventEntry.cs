/*
 * Describes one sound as data and plays it on request. PlayAudio splits by audioType: effects use
 * the place settings and ignore isDynamic, while music uses isDynamic and ignores the place.
 */
namespace Runtime.Audio;

/// <summary>A sound, the event that plays it, and where it plays.</summary>
public sealed record EventEntry
{
    public enum TriggerType
    {
        Created,
        FirstFrame,
        Enabled,
        Disabled,
        Destroyed,
        TriggerEntered,
        TriggerLeft,
        CollisionBegan,
        CollisionEnded,
        Quit,
    }

    public TriggerType triggerType { get; init; } = TriggerType.Destroyed;

    public AudioType audioType { get; init; } = AudioType.SFX;

    public string audioName { get; init; } = "";

    public bool isDynamic { get; init; }

    public bool attackOnThisTransform { get; init; }

    /// <summary>
    /// Once this object is destroyed it is passed over, and the sound falls back to playPosition or
    /// to no place.
    /// </summary>
    public SceneObject? attackToTransform { get; init; }

    public bool playOnPosition { get; init; }

    public Vector3 playPosition { get; init; }

    public void PlayAudio(SceneObject owner)
    {
        if (audioType == AudioType.SFX)
            PlayEffect(AudioController.Instance, owner);
        else if (audioType == AudioType.Music)
            PlayMusic(AudioController.Instance);
    }

    /// <summary>
    /// The first place that applies wins: the owner, a living attackToTransform, playPosition, then
    /// none.
    /// </summary>
    private void PlayEffect(AudioController audio, SceneObject owner)
    {
        if (attackOnThisTransform)
            audio.PlaySoundEffect(audioName, owner);
        else if (attackToTransform is { IsDestroyed: false })
            audio.PlaySoundEffect(audioName, attackToTransform);
        else if (playOnPosition)
            audio.PlaySoundEffect(audioName, playPosition);
        else
            audio.PlaySoundEffect(audioName);
    }

    private void PlayMusic(AudioController audio)
    {
        // Tested first, so the length of the name matters only to music that is not dynamic.
        if (isDynamic)
            audio.PlayDynamicMusic(audioName);
        else if (audioName.Length == 0)
            audio.PlayMusic();
        else
            audio.PlayMusic(audioName);
    }
}
