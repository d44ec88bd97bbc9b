namespace Merrow.Engine.Navigation;

/// <summary>A window that hides the one beneath it.</summary>
public abstract class ScreenWindow : Window
{
    /// <summary>After the screen has been popped, before it is destroyed.</summary>
    public virtual Task CleanUp() => Task.CompletedTask;

    internal sealed override Task Release() => CleanUp();
}
