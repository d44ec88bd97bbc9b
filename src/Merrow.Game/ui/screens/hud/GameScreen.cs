/*
 * Runs the level's HUD: it sets up each part once in Initialize, then keeps it current from
 * events. OnGameActionProceeded sends each game action to the part it concerns, OnResourceUpdated
 * follows coins and boosters, and SetContextVisibility catches up on changes made while the screen
 * was hidden. The passengers' walk-in passes through here as three actions in turn: started,
 * completed, and board in flight. The canvas group's TakesHits is shared state, turned off while
 * the helicopter waits for a vehicle.
 */
using Runtime.FeatureSystem;
using Runtime.Gameplay;

namespace Runtime.UI;

/// <summary>What lies over a level in play: its number, the way to the settings, the offers and the boosters.</summary>
public sealed partial class GameScreen : PreloadedScreen
{
    public override bool BelongsToLevel => true;

    private static LocalDataManager Local => DataManager.Local;

    /// <summary>
    /// RealCurrentLevel is the number the player sees; level data is looked up with
    /// GetDataCurrentLevel instead.
    /// </summary>
    private static bool IsPastTutorial => Local.RealCurrentLevel != Constant.TUTORIAL_LEVEL;

    public override void Initialize()
    {
        base.Initialize();
        SetUpOldResourcePanel();
        // Read before the offers are set up, since each of them checks this flag.
        disableInGameIcon = FeatureUnlockChecker.IsUsingNewIconLogic();
        _settingsButton.SetActive(IsPastTutorial);
        _replayButton.SetActive(IsPastTutorial);
        // Hands the buttons to the booster HUD and the navigator before they are sorted; the array
        // keeps its own order throughout.
        IntroduceBoosterButtons();
        SetUpBoosterButtons();
        UpdateHardMode();
        UpdateLevelText();
        SetUpRemoveAdsPack();
        SetUpStartedKitButton();
        SetUpFastSaleButtons();
        SetUpBusLocketButton();
        SetUpBusSupportKitButton();
        // These three switch the HUD's touch off and on around a helicopter's use.
        GameDirector.EventDispatcher.BoosterTriggered += OnBoosterTriggered;
        GameDirector.EventDispatcher.CarPickedUpOnVipClean += OnCarPickedUpOnVipClean;
        GameDirector.EventDispatcher.GameEnded += OnGameEnded;
        // The top band and the resource HUD join the parts that the booster HUD can fade.
        GameDirector.BoosterHud.FadedParts.AddRange(_topGroup, ResourceHUD.Instance.Group);
    }

    public override void SetContextVisibility(bool isVisible, bool isWin)
    {
        base.SetContextVisibility(isVisible, isWin);
        if (!isVisible)
            return;

        // The icon logic may have changed since Initialize, and the locket and support kit icons
        // below depend on it.
        disableInGameIcon = FeatureUnlockChecker.IsUsingNewIconLogic();
        // OnResourceUpdated ignores events while the screen is hidden, so the balance is shown
        // anew here instead of being counted up.
        if (Local.UseNewResourceCollection)
            ResourceHUD.Instance.ResetForLevel();
        else
            _coins.ShowBalance();
        UpdateBoostersVisual();
        SetUpBusLocketButton();
        SetUpBusSupportKitButton();
    }

    /// <summary>
    /// Changes only the opacity; whether the HUD answers taps is set apart, through TakesHits.
    /// </summary>
    public void ShowCanvas() => ownerCanvasGroup.Alpha = 1;

    public void HideCanvas() => ownerCanvasGroup.Alpha = 0;

    protected override void OnLocaleChanged()
    {
        UpdateLevelText();
        UpdateBoostersVisual();
    }

    protected override void OnGameActionProceeded(GameActionType gameActionType)
    {
        switch (gameActionType)
        {
            // The walk-in begins: the panel appears and counts. Its end makes the panel shrink,
            // and the panel itself then raises the fly transition below.
            case GameActionType.LevelPassengersStartMoving:
                _gameScreenPassengerWaitingPanel.InitializeAnimation();
                break;
            case GameActionType.LevelPassengersCompletedMoving:
                _gameScreenPassengerWaitingPanel.Disappear();
                break;
            case GameActionType.LevelPassengersCountBoardFlyTransitionStarted:
                SetUpLevelPassengersCountBoardFlyTransitionStarted();
                break;
            // A first start and a restart are treated alike.
            case GameActionType.LevelStartedFirstTime or GameActionType.LevelStarted:
                SetUpLevelStarted();
                break;
            case GameActionType.AdsBannerChanged or GameActionType.RemoveAdsPackTriggered or GameActionType.RemoveAdsPackBought:
                SetUpRemoveAdsPack();
                break;
            case GameActionType.StartedKitPackTriggered or GameActionType.StartedKitPackBought:
                SetUpStartedKitButton();
                break;
            // Any change to one sale refreshes all three icons, as they are set up together.
            case GameActionType.FastSalePackTriggered or GameActionType.FastSalePackUpdated:
            case GameActionType.MegaFastSalePackUpdated:
                SetUpFastSaleButtons();
                break;
            case GameActionType.BusLocketPackTriggered or GameActionType.BusLocketPackBought:
                SetUpBusLocketButton();
                break;
            case GameActionType.BusSupportKitPackTriggered or GameActionType.BusSupportKitCompleted:
                SetUpBusSupportKitButton();
                break;
            case GameActionType.IAPUserSwitched:
                SetUpStartedKitButton();
                UpdateBoostersVisual();
                break;
            // Unlock levels may differ in the scenario, so the buttons are initialised and sorted
            // again.
            case GameActionType.IAPScenarioTriggered:
                SetUpBoosterButtons();
                break;
            case GameActionType.NewResourceHUDInitialized:
                SetUpOldResourcePanel();
                break;
        }
    }

