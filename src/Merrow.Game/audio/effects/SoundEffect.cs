namespace Runtime.Audio;

/// <summary>The sound of one key: its variations and its repeat rule.</summary>
public sealed class SoundEffect(SoundEffectContainer soundEffectContainer) : Behaviour
{
    private Routine? _repeating;

    public RepeatType repeatType { get; init; }

    public float minRepeatTime { get; init; } = 2;

    public float maxRepeatTime { get; init; } = 5;

    /// <summary>Shapes the pause between repeats, given and giving a share of <see cref="maxRepeatTime"/>.</summary>
    public Func<float, float> repeatWeight { get; init; } = EaseInOut;

    /// <summary>A repeat is skipped while this many sources are children of the effect.</summary>
    public int maxInstances { get; init; } = 3;

    public SoundEffectController? Controller { get; private set; }

    public void Init(SoundEffectController controller)
    {
        Controller = controller;
        soundEffectContainer.Init(controller);
    }

    public SoundResult? Play() => Play(soundEffectContainer.Play);

    public SoundResult? Play(Vector3 position) => Play(() => soundEffectContainer.Play(this, position));

    public SoundResult? Play(SceneObject followed) => Play(() => soundEffectContainer.Play(this, followed));

    /// <summary>Ends the repeats; the instances under way play to their end.</summary>
    public void Stop() => _repeating?.Stop();

    public void Mute() => soundEffectContainer.Mute();

    public void Unmute() => soundEffectContainer.Unmute();

    public void Pause() => soundEffectContainer.Pause();

    public void Continue() => soundEffectContainer.Continue();

    private static float EaseInOut(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    private SoundResult? Play(Func<SoundResult?> startInstance)
    {
        if (_repeating is { IsRunning: true })
            return null;

        soundEffectContainer.IsLoop = repeatType == RepeatType.Loop;
        if (repeatType != RepeatType.Continuously || maxRepeatTime <= 0)
            return startInstance();

        _repeating = StartRoutine(token => RepeatAsync(startInstance, token));
        return null;
    }

    private async Task RepeatAsync(Func<SoundResult?> startInstance, CancellationToken token)
    {
        while (true)
        {
            await Wait.Seconds(repeatWeight(Dice.Range(minRepeatTime, maxRepeatTime + 1) / maxRepeatTime) * maxRepeatTime, token);
            if (Object.Children.Count < maxInstances)
                startInstance();
        }
    }
}
