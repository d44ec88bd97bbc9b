/*
 * Builds the objects behind AudioController: a listener, the music channel with its one tune, and
 * the effects channel. Nothing sounds yet, since both channels still wait for Initialize.
 */
using Merrow.Engine.Audio;

namespace Runtime.Audio;

public sealed partial class AudioController
{
    private static readonly MixerGroup s_musicGroup = new("Music", Volume: 0.8f);

    private readonly MusicController _musicController;
    private readonly SoundEffectController _soundEffectController;

    public AudioController()
    {
        var background = AudioClip.Load(AudioConstants.MAIN_BACKGROUND);
        var music = new MusicContainer(new() { overrideTemplate = true, overrideMixerGroup = true, mixerGroup = s_musicGroup })
        {
            // The same clip stands in both lists, so it can be asked for as regular or as dynamic
            // music.
            musicEntries = [new MusicEntry(background)],
            dynamicMusicEntries = [new MusicEntry(background)],
        };

        // Both channels search the scene for this listener in their Init.
        Object.Child("Listener").Add<AudioListener>();

        // The loading screen is silent: the tune starts once, from its first bar, as that screen fades.
        _musicController = Object.Child("Music").Add(() => new MusicController(music, new(s_musicGroup), startAtEnable: false));
        _soundEffectController = Object.Child("Sound Effects").Add<SoundEffectController>();
    }
}
