namespace Merrow.Engine.Scenes;

public partial class SceneObject
{
    private readonly List<Behaviour> _behaviours = [];

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>Adds a behaviour. Outside a template, its creation and enable hooks have run when this returns.</summary>
    public T Add<T>()
        where T : Behaviour, new() => Add(static () => new T());

    /// <summary>Adds a behaviour that takes arguments: <c>Add(() => new Badge(kind))</c>.</summary>
    public T Add<T>(Func<T> construct)
        where T : Behaviour => Scene.Construct(this, construct);

    /// <summary>The first behaviour of a class or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    /// <summary>A behaviour that the object's template is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Behaviour, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such behaviour on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such behaviour on this object or beneath it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => AllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such behaviour on this object and beneath it, parents first.</summary>
    public IEnumerable<T> AllInChildren<T>(bool includeInactive = false)
        where T : class => Subtree()
            .Where(member => includeInactive || member.IsActiveInHierarchy)
            .SelectMany(member => member._behaviours.OfType<T>());

    internal void Attach(Behaviour behaviour) => _behaviours.Add(behaviour);
}
