/*
 * Names the mixer group that MusicContainer gives to dynamic music.
 */
using Merrow.Engine.Audio;

namespace Runtime.Audio;

public sealed record MusicControllerSpecificSettingsData(MixerGroup? mixerGroupForDynamic);
