using Merrow.Engine.Ui;

namespace Merrow.Engine.Scenes;

/// <summary>
/// A component of a scene object, made by <see cref="SceneObject.Add{T}()"/>. Its constructor is its template: it may
/// build children under <see cref="Object"/>, and no hook runs until the outermost template is complete.
/// </summary>
public abstract class Behaviour : ISceneMember
{
    private List<Routine>? _routines;
    private List<PendingCall>? _calls;
    private bool _isCreated;
    private bool _hasHadFirstFrame;

    protected Behaviour() => Object = Run.Current.Scene.Adopt(this);

    public SceneObject Object { get; }

    /// <summary>The object of a behaviour that sits in the interface.</summary>
    public Element Element => this.AsElement();

    public string Name => Object.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active along with all its parents.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    /// <inheritdoc cref="SceneObject.Lifetime"/>
    public CancellationToken Lifetime => Object.Lifetime;

    /// <summary>Shows or hides the behaviour's whole object.</summary>
    public void SetActive(bool isActive) => Object.SetActive(isActive);

    /// <summary>Starts work that stops when it is told to, or when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(Func<CancellationToken, Task> body)
    {
        var routine = new Routine();
        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        routine.Play(body).Forget();
        return routine;
    }

    public void StopRoutines()
    {
        var routines = _routines;
        _routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Calls an action after game time has passed, even on an inactive object, but never on a destroyed one.</summary>
    public void CallAfter(float seconds, Action action)
    {
        var call = new PendingCall(action);
        (_calls ??= []).Add(call);
        Run.Current.Scheduler.When(Wait.Seconds(seconds), () =>
        {
            if (_calls.Remove(call) && !IsDestroyed)
                action();
        });
    }

    /// <summary>Drops the pending calls of one action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => _calls?.RemoveAll(call => action is null || call.Action == action);

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, as soon as the template is complete, whether the object is active or not.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the behaviour becomes live.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after the behaviour first becomes live and before its first update.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Each time the behaviour stops being live, its destruction included.</summary>
    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnPause(bool isPaused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    internal void Create()
    {
        _isCreated = true;
        Run.Guard(this, static self => self.OnCreate());
    }

    /// <summary>Brings <see cref="IsLive"/> up to date, with its hook.</summary>
    internal void Refresh()
    {
        var isLive = _isCreated && Enabled && Object.IsActiveInHierarchy;
        if (isLive == IsLive)
            return;

        IsLive = isLive;
        if (isLive)
        {
            Object.Scene.Wake(this, needsFirstFrame: !_hasHadFirstFrame);
            Run.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Object.Scene.Rest(this);
            Run.Guard(this, static self => self.OnDisable());
        }
    }

    internal void BeginFirstFrame()
    {
        if (!IsLive || _hasHadFirstFrame)
            return;

        _hasHadFirstFrame = true;
        Run.Guard(this, static self => self.OnFirstFrame());
    }

    internal void Destroy()
    {
        StopRoutines();
        if (_isCreated)
            Run.Guard(this, static self => self.OnDestroy());
    }

    private sealed class PendingCall(Action action)
    {
        public Action Action => action;
    }
}
