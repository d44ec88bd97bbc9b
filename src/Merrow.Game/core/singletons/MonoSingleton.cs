namespace Runtime.Common.Singletons;

/// <summary>A manager of which the scene has one, and which goes with the scene.</summary>
public abstract class MonoSingleton<T> : SingletonBehaviour<T>, IDisposable
    where T : MonoSingleton<T>, new()
{
    /// <summary>The one in the scene, or else a new one.</summary>
    public static T Instance => FindOrCreate("[Singleton]");

    public virtual void Dispose()
    {
    }
}
