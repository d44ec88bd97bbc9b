namespace Runtime.Audio;

/// <summary>Only <see cref="Continuously"/> plays an effect more than once: a source is released after one pass.</summary>
public enum RepeatType
{
    Once,
    Continuously,
    Loop,
    RepeatAfterPlayed,
}
