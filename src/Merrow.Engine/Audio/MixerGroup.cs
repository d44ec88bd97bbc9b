namespace Merrow.Engine.Audio;

/// <summary>A fader that several sources share, such as that of the music.</summary>
public sealed record MixerGroup(string Name, float Volume);
