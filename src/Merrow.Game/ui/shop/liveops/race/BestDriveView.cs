/*
 * Carries a race from the last seen standings to the claimed prize. Initialize refreshes the bots,
 * fills the lanes with the old tickets and calls ShowProgress, which a layout implements and must
 * end with CheckRaceEnd. If the race is over, that method fixes the player's rank and hands on to
 * OnRaceEnded. ShowRewardPanel then opens the ceremony for a winner, where one tap opens the chest
 * and the next claims the coins. _playerRank and _rewardCollectPhase hold this progress.
 */
using Analytics;
using static Analytics.Feature_FEATURES_TRACK;

namespace Runtime.UI;

/// <summary>The rules that both layouts of the Best Driver race share: the standings, the finish and the prize.</summary>
public abstract partial class BestDriveView : AwaitableModal<ModalData>
{
    public const int PlayerDriver = 0;

    /// <summary>
    /// Lies beyond the podium, so HasWonPrize stays false until CheckRaceEnd stores the real rank.
    /// </summary>
    private const int RankWhileRacing = 100;
    private const string RewardTag = "liveOps_best_driver";

    private int _playerRank = RankWhileRacing;
    private CollectPhase _rewardCollectPhase;

    private enum CollectPhase
    {
        NotStarted,
        Chest,
        Coins,
        Claimed,
    }

    protected static LocalDataManager Local => DataManager.Local;

    protected static int Goal => DataManager.Config.GetBestDriverMaxTicketToWin();

    /// <summary>
    /// Ranks count from 0: on a podium of three steps, ranks 0 to 2 win and rank 3 does not.
    /// </summary>
    protected bool HasWonPrize => _playerRank < RankDatas.Count;

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        Local.SetUpBestDriverNotification(false);
        // Must come before the standings are read below, which depend on the bots' tickets.
        Local.CheckUpdateBotTicketValues();
        _rules.Localized("Race Rules", DataManager.Config.GetBestDriverTicketPerWin(), Goal);

        var names = Local.GetBestDriverCarNames();
        foreach (var (driver, row) in DriverDatas.Index())
        {
            string name = names[driver] ?? "";
            // The player's entry is a localization key, while the bots' names are shown as they
            // are.
            row.NameText.Text = driver == PlayerDriver ? LocalizationUtils.GetGeneralLocalized(name) : name;
            row.Show(ShownTickets(driver), Goal);
            // The badge goes by the current rank, although the row still shows the tickets last
            // seen.
            _track.Place(driver, Local.BestDriver_CarShuffleValue[driver], Local.GetBestDriverCurrentRankIndex(driver));
        }

