namespace Runtime.UI;

public sealed partial class ScreenNavigator
{
    public bool IsOpeningAModal => _modals.Top is not null;

    public bool IsShowingModal(string modalName) => _modals.Windows.Any(modal => IsNamed(modal, modalName));

    /// <summary>Opens a modal with its animation and without waiting for it, as most buttons do.</summary>
    public void OpenModal(string key, ModalData? modalData = null) => LoadModal(new WindowOptions(key), modalData).Forget();

    /// <summary>Opens a modal on top, unless the name of the one on top begins with its key.</summary>
    public Task LoadModal(WindowOptions options, ModalData? modalData = null) =>
        BehindGate(() => IsNamed(_modals.Top, options.Key) ? Task.CompletedTask : _modals.Push(options, modalData));

    /// <summary>Closes every modal, then opens this one.</summary>
    public Task LoadSingleModal(WindowOptions options, ModalData? modalData = null) => BehindGate(async () =>
    {
        await PopModalsAbove(null);
        await _modals.Push(options, modalData);
    });

    /// <summary>Closes a modal once those above it have closed, or without one the top modal. One that is gone is left.</summary>
    public async Task PopModal(ModalWindow? poppedModal, bool playAnimation)
    {
        if (poppedModal is null)
        {
            await RunPopTopmostModalAsync(playAnimation);
            return;
        }

        while (_modals.Windows.Contains(poppedModal))
        {
            await Wait.Until(() => _modals.Top == poppedModal || !_modals.Windows.Contains(poppedModal), Lifetime);
            await BehindGate(() => _modals.Top == poppedModal ? _modals.Pop(playAnimation) : Task.CompletedTask);
        }
    }

    public void PopTopmostModal() => RunPopTopmostModalAsync(playAnimation: false).Forget();

    public Task RunPopTopmostModalAsync(bool playAnimation) =>
        BehindGate(() => IsOpeningAModal ? _modals.Pop(playAnimation) : Task.CompletedTask);

    public void PopAllModals() => RunPopAllModalsAsync().Forget();

    public Task RunPopAllModalsAsync() => BehindGate(() => PopModalsAbove(null));

    public void PopAllAboveModals(ModalWindow requestModal) => RunPopAllAboveModalsAsync(requestModal).Forget();

    public void PopAllAboveModals(SceneObject modalObject)
    {
        if (modalObject.Get<ModalWindow>() is { } modal)
            PopAllAboveModals(modal);
    }

    public Task RunPopAllAboveModalsAsync(ModalWindow requestModal) =>
        _modals.Windows.Contains(requestModal) ? BehindGate(() => PopModalsAbove(requestModal)) : Task.CompletedTask;

    private async Task PopModalsAbove(ModalWindow? lowest)
    {
        while (_modals.Top != lowest && (lowest is null || _modals.Windows.Contains(lowest)))
            await _modals.Pop(playAnimation: false);
    }
}
