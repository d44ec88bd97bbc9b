namespace Runtime.Gameplay.Manager;

// For testers: the director plays by itself, revives for free and goes from one level straight to the next.
public sealed partial class GameDirector
{
    /// <summary>There for as long as the mode is on.</summary>
    private CancellationTokenSource? _autoPlayCancellationTokenSource;

    public static bool IsInAutoPlayMode => Instance._autoPlayCancellationTokenSource is not null;

    private bool CanAutoPlayTap => !IsGameEnded
        && _entitiesManager.PassengerEntitiesQueue.Count > 0
        && HasAllowedLevelInteraction
        && _busStopSlotManager.HasAvailableBusStopSlot;

    public void AutoPlay()
    {
        if (_autoPlayCancellationTokenSource is null)
        {
            _autoPlayCancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
            ToastManager.Instance.Show(LocalizationUtils.GetGeneralLocalized("Auto Play Started!"));
            RunAutoPlayAsync(_autoPlayCancellationTokenSource.Token).Forget();
        }
    }

    public void StopAutoPlay()
    {
        if (_autoPlayCancellationTokenSource is { } source)
        {
            _autoPlayCancellationTokenSource = null;
            ToastManager.Instance.Show(LocalizationUtils.GetGeneralLocalized("Auto Play Stopped!"));
            source.Cancel();
            source.Dispose();
        }
    }

    private async Task RunAutoPlayAsync(CancellationToken cancellationToken)
    {
        while (true)
        {
            await Wait.Until(() => CanAutoPlayTap, cancellationToken);
            await CloseModalsAsync(cancellationToken);

            // The board may have changed behind a modal, and a tap that is refused must not be waited for.
            var car = CanAutoPlayTap
                ? AutoPlayChoice.Choose(_entitiesManager.CarEntities, _entitiesManager.PassengerEntitiesQueue)
                : null;
            var flowToken = FlowToken;
            car?.GetPicked(flowToken);
            if (car is not { HasBeenPickedUp: true })
            {
                await Wait.NextFrame(cancellationToken);
                continue;
            }

            await Wait.Until(() => car.OwnerModel.HasArrivedBusStopSlot, flowToken);
            await Wait.NextFrame(flowToken);
            await Wait.Until(() => _busStopSlotManager.HasCompletedProcessingBusStopOperation, flowToken);
        }
    }

    /// <summary>Gives an open modal some time to close by itself.</summary>
    private static async Task CloseModalsAsync(CancellationToken cancellationToken)
    {
        var navigator = ScreenNavigator.Instance;
        var deadline = Clock.Elapsed + Constant.AUTO_PLAY_FORCE_CLOSE_MODALS_DELAY;
        await Wait.While(() => navigator.IsOpeningAModal && Clock.Elapsed < deadline, cancellationToken);
        if (navigator.IsOpeningAModal)
        {
            navigator.PopAllModals();
        }
    }
}
