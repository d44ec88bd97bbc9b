namespace Runtime.Audio;

/// <summary>How the game makes sound: music by name and effects by key, under the player's two switches.</summary>
public sealed partial class AudioController : MonoSingleton<AudioController>
{
    private bool _isMusicOn;
    private bool _isSoundEffectOn;

    /// <summary>Applies the saved switches. Until then no effect plays.</summary>
    public void Initialize()
    {
        _musicController.Init();
        _soundEffectController.Init();
        SetMusicStatus(DataManager.Local.IsMusicEnabled);
        SetSoundEffectStatus(DataManager.Local.IsSFXEnabled);
    }

    /// <summary>Plays an effect from the next frame on, loading it if this is its first time.</summary>
    public void PlaySoundEffect(string name) => RunPlaySoundEffectAsycn(name).Forget();

    public Task RunPlaySoundEffectAsycn(string name) =>
        _isSoundEffectOn ? _soundEffectController.PlayAsync(name, Lifetime) : Task.CompletedTask;

    /// <summary>Plays an effect that is already loaded, at a place in the world.</summary>
    public void PlaySoundEffect(string name, Vector3 position) => _soundEffectController.Play(name, position);

    /// <summary>Plays an effect that is already loaded, following an object.</summary>
    public void PlaySoundEffect(string name, SceneObject followed) => _soundEffectController.Play(name, followed);

    /// <summary>Plays the next of the regular music, beside whatever is playing.</summary>
    public void PlayMusic() => _musicController.Play();

    public void PlayMusic(string name)
    {
        StopMusic();
        _musicController.Play(name);
    }

    public void PlayDynamicMusic(string name)
    {
        StopMusic();
        _musicController.PlayDynamic(name);
    }

    public void StopMusic() => _musicController.Stop();

    public void Stop()
    {
        StopMusic();
        _soundEffectController.Stop();
    }

    public void SetMusicStatus(bool isMusicOn)
    {
        _isMusicOn = isMusicOn;
        _musicController.SetSoundStatus(isMusicOn);
    }

    public void SetSoundEffectStatus(bool isSoundEffectOn)
    {
        _isSoundEffectOn = isSoundEffectOn;
        _soundEffectController.SetSoundStatus(isSoundEffectOn);
    }

    public void Pause() => ForChannelsThatAreOn(channel => channel.Pause());

    public void Continue() => ForChannelsThatAreOn(channel => channel.Continue());

    public void SetPaused(bool isPaused)
    {
        if (isPaused)
            Pause();
        else
            Continue();
    }

    private void ForChannelsThatAreOn(Action<BaseAudioController> action)
    {
        if (_isMusicOn)
            action(_musicController);
        if (_isSoundEffectOn)
            action(_soundEffectController);
    }
}
