/*
 * Drives the page through the calls a menu panel receives. Initialize wires the buttons once; each
 * time the page becomes visible, all icons and the level text are set from the player's data;
 * after that, each game action refreshes only the part it concerns. The icon columns are scaled
 * again after such a refresh, because the scale depends on how many icons are active. The play
 * button follows its own path: it is hidden whenever the page appears and returns with the
 * MenuPathComplete action, which also starts the icons' idle wave.
 */
namespace Runtime.UI;

/// <summary>The menu's middle page: the play button in front of the level road, between two columns of icons.</summary>
public sealed partial class MenuScreenHomePanel : MenuScreenPanel
{
    /// <summary>
    /// Looked up at each use and not stored, so the panel reads whatever DataManager.Local holds at
    /// that moment.
    /// </summary>
    private static LocalDataManager Player => DataManager.Local;

    public override void Initialize()
    {
        UpdatePlayButton(false);
        _startLevelButton.Clicked += OnClickStartLevelButton;
        BackToStartButton.Clicked += () => _menuPathNavigation.ResetToStartRotation(updatePath: true);
        BindIcons();
    }

    public override void SetContextVisibility(bool isVisible)
    {
        // Leaving the page undoes nothing; all that could be out of date is set again on the next
        // showing.
        if (!isVisible)
            return;

        UpdatePlayButton(false);
        UpdateLevelText();
        SetUpRemoveAdsPack();
        SetUpStartedKitButton();
        SetUpWeeklySaleButton();
        SetUpFastSaleButtons();
        SetUpBusLocketButton();
        SetUpBusSupportKitButton();
        SetUpPackSubscriptionButton();
        SetUpQuestButton();
        SetUpDailyLoginButton();
        SetUpLunarNewYearButton();
        SetUpLunarNewYearSaleButton();
        SetUpBestDriverSaleButton();
        SetUpBestDriverButton();
        SetupExtraSlotSaleButton();
        // Must stay last: the scaler counts active icons, and the calls above decide which are
        // active.
        _iconScaler.Scaled();
    }

    public override void SyncLocaleInfo() => UpdateLevelText();

    public override void HandleGameActionProceeded(GameActionType gameActionType)
    {
        // An action without a refresh gives null and is passed over, but the columns are still
        // scaled.
        RefreshFor(gameActionType)?.Invoke();
        _iconScaler.Scaled();
    }

    /// <summary>
    /// Returns the method to run without running it. One action may cover several icons:
    /// FastSalePackUpdated sets all three fast sale icons, since the end of one sale can bring on
    /// another.
    /// </summary>
    private Action? RefreshFor(GameActionType action) => action switch
    {
        GameActionType.LevelNext => UpdateLevelText,
        GameActionType.AdsBannerChanged or GameActionType.RemoveAdsPackTriggered or GameActionType.RemoveAdsPackBought =>
            SetUpRemoveAdsPack,
        GameActionType.StartedKitPackTriggered or GameActionType.StartedKitPackBought or GameActionType.IAPUserSwitched =>
            SetUpStartedKitButton,
        GameActionType.SubscriptionPackTriggered => SetUpPackSubscriptionButton,
        GameActionType.FastSalePackTriggered or GameActionType.FastSalePackUpdated or GameActionType.MegaFastSalePackUpdated =>
            SetUpFastSaleButtons,
        GameActionType.BusLocketPackTriggered or GameActionType.BusLocketPackBought => SetUpBusLocketButton,
        GameActionType.BusSupportKitPackTriggered or GameActionType.BusSupportKitCompleted => SetUpBusSupportKitButton,
        GameActionType.WeeklyPackTriggered or GameActionType.WeeklyPackUpdated => SetUpWeeklySaleButton,
        GameActionType.WheelOfFortuneUpdated or GameActionType.WheelOfFortuneTriggered => SetUpLunarNewYearButton,
        GameActionType.WheelOfFortuneSalePackUpdated => SetUpLunarNewYearSaleButton,
        GameActionType.QuestPopupFirstTriggered => SetUpQuestButton,
        GameActionType.DailyLoginPopupFirstTriggered => SetUpDailyLoginButton,
        GameActionType.BestDriverSalePackUpdated => SetUpBestDriverSaleButton,
        GameActionType.BestDriverUpdated => SetUpBestDriverButton,
        GameActionType.ExtraSlotPackUpdated => SetupExtraSlotSaleButton,
        GameActionType.MenuPathComplete => () => UpdatePlayButton(true),
        _ => null,
    };

    private void UpdatePlayButton(bool state)
    {
        _playButtonHolder.SetActive(state);
        if (!state)
            return;

        // The difficulty is looked up by GetDataCurrentLevel, while the label shows
        // RealCurrentLevel; they are separate values, so do not swap one for the other.
        bool isHard = DataManager.Config.GetVehicleLevelDifficultyInfoData(Player.GetDataCurrentLevel()).isHardLevel;
        _hardModeHolder.SetActive(isHard);
        // Play stops a running wave first, so a repeated MenuPathComplete starts the wave over and
        // does not double it.
        _iconAnimator.Play();
    }

    private void UpdateLevelText() =>
        _levelText.Text = $"{LocalizationUtils.GetGeneralLocalized("Level")} {Player.RealCurrentLevel}";

    /// <summary>
    /// Starts the level only while the road can show the bus. Otherwise this press just turns the
    /// road back to the player's level, and another is needed to play.
    /// </summary>
    private void OnClickStartLevelButton()
    {
        if (_menuPathNavigation.canShowCarObj)
            GameDirector.Instance.LoadLevelAndSwitchContext();
        else
            _menuPathNavigation.ResetToStartRotation(updatePath: true);
    }

    /// <summary>
    /// Sets the icon, the banner's slot and the road's height together, so the menu and the road
    /// move as one. The position is written in both cases, which brings the road back down when the
    /// banner goes.
    /// </summary>
    private void SetUpRemoveAdsPack()
    {
        // The tutorial level counts as free of ads, like a purchase, but only a purchase hides the
        // banner below. If ads are on and no banner can show, the icon may still appear while the
        // slot stays off.
        bool hasAds = !Player.HasBoughtRemoveAds && Player.RealCurrentLevel != Constant.TUTORIAL_LEVEL;
        bool hasBanner = hasAds && AdsManager.Instance.CanShowBannerBanner;
        _removeAdsButton.Show(hasAds && Player.HasShownRemoveAdsPopupOnFirstInterstitialOnce);
        _activeOffsetBottomAdsBannerSlotObject.SetActive(hasBanner);
        _menuPathNavigation.Map.Position = hasBanner ? MenuScreenPathNavigation.PositionAboveBanner : Vector3.Zero;
        if (Player.HasBoughtRemoveAds)
            AdsManager.Instance.HideBanner();
    }
}
