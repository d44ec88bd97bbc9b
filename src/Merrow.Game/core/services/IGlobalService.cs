namespace Quenra;

/// <summary>The base of a service that is found through the global locator, as in <c>IAdService.Global</c>.</summary>
public interface IGlobalService<T> where T : class
{
    /// <summary>The service, or null with an error in the log. Ask <see cref="Exist"/> where it may rightly be missing.</summary>
    static T? Global
    {
        get
        {
            if (!ServiceLocator.Global.TryGet(out T? service))
                Debugger.LogError($"{typeof(T).Name} is null!");

            return service;
        }
    }

    static bool Exist => ServiceLocator.Global.TryGet<T>(out _);
}
