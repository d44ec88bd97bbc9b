namespace Quenra;

/// <summary>Makes its object outlive the loading of scenes.</summary>
public sealed class DontDestroyOnLoad : Behaviour
{
    protected override void OnCreate()
    {
        Object.SetParent(null);
        Object.IsPersistent = true;
    }
}