    protected override void OnResourceUpdated(ResourceEventData resourceEventData)
    {
        // Skipped events are not lost: SetContextVisibility reads the current values when the
        // screen returns.
        if (!resourceEventData.updateVisual || !isVisible)
            return;

        // With the new resource collection, coins are left to the other HUD and nothing is counted
        // here.
        if (resourceEventData.resourceType == ResourceType.Booster)
            UpdateBoostersVisual();
        else if (resourceEventData.resourceType == ResourceType.Coin && !Local.UseNewResourceCollection)
            CountOldCoins(resourceEventData.resourceNumber, resourceEventData.isAdded);
    }

    private static void OnClickSettingsButton() => ScreenNavigator.Instance.OpenModal(ModalKeys.Settings);

    private static void OnClickReplayButton()
    {
        // The result of a level that has ended is on its way.
        if (!GameDirector.IsGameEnded)
            ScreenNavigator.Instance.OpenModal(ModalKeys.Replay);
    }

    /// <summary>
    /// Repeats much of Initialize for each level, because the screen outlives a single one. Replay
    /// is also withheld in the D7 scenario here.
    /// </summary>
    private void SetUpLevelStarted()
    {
        // The level before may have ended while the helicopter was still waiting for a vehicle.
        ownerCanvasGroup.TakesHits = true;
        _settingsButton.SetActive(IsPastTutorial);
        _replayButton.SetActive(IsPastTutorial && !Local.IsInIAPScenarioD7);
        // Clears the last level's panel and flyers before UpdateHardMode kills this screen's own
        // tweens and restores the normal look.
        _gameScreenPassengerWaitingPanel.ResetOnLevelStarted();
        UpdateHardMode();
        UpdateLevelText();
        SetUpRemoveAdsPack();
        SetUpStartedKitButton();
        SetUpBusLocketButton();
        SetUpBusSupportKitButton();
    }

    /// <summary>
    /// Both plates get the text, since a hard level swaps one for the other midway.
    /// </summary>
    private void UpdateLevelText() => _levelPanel.Text = _hardLevelPanel.Text =
        $"{LocalizationUtils.GetGeneralLocalized(LocalizeKeys.LEVEL)} {Local.RealCurrentLevel}";

    /// <summary>
    /// Also called when the new HUD reports that it is ready, which may retire this panel.
    /// </summary>
    private void SetUpOldResourcePanel()
    {
        resourcePanel_OLD.SetActive(!Local.UseNewResourceCollection);
        _coins.ShowBalance();
    }

    private void CountOldCoins(int amount, bool isAdded)
    {
        if (!isAdded)
        {
            // A payment is counted down at once and silently, with no burst.
            _coins.Count(-amount, isSilent: true);
            return;
        }

        _coins.Count(amount, CoinUpdatedVisualDelay);
        // CurrentCoins already includes the gain, so the start is found by subtraction: with 150
        // coins after winning 50, the burst runs from 100 to 150.
        _currencyCollectEffect.SetData(resourcePanel_OLD.Icon, Local.CurrentCoins - amount, Local.CurrentCoins);
        _currencyCollectEffect.Play();
    }

    /// <summary>
    /// While the helicopter waits for its vehicle, the HUD must not catch the taps. A pick-up, the
    /// level's end or the next level's start turns them on again.
    /// </summary>
    private void OnBoosterTriggered(BoosterType boosterType, string placement)
    {
        if (boosterType == BoosterType.NewVipClean)
            ownerCanvasGroup.TakesHits = false;
    }

    private void OnCarPickedUpOnVipClean(CarEntity carEntity) => ownerCanvasGroup.TakesHits = true;

    /// <summary>The end of a level disarms the helicopter, and after a revive the HUD must answer.</summary>
    private void OnGameEnded(bool isWin) => ownerCanvasGroup.TakesHits = true;
}
