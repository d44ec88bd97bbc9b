namespace Runtime.UI;

/// <summary>The base of every modal: it keeps its data, and the resource bar in step with it while it is open.</summary>
public abstract class Modal<T> : ModalWindow
    where T : ModalData
{
    /// <summary>Null when the modal was opened without data, or with another modal's.</summary>
    protected T? ownerModalData { get; private set; }

    public sealed override Task InitializeInternal(object? arg) => Initialize(arg as T);

    public virtual Task Initialize(T? modalData)
    {
        ownerModalData = modalData;
        return Task.CompletedTask;
    }

    public override Task Cleanup()
    {
        ownerModalData?.OnClosedCallbackAction?.Invoke();
        return Task.CompletedTask;
    }

    public virtual void Close(bool playAnimation)
    {
        if (IsLive)
            ScreenNavigator.Instance.PopModal(this, playAnimation).Forget();
    }

    public virtual void ShowToast(string toastMessage) => ToastManager.Instance.Show(toastMessage);
}
