namespace Quenra;

/// <summary>Gives the locator on its object a place in the chain: when it is created, or earlier if somebody needs it.</summary>
public abstract class Bootstrapper : Behaviour
{
    private bool _hasBeenBootstrapped;

    protected Bootstrapper() => Container = Object.GetOrAdd<ServiceLocator>();

    public ServiceLocator Container { get; }

    public void BootstrapOnDemand()
    {
        if (_hasBeenBootstrapped)
            return;

        _hasBeenBootstrapped = true;
        Bootstrap();
    }

    protected override void OnCreate() => BootstrapOnDemand();

    protected abstract void Bootstrap();
}
