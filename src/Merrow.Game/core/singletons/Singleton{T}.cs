namespace Runtime.Common.Singletons;

/// <summary>A behaviour of which the scene has one, with nothing to dispose.</summary>
public abstract class Singleton<T> : SingletonBehaviour<T>
    where T : Singleton<T>, new()
{
    /// <summary>The one in the scene, or else a new one.</summary>
    public static T Instance => FindOrCreate("");
}
