/*
 * Decides in EventEntry whether PlayAudio plays music or an effect.
 */
namespace Runtime.Audio;

public enum AudioType
{
    Music,
    SFX,
}
