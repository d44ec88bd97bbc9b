namespace Merrow.Engine.Scenes;

/// <summary>A named thing in the scene's tree, with a pose, children in order and behaviours.</summary>
public partial class SceneObject : ISceneMember
{
    private readonly List<SceneObject> _children = [];
    private CancellationTokenSource? _lifetime;

    /// <summary>Makes an active object: the last child of <paramref name="parent"/>, or a root.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Scene = Run.Current.Scene;
        Parent = parent;
        Siblings.Add(this);
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
    }

    public string Name { get; set; }

    public Scene Scene { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In sibling order; in the interface, later ones are drawn over earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The object and all its parents are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A persistent root, with its children, outlives the loading of another scene.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    SceneObject ISceneMember.Object => this;

    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    /// <summary>Makes a new last child.</summary>
    public virtual SceneObject Child(string name) => new(name, this);

    /// <summary>The first object of that name beneath this one, active or not.</summary>
    public SceneObject? Find(string name) => Subtree().Skip(1).FirstOrDefault(other => other.Name == name);

    /// <summary>This object and all beneath it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    /// <summary>Whether this is <paramref name="other"/> or lies beneath it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        RefreshActive();
    }

    /// <summary>Becomes the last child of another parent, keeping its pose in the world or else its local one.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{this} cannot become its own descendant.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActive();
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the object and all beneath it at the end of the frame.</summary>
    public void Destroy() => Scene.Doom(this);

    /// <summary>Destroys the object and all beneath it before returning.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        Siblings.Remove(this);
        foreach (var member in Subtree().ToList())
            member.Die();
    }

    /// <summary>The names from the root down to this object.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Die()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (_lifetime is not null)
            Run.Guard(_lifetime.Cancel);
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].Destroy();
    }

    private void RefreshActive()
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        // The whole subtree changes before any hook runs, so that each hook sees the finished state.
        var changed = new List<Behaviour>();
        SpreadActive(changed);
        foreach (var behaviour in changed)
        {
            if (!behaviour.Object.IsActiveInHierarchy)
                behaviour.StopRoutines();
            behaviour.Refresh();
        }
    }

    private void SpreadActive(List<Behaviour> changed)
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        changed.AddRange(_behaviours);
        foreach (var child in _children)
            child.SpreadActive(changed);
    }

    private bool ShouldBeActive() => IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);
}
