/*
 * Pairs each modal with a backdrop that is built when the window is added, fades as it leaves and
 * is destroyed once it is removed.
 */
using Merrow.Engine.Ui;

namespace Merrow.Engine.Navigation;

/// <summary>The stack of modals, each over a backdrop of its own.</summary>
public sealed class ModalContainer(Func<ModalWindow, ModalBackdrop> constructBackdrop) : WindowContainer<ModalWindow>
{
    private readonly Dictionary<ModalWindow, ModalBackdrop> _backdrops = [];

    private protected override void OnAdded(ModalWindow window, bool isAnimated)
    {
        var backdrop = _backdrops[window] = new Element("Backdrop", Object).Add(() => constructBackdrop(window));
        // The backdrop was created after the window, so the window must move back in front.
        window.Object.MoveToLastSibling();
        if (isAnimated)
            backdrop.FadeIn();
    }

    private protected override void OnLeaving(ModalWindow window) => _backdrops[window].FadeOut();

    private protected override void OnRemoved(ModalWindow window)
    {
        // A push can fail before its backdrop is stored, so a missing entry is accepted.
        if (_backdrops.Remove(window, out var backdrop))
            backdrop.Hidden().Object.Destroy();
    }
}
