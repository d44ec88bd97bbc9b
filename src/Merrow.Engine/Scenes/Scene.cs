namespace Merrow.Engine.Scenes;

/// <summary>The tree of a run's objects, and the caller of their hooks.</summary>
public sealed class Scene
{
    private readonly Run _run;
    private readonly List<Behaviour> _unborn = [];
    private readonly Queue<Behaviour> _awaitingFirstFrame = new();
    private readonly Queue<SceneObject> _doomed = new();
    private readonly UpdateList<IFrameUpdate> _updates = new(static behaviour => behaviour.OnUpdate());
    private readonly UpdateList<ILateUpdate> _lateUpdates = new(static behaviour => behaviour.OnLateUpdate());
    private SceneObject? _ownerOfNextBehaviour;
    private int _openTemplates;

    internal Scene(Run run)
    {
        _run = run;
        run.Display.Resized += () => RootList.ForEach(root => root.Invalidate());
    }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Every object, parents first.</summary>
    public IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.Subtree());

    /// <summary>The first such behaviour on an active object. It walks the whole tree, so keep what it finds.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class => All<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> All<T>(bool includeInactive = false)
        where T : class => RootList.SelectMany(root => root.AllInChildren<T>(includeInactive));

    /// <summary>Destroys every object that is not persistent, then builds the scene registered under a key.</summary>
    public void Load(string key)
    {
        var build = _run.Assets.Load<SceneTemplate>(key);
        foreach (var root in RootList.Where(root => !root.IsPersistent).ToList())
            root.DestroyNow();
        Build(build.Invoke);
    }

    /// <summary>Builds the scene registered under a key beside what is there, and gives its roots.</summary>
    public IReadOnlyList<SceneObject> Add(string key)
    {
        var before = RootList.ToList();
        Build(_run.Assets.Load<SceneTemplate>(key).Invoke);
        return [.. RootList.Except(before)];
    }

    /// <summary>Runs a template: the hooks of the behaviours it adds wait until it is complete.</summary>
    public void Build(Action template)
    {
        _openTemplates++;
        try
        {
            template();
        }
        catch
        {
            // Half a template must not come to life.
            if (--_openTemplates == 0)
                _unborn.Clear();
            throw;
        }

        if (--_openTemplates == 0)
            CreateUnborn();
    }

    internal T Construct<T>(SceneObject owner, Func<T> construct)
        where T : Behaviour
    {
        // The constructor's arguments may add behaviours of their own before this one claims its owner.
        var outerOwner = _ownerOfNextBehaviour;
        T? behaviour = null;
        Build(() =>
        {
            _ownerOfNextBehaviour = owner;
            try
            {
                behaviour = construct();
            }
            finally
            {
                _ownerOfNextBehaviour = outerOwner;
            }
        });
        return behaviour!;
    }

    internal SceneObject Adopt(Behaviour behaviour)
    {
        var owner = _ownerOfNextBehaviour
            ?? throw new InvalidOperationException($"A {behaviour.GetType().Name} is made by SceneObject.Add.");
        _ownerOfNextBehaviour = null;
        owner.Attach(behaviour);
        _unborn.Add(behaviour);
        return owner;
    }

    internal void Wake(Behaviour behaviour, bool needsFirstFrame)
    {
        if (needsFirstFrame)
            _awaitingFirstFrame.Enqueue(behaviour);
        if (behaviour is IFrameUpdate update)
            _updates.Add(update);
        if (behaviour is ILateUpdate lateUpdate)
            _lateUpdates.Add(lateUpdate);
    }

    internal void Rest(Behaviour behaviour)
    {
        if (behaviour is IFrameUpdate update)
            _updates.Remove(update);
        if (behaviour is ILateUpdate lateUpdate)
            _lateUpdates.Remove(lateUpdate);
    }

    internal void Doom(SceneObject doomed) => _doomed.Enqueue(doomed);

    internal void Update()
    {
        BeginFirstFrames();
        _updates.CallAll();
    }

    internal void LateUpdate()
    {
        BeginFirstFrames();
        _lateUpdates.CallAll();
    }

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    internal void Tell(Action<Behaviour> hook)
    {
        foreach (var behaviour in All<Behaviour>().ToList())
            Run.Guard(behaviour, hook);
    }

    private void BeginFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var behaviour))
            behaviour.BeginFirstFrame();
    }

    private void CreateUnborn()
    {
        var batch = _unborn.ToArray();
        _unborn.Clear();
        foreach (var behaviour in batch)
            behaviour.Create();
        foreach (var behaviour in batch)
            behaviour.Refresh();
    }
}
