/*
 * Keeps the queues, flags and run number shared by the menu and level checks, and plays what they
 * queue. A check calls ClearQueue, which raises the run number, then enqueues and calls DeQueue,
 * whose run gives up as soon as that number has changed. In the menu it may also bring back one
 * earlier offer as a reminder. InitializeQueues has to come before any check, since QueueOffer
 * looks packs up in the dictionary it fills.
 */
using Runtime.SceneLoading;

namespace Runtime.UI;

// The popups that open by themselves: a check fills two queues, and a run plays them one at a time, offers first.
public sealed partial class ScreenNavigator
{
    /// <summary>
    /// The menu states below double as bit positions in _remindBitmask, so they must stay small,
    /// distinct and not negative. This one is kept away from the shift by the test in DeQueue.
    /// </summary>
    public const int LevelStartState = -1;
    public const int FirstMenuState = 0;
    public const int MenuAfterWinState = 1;
    public const int MenuWithoutWinState = 2;

    private readonly Queue<AwaitablePopupDisplayAction> _awaitablePopupDisplayActionsQueue = [];
    private readonly Queue<AwaitablePopupDisplayAction> _awaitableSaleDisplayActionsQueue = [];
    private Dictionary<SellPackType, AwaitablePopupDisplayAction> _displayActionsDictionary = [];

    /// <summary>The next menu check is the first since start-up.</summary>
    private bool _checkOnce;

    /// <summary>A bit for each menu state whose one reminder has been spent.</summary>
    private int _remindBitmask;

    /// <summary>Goes up whenever the queues are cleared, which tells a run that is still waiting that it is over.</summary>
    private int _queueRun;
    private bool _isInLevel;
    /// <summary>
    /// Shared by all runs, so a popup left open by a run that is over still holds back the first
    /// popup of the next.
    /// </summary>
    private bool _isShowingPopup;

    private static LocalDataManager Local => DataManager.Local;

    // A popup that opened behind the curtain would be left standing over the other context.
    private bool CanOpenPopup => !IsFlowPaused && !_isShowingPopup && !_isLoading && !SceneManager.IsInTransition;

    private void InitializeQueues()
    {
        _checkOnce = true;
        _remindBitmask = 0;
        _displayActionsDictionary = new()
        {
            [SellPackType.StartedKit] = DisplayStartedKitModalAsync,
            [SellPackType.Slot_Booster] = DisplayExtraSlotModalAsync,
            [SellPackType.WeeklySalePack1] = DisplayWeeklySaleModalAsync,
            [SellPackType.BusLocket_1] = DisplayBusLocketFirstMilestoneModalAsync,
            [SellPackType.BusLocket_2] = DisplayBusLocketSecondMilestoneModalAsync,
            [SellPackType.DoubleBoom] = DisplayWheelOfFortuneSaleModalAsync,
            [SellPackType.Coin_6400] = DisplayFastSaleModalAsync,
            [SellPackType.FastSaleLastOffer] = DisplayFastSaleLastOfferModalAsync,
            [SellPackType.MegaFastSale] = DisplayMegaFastSaleModalAsync,
        };
        // Whatever was queued for the menu must not open over a level, nor the reverse, so each
        // change of context empties both queues.
        GameDirector.Instance.ContextShown += (isGame, _) =>
        {
            _isInLevel = isGame;
            ClearQueue();
        };
    }

    private void ClearQueue()
    {
        _awaitablePopupDisplayActionsQueue.Clear();
        _awaitableSaleDisplayActionsQueue.Clear();
        _queueRun++;
    }

    private void QueuePopup(AwaitablePopupDisplayAction display) => _awaitablePopupDisplayActionsQueue.Enqueue(display);

    /// <summary>
    /// The indexer throws for a pack without an entry, so a pack that a check or OffersStillOpen
    /// names must also be registered in InitializeQueues.
    /// </summary>
    private void QueueOffer(SellPackType pack) => _awaitableSaleDisplayActionsQueue.Enqueue(_displayActionsDictionary[pack]);

    /// <summary>
    /// Bypasses the dictionary because this action needs an argument, which its parameterless
    /// delegates cannot carry.
    /// </summary>
    private void QueueRemoveAdsOffer(bool fromGameScene) =>
        _awaitableSaleDisplayActionsQueue.Enqueue(() => DisplayRemoveAdsPopupAsync(fromGameScene));

