namespace Runtime.Gameplay;

/// <summary>Something a level is built from, which goes back to the pool when the level ends.</summary>
public abstract class DisposableEntity : Behaviour, IDisposable
{
    public abstract void Dispose();
}
