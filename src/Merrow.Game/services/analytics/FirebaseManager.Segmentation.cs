/*
 * Settles which scenario a player belongs to. The attribution gives a campaign, SegmentOf turns it
 * into a segment, and a poll then repeats fetches until one succeeds and its confirm step stores
 * the scenario. Since the attribution and the first fetch can finish in either order, both call
 * CheckFirebaseReflectedDataOnSegmentationCompleted.
 */
using Merrow.Platform;

namespace Analytics;

// Sorts a new player into a segment by their campaign, then has the remote values confirm that segment's scenario.
public sealed partial class FirebaseManager
{
    private const float PollSeconds = Constant.FIREBASE_SEGMENTATION_REMOTE_CONFIG_CHECK_DURATION;
    private const float PollInterval = Constant.FIREBASE_SEGMENTATION_REMOTE_CONFIG_CHECK_DELAY;

    private CancellationTokenSource? checkSegmentationCancellationTokenSource;

    public void RunSetUpUserSegmentation()
    {
        if (Player.HasSegmentedByAdjustOnce)
            Player.RecheckUserSegmentation();
        else
            Run.Current.Services.Get<IAttribution>().GetAttribution(OnReadAtrribution);
    }

    /// <summary>The remote step follows whichever comes second: the attribution or this run's fetch.</summary>
    public void CheckFirebaseReflectedDataOnSegmentationCompleted()
    {
        if (IsDataFetched)
            GetFirebaseSegmentationDataFromRemoteConfig();
    }

    public void GetFirebaseSegmentationDataFromRemoteConfig()
    {
        if (!Player.HasSegmentedByAdjustOnce)
            return;

        var isBlended = Player.AdjustSegmentationType == AdjustSegmentationType.BLD;
        // Once the segment's scenario has been confirmed, it is not polled for again.
        if (isBlended ? Player.HasSetIsInIAPScenarioOnce : Player.HasSetIsInIAAScenarioOnce)
            return;

        Tracker.SetUserProperties(new(USER_PROPERTIES_TYPE.adjust_campaign, isBlended ? "blended" : "blended_excluded"));
        StopPolling();
        checkSegmentationCancellationTokenSource = new();
        Action confirm = isBlended ? ConfirmPurchaseScenario : ConfirmAdScenario;
        PollAsync(confirm, checkSegmentationCancellationTokenSource.Token).Forget();
    }

    // Without a record nothing is stored, and the next run asks again.
    private void OnReadAtrribution(InstallAttribution? attribution)
    {
        if (attribution is null)
            return;

        var campaign = attribution.Campaign ?? "";
        Player.SetUpAdjustSegmentationType(SegmentOf(campaign), campaign);
        // An empty campaign is stored as Default, but does not start the remote step from here.
        if (campaign.Length > 0)
            CheckFirebaseReflectedDataOnSegmentationCompleted();
    }

    private static AdjustSegmentationType SegmentOf(string campaign)
    {
        // Both words are needed, as BLENDED does not contain BLD. They go before EASY, so
        // "easy_bld" is BLD.
        if (Holds("BLD") || Holds("BLENDED"))
            return AdjustSegmentationType.BLD;
        return Holds("EASY") ? AdjustSegmentationType.D28 : AdjustSegmentationType.Default;

        bool Holds(string word) => campaign.Contains(word, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Fetches on the next frame and then after each interval, without waiting for the answers.
    /// With a duration of 10 and an interval of 3 that would be five fetches, the last at about 12
    /// seconds. Cancelling ends the waits, not a fetch under way.
    /// </summary>
    private static async Task PollAsync(Action confirm, CancellationToken token)
    {
        await Wait.NextFrame(token);
        TryFetchAsync(confirm).Forget();
        for (var waited = 0f; waited < PollSeconds; waited += PollInterval)
        {
            await Wait.RealSeconds(PollInterval, token);
            TryFetchAsync(confirm).Forget();
        }
    }

    private void ConfirmPurchaseScenario()
    {
        is_bld_d7 = (int)Remote.GetNumber(RemoteKey.PurchaseUserType);
        if (is_bld_d7 != NoUserType)
            Player.SetUpIsIAPUserTypeFromRemoteConfig(is_bld_d7);

        Player.SetUpIsInIAPScenarioFromRemoteConfig();
        // Must follow the scenario, which decides the feature text that is read; the event comes
        // after it, so listeners find the new values.
        InitializeFeatureUnlockedValueData();
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.IAPScenarioTriggered);
        StopPolling();
    }

    private void ConfirmAdScenario()
    {
        Player.SetUpIsInIAAScenarioFromRemoteConfig();
        InitializeFeatureUnlockedValueData();
        StopPolling();
    }

    private void StopPolling()
    {
        checkSegmentationCancellationTokenSource?.Cancel();
        checkSegmentationCancellationTokenSource?.Dispose();
        // Null marks that there is no source left, so a second call does not cancel a disposed
        // one, which would throw.
        checkSegmentationCancellationTokenSource = null;
    }
}
