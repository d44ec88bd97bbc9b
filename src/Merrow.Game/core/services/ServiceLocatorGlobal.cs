namespace Quenra;

/// <summary>Makes the locator on its object the global one.</summary>
public sealed class ServiceLocatorGlobal(bool dontDestroyOnLoad = true) : Bootstrapper
{
    protected override void Bootstrap() => Container.ConfigureAsGlobal(dontDestroyOnLoad);
}
