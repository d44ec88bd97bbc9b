namespace Merrow.Engine.Audio;

/// <summary>Marks where the player's ears are. Sounds do not fade with distance, so it is only a place to put them.</summary>
public sealed class AudioListener : Behaviour;
