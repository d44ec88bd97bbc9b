namespace Quenra;

/// <summary>Makes the locator on its object that of the scene.</summary>
public sealed class ServiceLocatorScene : Bootstrapper
{
    protected override void Bootstrap() => Container.ConfigureForScene();
}
