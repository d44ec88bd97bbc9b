namespace Merrow.Engine.Animation;

/// <summary>Plays one of its clips at a time while it is live, chosen by name, by a trigger or by a parameter.</summary>
public sealed class Animator : Behaviour, IFrameUpdate
{
    private readonly Dictionary<string, Clip> _clips = [];
    private readonly Dictionary<(string Parameter, int Value), Clip> _states = [];
    private Clip? _onEnable;
    private float _time;
    private int _nextEvent;
    private int _playCount;

    /// <summary>A clip that does not loop has reached its end.</summary>
    public event Action<Clip>? Completed;

    /// <summary>The clip that is playing, or null.</summary>
    public Clip? Current { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Ignores <see cref="Clock.Scale"/>.</summary>
    public bool UsesRealTime { get; set; }

    public Clip this[string name] =>
        _clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{this} has no clip \"{name}\".");

    /// <summary>Adds a clip. Its name is also the trigger that plays it and the parameter that scrubs it.</summary>
    public Animator With(Clip clip)
    {
        _clips[clip.Name] = clip;
        return this;
    }

    /// <summary>Adds a clip that starts each time the animator becomes live.</summary>
    public Animator Starting(Clip clip)
    {
        _onEnable = clip;
        With(clip);
        if (IsLive)
            Start(clip);
        return this;
    }

    /// <summary>Adds the clip that plays while a whole-number parameter has a value.</summary>
    public Animator When(string parameter, int value, Clip clip)
    {
        _states[(parameter, value)] = clip;
        return With(clip);
    }

    /// <summary>Plays a clip from its start, whose pose shows at once. Its events come with the frames.</summary>
    public void Play(string name) => Start(this[name]);

    /// <inheritdoc cref="Play"/>
    public void SetTrigger(string trigger) => Play(trigger);

    public void SetInteger(string parameter, int value)
    {
        if (_states[(parameter, value)] is var clip && clip != Current)
            Start(clip);
    }

    /// <summary>Poses the clip of that name at a fraction of its length.</summary>
    public void SetFloat(string parameter, float fraction) => this[parameter].Sample(fraction * this[parameter].Duration);

    /// <summary>Leaves the objects as they are posed.</summary>
    public void Stop() => Start(null);

    public void OnUpdate()
    {
        if (Current is not { } clip)
            return;

        _time += (UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        clip.Sample(_time);
        var play = _playCount;
        while (play == _playCount && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
            clip.Events[_nextEvent++].Action();

        // An event may have started another clip, or this one again.
        if (play == _playCount && _time >= clip.Duration)
            Finish(clip);
    }

    protected override void OnEnable()
    {
        if (Current is null && _onEnable is not null)
            Start(_onEnable);
    }

    protected override void OnDisable() => Stop();

    private void Start(Clip? clip, float time = 0)
    {
        Current = clip;
        _time = time;
        _nextEvent = 0;
        _playCount++;
        clip?.Sample(time);
    }

    private void Finish(Clip clip)
    {
        if (clip.IsLooping)
        {
            Start(clip, clip.Duration > 0 ? _time % clip.Duration : 0);
            return;
        }

        Start(clip.Next is null ? null : this[clip.Next]);
        Completed?.Invoke(clip);
    }
}
