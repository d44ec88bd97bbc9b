using Merrow.Engine.Tweens;

namespace Merrow.Engine.Navigation;

/// <summary>A window that pops in over a dimmed backdrop.</summary>
public abstract class ModalWindow : Window
{
    private const float SmallScale = 0.8f;

    /// <summary>Whether a tap beside the modal, or the back key, may close it.</summary>
    public bool IsDismissible { get; protected set; } = true;

    /// <summary>How much of the backdrop shows, from 0 to 1.</summary>
    public float BackdropAlpha { get; protected set; } = 0.75f;

    /// <summary>A modal that fills the screen to its edges only fades, since growing would show them.</summary>
    protected bool PopsIn { get; set; } = true;

    /// <summary>After the modal has been popped, before it is destroyed.</summary>
    public virtual Task Cleanup() => Task.CompletedTask;

    internal sealed override Task Release() => Cleanup();

    protected internal override async Task PlayEnter()
    {
        var fade = base.PlayEnter();
        if (PopsIn)
            await Object.Scaled(SmallScale).TweenScale(1, EnterSeconds).Eased(Ease.OutBack).InRealTime();
        await fade;
    }

    protected internal override Task PlayExit()
    {
        if (PopsIn)
            Object.TweenScale(SmallScale, ExitSeconds).Eased(Ease.InQuad).InRealTime();
        return base.PlayExit();
    }
}
