/*
 * Starts looping music on pooled sources at the listener and keeps it running until Stop. Init
 * must come first, as it sets the controller and fills the two name lookups. Starting a tune
 * doesn't end the one before; callers who want a single tune stop first, as AudioController does
 * when playing by name.
 */
namespace Runtime.Audio;

/// <summary>The regular music, chosen by name or by the selection mode, and the dynamic music, chosen by name.</summary>
public sealed class MusicContainer(AudioContainerGlobalSettingsData settings) : AudioContainer(settings)
{
    private Dictionary<string, MusicEntry> _musicEntriesDictionary = [];
    private Dictionary<string, MusicEntry> _dynamicMusicEntriesDictionary = [];

    public IReadOnlyList<MusicEntry> musicEntries { get; init; } = [];

    public IReadOnlyList<MusicEntry> dynamicMusicEntries { get; init; } = [];

    public override void Init(BaseAudioController owner)
    {
        base.Init(owner);
        InitNextSelection(musicEntries.Count);
        // Names must be unique within each list, but the same name may stand in both.
        _musicEntriesDictionary = ByName(musicEntries);
        _dynamicMusicEntriesDictionary = ByName(dynamicMusicEntries);
    }

    public void Play()
    {
        // Select gives NoEntry for an empty list or selection mode None, and then nothing starts.
        if (Select(musicEntries.Count) is var index and not NoEntry)
            Play(musicEntries[index], isDynamic: false);
    }

    public void Play(string name)
    {
        if (_musicEntriesDictionary.TryGetValue(name, out var entry))
            Play(entry, isDynamic: false);
        else
            Log.Error($"The audio entry does not exist for the key '{name}");
    }

    public void PlayDynamic(string name)
    {
        if (_dynamicMusicEntriesDictionary.TryGetValue(name, out var entry))
            Play(entry, isDynamic: true);
        else
            Log.Error($"The dynamic audio entry does not exist for the key '{name}");
    }

    public void Stop()
    {
        // Release takes the result out of the list, which is what ends this loop.
        while (runningAudioSources.Count > 0)
            Release(runningAudioSources[^1]);
    }

    private void Play(MusicEntry entry, bool isDynamic)
    {
        var source = SetupAudioSource(entry, controller.ListenerObject, loop: true);
        // Must follow SetupAudioSource, which may already have set the container's own group.
        if (isDynamic && controller is MusicController music)
            source.Group = music.musicControllerSpecificSettingsData.mixerGroupForDynamic;
        PlayAudioSource(new AudioResult(source));
    }
}
