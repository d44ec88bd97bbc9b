using Merrow.Engine.Tweens;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Navigation;

/// <summary>The root of a template that a container stacks. It covers the screen, and comes and goes in real time.</summary>
public abstract class Window : Behaviour
{
    protected const float EnterSeconds = 0.28f;
    protected const float ExitSeconds = 0.14f;

    protected Window() => Group = Element.Fill().Add<CanvasGroup>();

    protected CanvasGroup Group { get; }

    /// <summary>Gets the data of the push, before the window comes in.</summary>
    public virtual Task InitializeInternal(object? arg) => Task.CompletedTask;

    /// <summary>After the window has left, before it is destroyed.</summary>
    internal abstract Task Release();

    protected internal virtual async Task PlayEnter()
    {
        Group.Alpha = 0;
        await Group.TweenAlpha(1, ExitSeconds).InRealTime();
    }

    protected internal virtual async Task PlayExit() => await Group.TweenAlpha(0, ExitSeconds).InRealTime();
}
