namespace Runtime.Common.Singletons;

/// <summary>
/// What the three kinds of singleton share: the first of its type becomes the instance, and any later one destroys its
/// own object. The instance belongs to the run, and a run to one thread, so nothing needs a lock.
/// </summary>
public abstract class SingletonBehaviour<T> : Behaviour
    where T : SingletonBehaviour<T>, new()
{
    private static readonly RunLocal<T?> s_instance = new();

    /// <summary>Whether this is the instance, and not a duplicate on its way out.</summary>
    protected bool IsInstance => Existing == this;

    private static T? Existing => s_instance.Value is { IsDestroyed: false } instance ? instance : null;

    protected override void OnCreate()
    {
        s_instance.Value = Existing ?? (T)this;
        if (!IsInstance)
            Object.Destroy();
    }

    private protected static T FindOrCreate(string namePrefix)
    {
        if (Existing is { } existing)
            return existing;

        if (Run.Current.Scene.Find<T>() is not { } instance)
        {
            instance = new SceneObject(typeof(T).Name).Add<T>();
            instance.Object.Name = namePrefix + typeof(T).Name;
        }

        return s_instance.Value = instance;
    }
}
