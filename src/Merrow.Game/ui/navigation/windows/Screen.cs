namespace Runtime.UI;

/// <summary>The base of a screen of the navigator.</summary>
public abstract class Screen<T> : ScreenWindow
    where T : ScreenData
{
    protected T? ownerScreenData { get; private set; }

    public sealed override Task InitializeInternal(object? arg) => Initialize(arg as T);

    public virtual Task Initialize(T? screenData)
    {
        ownerScreenData = screenData;
        return Task.CompletedTask;
    }

    public override Task CleanUp()
    {
        ownerScreenData?.OnClosedCallbackAction?.Invoke();
        return Task.CompletedTask;
    }

    /// <summary>Pops the top screen, which need not be this one.</summary>
    public virtual void Close(bool playAnimation)
    {
        if (IsLive)
            ScreenNavigator.Instance.PopScreen(playAnimation).Forget();
    }

    public virtual void ShowToast(string toastMessage) => ToastManager.Instance.Show(toastMessage);
}