        ShowProgress();
        if (!Local.BestDriver_HasShowTutorial)
            OnClickInfoButton();
    }

    public override Task Cleanup()
    {
        Tween.KillAll(this);
        Track(ACTION_NAME._close, ACTION_TYPE._end);
        return base.Cleanup();
    }

    internal static void Track(ACTION_NAME name, ACTION_TYPE type = ACTION_TYPE._action, int place = 0) =>
        Tracker.LogEvent(new Feature_FEATURES_TRACK
        {
            action_type = type,
            action_name = name,
            feature_name = FEATURE_NAME._best_driver,
            placement_id = place,
        });

    /// <summary>Where a driver stood at the last look. A finished bot holds far more tickets than the goal.</summary>
    protected static int ShownTickets(int driver) => Math.Min(Local.GetBestDriverOldTicketValues()[driver], Goal);

    /// <summary>
    /// The end point of the drive that starts at ShownTickets, capped in the same way: with a goal
    /// of 30, a bot holding 500 counts as 30.
    /// </summary>
    protected static int LiveTickets(int driver) => Math.Min(Local.GetBestDriverCurrentTicketValues()[driver], Goal);

    /// <summary>Drives the buses on from where they were last seen, and then calls <see cref="CheckRaceEnd"/>.</summary>
    protected abstract void ShowProgress();

    protected abstract void OnRaceEnded();

    protected abstract void OpenChest();

    protected virtual void OnClickCloseButton() => Close(playAnimation: true);

    /// <summary>A sequence that ends with the view, and that a tap on a chest cuts short.</summary>
    protected Sequence NewSequence()
    {
        var sequence = new Sequence();
        // The id is what lets Tween.KillAll(this) find the sequence, both in Cleanup and when a
        // podium chest is tapped.
        sequence.WithId(this).For(this);
        return sequence;
    }

    protected void CheckRaceEnd()
    {
        DataManager.Transitioned.WinRewardTicket = 0;
        if (!Local.BestDriver_PlayerHasWinEvent && !Local.HasBestDriverRaceEnded)
            return;

        _playButton.SetActive(false);
        _endButton.SetActive(true);
        // Has to precede the lines below: the rules text, the tracked place and OnRaceEnded may
        // all depend on HasWonPrize or the rank. Tracking counts places from 1, so rank 0 is sent
        // as 1.
        _playerRank = Local.GetBestDriverCurrentRankIndex(PlayerDriver);
        _rules.Localized(HasWonPrize ? "Race Won" : "Race Lost");
        Track(ACTION_NAME._finish, place: _playerRank + 1);
        OnRaceEnded();
    }

    protected void ShowRewardPanel()
    {
        // Losers get no ceremony, and a second call cannot restart one that has begun.
        if (!HasWonPrize || _rewardCollectPhase != CollectPhase.NotStarted)
            return;

        _rewardCollectPhase = CollectPhase.Chest;
        Ceremony.Show(_playerRank, DataManager.Config.GetBestDriverReward(_playerRank));
    }

    private static void OnClickInfoButton()
    {
        Local.SetUpBestDriverHasTutorial();
        ScreenNavigator.Instance.OpenModal(ModalKeys.BestDriverTutorial);
    }

    private void OnClickPlayButton()
    {
        Close(playAnimation: false);
        GameDirector.Instance.LoadLevelAndSwitchContext();
    }

    private void OnClickRewardInfoButton(int rank)
    {
        _rewardAmountText.Text = $"{DataManager.Config.GetBestDriverReward(rank)}";
        _rewardPanel.Object.Position = RankDatas[rank].InfoButton.Object.Position;
        // Completes whatever runs under this view's id, so an earlier bubble is finished before
        // the new fade begins.
        Tween.KillAll(this, complete: true);
        NewSequence()
            .Append(_rewardPanel.TweenAlpha(1, RewardAmountFadeDuration))
            .Insert(RewardAmountFadeOutDelay, _rewardPanel.TweenAlpha(0, RewardAmountFadeDuration));
    }

    /// <summary>
    /// The phase moves on before the work is done, so each step runs once; taps in NotStarted or
    /// Claimed do nothing.
    /// </summary>
    private void OnClickTapToClaimButton()
    {
        if (_rewardCollectPhase == CollectPhase.Chest)
        {
            _rewardCollectPhase = CollectPhase.Coins;
            OpenChest();
            AudioController.Instance.PlaySoundEffect(
                _playerRank == 0 ? AudioConstants.REWARD_CLAIMED_BIG : AudioConstants.REWARD_CLAIMED);
        }
        else if (_rewardCollectPhase == CollectPhase.Coins)
        {
            _rewardCollectPhase = CollectPhase.Claimed;
            Claim();
        }
    }

    private void Claim()
    {
        int coins = DataManager.Config.GetBestDriverReward(_playerRank);
        Track(ACTION_NAME._claim_reward, place: _playerRank + 1);
        Local.AddCurrentCoins(coins, RewardTag);
        Local.SetBestDriverClaimedReward();

        // A new day or event may have been waiting for this prize to be claimed.
        GameDirector.LiveOpsManager.CheckAndInitializeLiveOps(isForced: true);
        Local.SetUpBestDriverHasShowJoinRace();
        Close(playAnimation: false);

        ResourceHUD.Instance.SetUpVisualHolder(1);
        ResourceHUD.Instance.SpawnVFXVisualFly_Coin(coins, showTxt: true, OfferNextRace);
        // With the new resource collection, the invitation waits for the coin flight's callback;
        // without it, the modal opens at once. The local function is static and so needs nothing
        // from the closed view.
        if (!Local.UseNewResourceCollection)
            OfferNextRace();

        static void OfferNextRace() => ScreenNavigator.Instance.OpenModal(ModalKeys.BestDriverStart);
    }
}
