using Merrow.Engine.Tweens;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Navigation;

/// <summary>The layer behind a modal that stops the pointer. Its template gives it the graphic that dims the screen.</summary>
public abstract class ModalBackdrop : Behaviour, IClickHandler
{
    private const float FadeSeconds = 0.14f;

    private readonly CanvasGroup _group;

    protected ModalBackdrop(ModalWindow owner)
    {
        Owner = owner;
        _group = Element.Fill().Add<CanvasGroup>();
        _group.Alpha = owner.BackdropAlpha;
    }

    public ModalWindow Owner { get; }

    public void OnClick()
    {
        if (Owner.IsDismissible)
            PopModal();
    }

    internal void FadeIn()
    {
        _group.Alpha = 0;
        _group.TweenAlpha(Owner.BackdropAlpha, FadeSeconds).InRealTime();
    }

    internal void FadeOut() => _group.TweenAlpha(0, FadeSeconds).InRealTime();

    /// <summary>What a tap beside a dismissible modal does.</summary>
    protected abstract void PopModal();

    protected override void OnCreate() => HitArea.Cover(Element);
}
