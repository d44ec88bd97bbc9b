namespace Runtime.Common.Singletons;

/// <summary>A manager of which the run has one, whatever scenes are loaded. It belongs on a root object.</summary>
public abstract class PersistentMonoSingleton<T> : SingletonBehaviour<T>
    where T : PersistentMonoSingleton<T>, new()
{
    /// <summary>The one in the scene, or else a new one.</summary>
    public static T Instance => FindOrCreate("");

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;

        Object.IsPersistent = true;
        Object.Name = $"[PersistentSingleton] {typeof(T).Name}";
    }
}