    private async Task DeQueue(int state)
    {
        // Taken before the first await, so that a later ClearQueue makes this copy stale.
        int run = _queueRun;
        bool reminds = Local.RemindIAPInMainMenu && state != LevelStartState;
        if (reminds)
            CheckRemindIAPInMainMenu(state);

        // With reminders on, a visit to the menu plays one offer at most. Others stay queued until
        // the next ClearQueue drops them, and their checks can then queue them again.
        await PlayQueue(_awaitableSaleDisplayActionsQueue, run, atMost: reminds ? 1 : int.MaxValue);
        await PlayQueue(_awaitablePopupDisplayActionsQueue, run);
    }

    private async Task PlayQueue(Queue<AwaitablePopupDisplayAction> queue, int run, int atMost = int.MaxValue)
    {
        for (int played = 0; played < atMost && queue.Count > 0; played++)
        {
            // Also leaves the loop when the run is over, since otherwise a stale run would go on
            // waiting until a popup may open.
            while (run == _queueRun && !CanOpenPopup)
                await Wait.NextFrame(Lifetime);
            // An unchanged number also means that the queue was not cleared during the wait, so
            // Dequeue below still has an entry to take.
            if (run != _queueRun)
                return;

            _isShowingPopup = true;
            try
            {
                // The action is removed before it is called, so one that fails is not tried again,
                // though it still counts towards atMost. A cancellation is not caught and ends the
                // run.
                await queue.Dequeue()();
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                // One broken popup must not cost the player those behind it.
                Run.Current.Fault(exception);
            }
            finally
            {
                _isShowingPopup = false;
            }
        }
    }

    /// <summary>With no new offer due, brings back one that was shown before: the removal of ads, or else the cheapest.</summary>
    private void CheckRemindIAPInMainMenu(int state)
    {
        // MenuWithoutWinState is 2 and gives bit 4. Once FirstMenuState has been spent as well,
        // the mask is 5, and only MenuAfterWinState, bit 2, is left.
        int bit = 1 << state;
        // A new offer in the queue returns before the bit is set, so the reminder for this state
        // is saved for a later visit.
        if (_awaitableSaleDisplayActionsQueue.Count > 0 || (_remindBitmask & bit) != 0)
            return;

        _remindBitmask |= bit;
        // The first menu check skips the removal of ads and goes straight to the cheapest open
        // offer.
        if (state != FirstMenuState && Local.HasShownRemoveAdsPopupOnFirstInterstitialOnce && !Local.HasBoughtRemoveAds)
            QueueRemoveAdsOffer(fromGameScene: false);
        else if (OffersStillOpen().ToList() is [_, ..] offers)
            QueueOffer(offers.MinBy(pack => IAPControl.GetStoreConfigItem(pack).price));
    }

    private static IEnumerable<SellPackType> OffersStillOpen()
    {
        if (Local.HasShownStartedKitPackOnce && Local.CanShowStartedKitPack)
            yield return SellPackType.StartedKit;
        if (Local.HasShownExtraSlotPackOnce && Local.CanShowExtraSlotSale)
            yield return SellPackType.Slot_Booster;
        if (Local.HasShownWeeklyPackThisWeekOnce && Local.CanShowWeeklyPacks)
            yield return SellPackType.WeeklySalePack1;
        if (Local.WheelOfFortune_HasShowSalePack && Local.WheelOfFortune_CanShowIAPSale)
            yield return SellPackType.DoubleBoom;

        // The second milestone replaces the first once it has been shown, so the locket enters the
        // price comparison only once.
        if (Local.CanShowBusLocket && Local.HasShowBusLocketSecondMilestoneOnce)
            yield return SellPackType.BusLocket_2;
        else if (Local.CanShowBusLocket && Local.HasShowBusLocketFirstMilestoneOnce)
            yield return SellPackType.BusLocket_1;

        // The three stages of the fast sale exclude each other here, and the earliest one that is
        // still open wins.
        if (Local.CanShowFastSale)
            yield return SellPackType.Coin_6400;
        else if (Local.CanShowFastSaleLastOffer)
            yield return SellPackType.FastSaleLastOffer;
        else if (Local.CanShowMegaFastSale)
            yield return SellPackType.MegaFastSale;
    }
}
