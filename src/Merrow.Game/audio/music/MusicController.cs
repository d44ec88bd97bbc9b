/*
 * Joins the channel switch to a MusicContainer, which does the actual playing. Muting and pausing
 * both only set the volume to 0, so a tune resumes further on than where it fell silent.
 */
namespace Runtime.Audio;

/// <summary>The music channel. Switched off, its music plays on in silence.</summary>
public sealed class MusicController(
    MusicContainer musicContainer,
    MusicControllerSpecificSettingsData settings,
    bool startAtEnable = true) : BaseAudioController
{
    public MusicControllerSpecificSettingsData musicControllerSpecificSettingsData => settings;

    public override void Init()
    {
        base.Init();
        musicContainer.Init(this);
        // Comes after the container's Init, which Play relies on. If the switch hasn't been set
        // yet, the tune starts silent and SetSoundStatus makes it heard.
        if (startAtEnable)
            Play();
    }

    public override void SetSoundStatus(bool isOn)
    {
        base.SetSoundStatus(isOn);
        if (isOn)
            Unmute();
        else
            Mute();
    }

    public override void Pause() => musicContainer.Pause();

    public override void Continue() => musicContainer.Continue();

    public void Play() => musicContainer.Play();

    public void Play(string name) => musicContainer.Play(name);

    public void PlayDynamic(string name) => musicContainer.PlayDynamic(name);

    public void Stop() => musicContainer.Stop();

    public void Mute() => musicContainer.Mute();

    public void Unmute() => musicContainer.Unmute();
}
