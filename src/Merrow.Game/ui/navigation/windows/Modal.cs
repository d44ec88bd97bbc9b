namespace Runtime.UI;

/// <summary>The base of every modal: it keeps its data, and the resource bar in step with it while it is open.</summary>
public abstract class Modal<T> : ModalWindow
    where T : ModalData
{
    /// <summary>Null when the modal was opened without data, or with another modal's.</summary>
    protected T? ownerModalData { get; private set; }

    /// <summary>Where the resource bar is drawn while the modal is open.</summary>
    protected ResourceLayer setLayer { get; set; }

    /// <summary>The modal also says which of the bar's buttons show, and what they do.</summary>
    protected bool updateHUD { get; set; }

    protected bool showCoin { get; set; }

    protected bool showBooster { get; set; }

    protected Action? onClickResourceEvent { get; set; }

    public sealed override Task InitializeInternal(object? arg) => Initialize(arg as T);

    public virtual Task Initialize(T? modalData)
    {
        ownerModalData = modalData;
        ResourceHUD.Instance.UpdateLayer(setLayer, cache: true);
        if (updateHUD)
            ResourceHUD.Instance.UpdateState(showCoin, showBooster, onClickResourceEvent, cache: true);
        return Task.CompletedTask;
    }

    public override Task Cleanup()
    {
        ownerModalData?.OnClosedCallbackAction?.Invoke();
        ResourceHUD.Instance.RevertLayer();
        if (updateHUD)
            ResourceHUD.Instance.RevertState();
        return Task.CompletedTask;
    }

    public virtual void Close(bool playAnimation)
    {
        if (IsLive)
            ScreenNavigator.Instance.PopModal(this, playAnimation).Forget();
    }

    public virtual void ShowToast(string toastMessage) => ToastManager.Instance.Show(toastMessage);

    /// <summary>For the template of a modal that takes or gives something: keeps the bar bright above it.</summary>
    protected void ShowResourceBar(bool withBoosters = false, Action? onClick = null)
    {
        setLayer = ResourceLayer.Modal;
        updateHUD = showCoin = true;
        showBooster = withBoosters;
        onClickResourceEvent = onClick;
    }
}
