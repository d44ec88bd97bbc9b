using Merrow.Engine.Audio;

namespace Runtime.Audio;

/// <summary>How a container plays its entries. Each "override" switches on the values that follow it.</summary>
public sealed record AudioContainerGlobalSettingsData
{
    /// <summary>Without it the container names no pool, and nothing plays.</summary>
    public bool overrideTemplate { get; init; }

    public string audioSourceTemplate { get; init; } = AudioPoolManager.DefaultTemplate;

    public bool overrideMixerGroup { get; init; }

    public MixerGroup? mixerGroup { get; init; }

    public bool overrideVolume { get; init; }

    public float minVolume { get; init; } = 1;

    public float maxVolume { get; init; } = 1;

    public bool overridePitch { get; init; }

    public float minPitch { get; init; } = 1;

    public float maxPitch { get; init; } = 1;

    public SelectNextType selectNextType { get; init; } = SelectNextType.RandomButPickOnce;
}
