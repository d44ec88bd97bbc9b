using Merrow.Engine.Audio;

namespace Runtime.Audio;

/// <summary>A channel, music or effects, with its switch.</summary>
public abstract class BaseAudioController : Behaviour
{
    public AudioListener? audioListener { get; set; }

    public bool isSoundOn { get; private set; }

    /// <summary>Where sounds without a place of their own are put.</summary>
    internal SceneObject ListenerObject =>
        audioListener?.Object ?? throw new InvalidOperationException("There is no audio listener to play at.");

    public virtual void Init()
    {
        var listeners = Object.Scene.All<AudioListener>().ToList();
        audioListener = listeners.Find(listener => listener.Enabled) ?? audioListener ?? listeners.FirstOrDefault();
        if (audioListener is null)
            Log.Error("No active audio listener has not been given!");
    }

    public virtual void SetSoundStatus(bool isOn) => isSoundOn = isOn;

    public abstract void Pause();

    public abstract void Continue();
}
