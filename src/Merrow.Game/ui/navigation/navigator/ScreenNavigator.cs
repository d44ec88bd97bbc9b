using Merrow.Engine.Input;

namespace Runtime.UI;

/// <summary>The one place through which the game opens and closes windows. A gate lets one push or pop run at a time.</summary>
public sealed partial class ScreenNavigator : MonoSingleton<ScreenNavigator>, IFrameUpdate
{
    private static readonly RunLocal<int> s_pauseFlow = new();

    private bool _isLoading;

    /// <summary>A reward effect or a purchase is holding the popup queues back.</summary>
    public static bool IsFlowPaused => s_pauseFlow.Value > 0;

    public bool IsOpenAWindowAbove => IsOpeningAModal || IsOpeningMoreThanAScreen;

    public static void PauseFlow() => s_pauseFlow.Value++;

    public static void UnpauseFlow() => s_pauseFlow.Value = Math.Max(s_pauseFlow.Value - 1, 0);

    /// <summary>For a scene that is reloaded while something holds the queues, and so will never let go.</summary>
    public static void ClearFlowPause() => s_pauseFlow.Value = 0;

    /// <summary>Runs once, after the director has been initialised.</summary>
    public void Initialize()
    {
        _isLoading = false;
        InitializeQueues();
        _screens.Preload(new ScreenData()).Forget();
        GameDirector.EventDispatcher.GameResultDisplayed += OnGameResultDisplayed;
    }

    public async Task CheckWaitForFinishLoading()
    {
        while (_isLoading)
            await Wait.NextFrame(Lifetime);
    }

    public void OnTriggerChangeScene() => _isLoading = false;

    public Task CallBackKeyOperationAsync() => HandleBackKeyOperationAsync();

    public Task HandleBackKeyOperationAsync() =>
        IsOpeningAModal ? RunPopTopmostModalAsync(playAnimation: false)
        : IsOpeningMoreThanAScreen ? PopScreen(playAnimation: false)
        : Task.CompletedTask;

    /// <summary>Escape is the back key, wherever a tap on the backdrop would do the same.</summary>
    public void OnUpdate()
    {
        if (Run.Current.Input.WasKeyPressed(Key.Escape)
            && _modals.Top is { IsDismissible: true }
            && PointerRay.First(Run.Current.Display.Size / 2)?.IsWithin(_modals.Object) == true
            && !_isLoading)
            CallBackKeyOperationAsync().Forget();
    }

    private static bool IsNamed(Window? window, string key) => window?.Name.StartsWith(key, StringComparison.Ordinal) == true;

    /// <summary>Waits for the gate and closes it in the same step, so that only the first of those waiting passes.</summary>
    private async Task BehindGate(Func<Task> operation)
    {
        while (_isLoading)
            await Wait.NextFrame(Lifetime);

        _isLoading = true;
        try
        {
            await operation();
        }
        finally
        {
            _isLoading = false;
        }
    }

    private void OnGameResultDisplayed(bool isWin)
    {
        if (isWin)
            CallAfter(ShowWinGameModalDelay, InvokeGameWin);
        else
            OfferToContinue(GameDirector.Instance.FlowToken).Forget();
    }

    /// <summary>The offer belongs to the level that was lost, and goes with it.</summary>
    private async Task OfferToContinue(CancellationToken level)
    {
        await Wait.Seconds(ShowLoseGameModalDelay, level);
        InvokeGameLose();
    }

    private void InvokeGameWin() => LoadSingleModal(new WindowOptions(ModalKeys.ResultWin)).Forget();

    private void InvokeGameLose() =>
        LoadSingleModal(new WindowOptions(Local.IsInIAPScenario ? ModalKeys.ContinueIap : ModalKeys.Continue)).Forget();
}
