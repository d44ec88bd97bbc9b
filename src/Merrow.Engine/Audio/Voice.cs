namespace Merrow.Engine.Audio;

/// <summary>
/// One playing of a clip. Each frame a host makes its device match <see cref="Playing"/>: it starts the voices that are
/// new, follows their gain and pitch, and drops those that have gone.
/// </summary>
public sealed class Voice
{
    private static readonly RunLocal<List<Voice>> s_playing = new(() => []);

    private readonly AudioSource _source;

    private Voice(AudioSource source, AudioClip clip)
    {
        _source = source;
        Clip = clip;
        Loops = source.Loop;
    }

    /// <summary>The voices of the current run that have not been stopped, the oldest first.</summary>
    public static IReadOnlyList<Voice> Playing => s_playing.Value;

    public AudioClip Clip { get; }

    public bool Loops { get; }

    public float Gain => _source.Volume * (_source.Group?.Volume ?? 1);

    public float Pitch => MathF.Abs(_source.Pitch);

    public bool HasEnded { get; private set; }

    internal static Voice Start(AudioSource source, AudioClip clip)
    {
        var voice = new Voice(source, clip);
        s_playing.Value.Add(voice);
        return voice;
    }

    internal void End()
    {
        HasEnded = true;
        s_playing.Value.Remove(this);
    }
}
