namespace Runtime.Cheats;

/// <summary>A page of the testers' panel. Its texts are for testers, and are not translated.</summary>
public abstract class DebugBehavior : Behaviour
{
    public abstract string Title { get; }

    /// <summary>Lists the page's fields and actions.</summary>
    public abstract void Describe(DebugSheet sheet);
}
