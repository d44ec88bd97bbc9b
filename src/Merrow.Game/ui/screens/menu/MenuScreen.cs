/*
 * Runs the menu through its life and passes each event on to the pages.
 * Player.UseNewResourceCollection decides throughout whether the shared ResourceHUD or the menu's
 * own panel shows the resources, and only one of them is driven at a time. Each time the menu is
 * shown it goes back to the home page, refreshes the counters and then starts the show for a win
 * or a loss.
 */
namespace Runtime.UI;

/// <summary>
/// Where the player lands between levels: the shop, home and leaderboard pages, and the show of what was just won.
/// </summary>
public sealed partial class MenuScreen : PreloadedScreen
{
    public override bool BelongsToLevel => false;

    private static LocalDataManager Player => DataManager.Local;

    public override void Initialize()
    {
        base.Initialize();
        _settingsButton.Clicked += OnClickMenuSettingsButton;
        ChooseResourcePanel();
        foreach (var page in _menuScreenPanels)
            page.Initialize();
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        foreach (var page in _menuScreenPanels)
            page.Deinitialize();
    }

    public override void SetContextVisibility(bool isVisible, bool isWin)
    {
        base.SetContextVisibility(isVisible, isWin);
        foreach (var page in _menuScreenPanels)
            page.SetContextVisibility(isVisible);
        _menuPathNavigation.SetContextVisibility(isVisible, isWin);
        if (!isVisible)
            return;

        // Comes before the show, because the rewards fly to icons on the home page.
        _controlledNavigationScrollSnapBehaviour.SetToHomePage();
        if (Player.UseNewResourceCollection)
        {
            ResourceHUD.Instance.ClearCache();
            ResourceHUD.Instance.UpdateState(showCoin: true, showBooster: true, OnClickNavigateToShop, cache: true);
            UpdateVisualAfterResult(isWin);
            return;
        }

        // Must run before the win show, which sets the coin counter back by the gain. The other
        // way round, the full balance would appear before the coins have landed.
        _resourcePanel_OLD.UpdateResourceTexts();
        if (isWin)
            UpdateVisualAfterWin();
        else
            UpdateVisualAfterNotWin().Forget();
    }

    /// <summary>
    /// Serves as the buy handler of both the shared bar and the older panel.
    /// </summary>
    public void OnClickNavigateToShop()
    {
        var pager = _controlledNavigationScrollSnapBehaviour;
        if (!pager.IsAtShopPageNow)
            pager.LerpToPage(pager.ShopPageIndex);
    }

    protected override void OnLocaleChanged()
    {
        foreach (var page in _menuScreenPanels)
            page.SyncLocaleInfo();
    }

    protected override void OnGameActionProceeded(GameActionType gameActionType)
    {
        foreach (var page in _menuScreenPanels)
            page.HandleGameActionProceeded(gameActionType);
        // The shared bar can become ready after Initialize, so the choice made there is taken
        // again.
        if (gameActionType == GameActionType.NewResourceHUDInitialized)
            ChooseResourcePanel();
    }

    protected override void OnResourceUpdated(ResourceEventData resourceEventData)
    {
        // Changes that arrive while the menu is hidden are not followed; the next showing reads
        // the balances afresh.
        if (resourceEventData.updateVisual && isVisible && !Player.UseNewResourceCollection)
            _resourcePanel_OLD.Follow(resourceEventData);
    }

    private static void OnClickMenuSettingsButton() => ScreenNavigator.Instance.OpenModal(ModalKeys.MenuSettings);

    private void ChooseResourcePanel()
    {
        _resourcePanel_OLD.SetActive(!Player.UseNewResourceCollection);
        // The hidden panel's texts are left as they are, since it is refreshed below whenever it
        // is chosen.
        if (Player.UseNewResourceCollection)
            return;

        _resourcePanel_OLD.UpdateResourceTexts();
        _resourcePanel_OLD.SetUpBuyBoosterTransforms();
    }
}
