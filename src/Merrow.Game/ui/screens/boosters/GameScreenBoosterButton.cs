/*
 * Shows one booster's state in the HUD and handles its taps. Init must come first, as it sets the
 * unlock level that the texts and the lock depend on; SetUpUI then draws the stock and
 * UpdateUnlockStatus the lock. CheckUpdateUnlockedStatus later grants the gift and reports whether
 * a tutorial is due. A tap passes a chain of checks before a booster is taken from the stock and
 * announced through the event dispatcher, where the effect itself begins.
 */
namespace Runtime.UI;

/// <summary>A booster in the level's HUD: locked, or with its stock. A tap uses one, or offers one when none is left.</summary>
public partial class GameScreenBoosterButton : Behaviour, IBoosterButton
{
    private const int TutorialReward = 1;
    private const int TutorialRewardInD7 = 3;

    private int _unlockedLevel;
    /// <summary>
    /// Decides both the look and whether a tap is accepted, but the look follows just when ShowLook
    /// runs.
    /// </summary>
    private bool _isUnlocked;

    public BoosterType BoosterType { get; }

    protected static LocalDataManager Local => DataManager.Local;

    private bool HasReachedLevel => Local.RealCurrentLevel >= _unlockedLevel;

    public void Init(int unlockedLevel)
    {
        _unlockedLevel = unlockedLevel;
        // A tap on that slot runs the same handler as this button, with the same checks and the
        // same stock.
        if (BoosterType == BoosterType.NewVipClean)
            GameDirector.VipBusStopSlot.SetTriggeredAction(OnClickBoosterButton);
        SetUpUI();
        UpdateUnlockStatus();
    }

    public virtual void SetUpUI()
    {
        // Clears a dimming left from before at once, without a fade.
        SetInstructionState(isActive: true, playAnimation: false, duration: 0);
        int held = Local.GetBoosters(BoosterType);
        _amountPanelObject.Text = $"{held}";
        // Exactly one badge is visible: the count from 1 up, the buy mark at 0.
        _amountPanelObject.SetActive(held > 0);
        _buyPanelObject.SetActive(held <= 0);
        ShowTitle(!Local.DisableInGameBoosterTitle);
        _unlockedLevelText.Text = $"{LocalizationUtils.GetGeneralLocalized(LocalizeKeys.LEVEL)} {_unlockedLevel}";
    }

    public void UpdateUnlockStatus()
    {
        // Players who are not new have every booster. A new one needs both the level and the
        // tutorial: with unlock level 7, a player at level 7 who has not seen the tutorial still
        // gets the locked look here.
        _isUnlocked = !Local.IsNewUser || (HasReachedLevel && Local.CheckHasShownBoosterUnlockedTutorial(BoosterType));
        ShowLook();
    }

    /// <summary>
    /// Unlocks a booster whose level has come, with its gift. True if its tutorial is due, which changes the look.
    /// </summary>
    public bool CheckUpdateUnlockedStatus()
    {
        // Nothing to unlock for players who are not new, or before the level is reached.
        if (!Local.IsNewUser || !HasReachedLevel)
            return false;

        _isUnlocked = true;
        // The gift has a record of its own, apart from the tutorial's, so a repeated call before
        // the tutorial was shown does not grant it twice.
        if (!Local.CheckHasReceivedBoosterTutorialReward(BoosterType))
        {
            Local.AddBooster(BoosterType, Local.IsInIAPScenarioD7 ? TutorialRewardInD7 : TutorialReward, "free_booster");
            Local.SetHasReceivedBoosterTutorialRewardBitmask(BoosterType);
        }

        // Leaves the locked face up for the tutorial to change; ShowLook runs here just when there
        // is no tutorial to wait for.
        if (!Local.CheckHasShownBoosterUnlockedTutorial(BoosterType))
            return true;

        ShowLook();
        return false;
    }

    /// <summary>
    /// Tints the whole button white or dim. Returns the running fade when animated, and null when
    /// the colours were set at once, in which case the duration has no effect.
    /// </summary>
    public Sequence? SetInstructionState(bool isActive, bool playAnimation, float duration)
    {
        var color = isActive ? Color.White : s_instructionDisableColor;
        // Null doubles as the sign to set colours directly in the loop. The tweens all go in at
        // time 0, so the graphics fade together.
        var fade = playAnimation ? new Sequence() : null;

        // Hidden parts too, or one that was hidden while dim would come back dim.
        foreach (var graphic in Object.AllInChildren<Graphic>(includeInactive: true))
        {
            if (fade is null)
                graphic.Color = color;
            else
                fade.Insert(0, graphic.TweenColor(color, duration));
        }

        return fade;
    }

    public virtual void OnClickBoosterButton()
    {
        // The HUD is still in reach while a result is on its way, and a click comes a moment after its tap.
        if (GameDirector.IsGameEnded || GameDirector.IsUsingVipSlot)
            return;

        // Tells the player the level instead of failing silently.
        if (!_isUnlocked)
        {
            ToastManager.Instance.Show(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.UNLOCK_AT_LEVEL, _unlockedLevel));
            return;
        }

        // Comes before the stock check, so a booster that cannot be used now is neither spent nor
        // offered for sale.
        if (!CheckCanUseBooster())
            return;

        // An empty stock opens the purchase modal for this type and ends the tap here.
        if (!Local.IsEnoughBoosters(BoosterType))
        {
            ScreenNavigator.Instance.OpenModal(BoosterLook.Of(BoosterType).PurchaseModal);
            return;
        }

        // Taken off before the event, so a handler that reads the stock sees the new count.
        Local.DeductBoosters(BoosterType, 1);
        GameDirector.EventDispatcher.BoosterTriggered?.Invoke(BoosterType, "_item");
        // Redraws the badge, which turns into the buy mark if that was the last one.
        SetUpUI();
    }

    /// <summary>
    /// Needs cars to sort first, then a finished slot operation. The second check is skipped when
    /// the first fails, so one tap shows one toast.
    /// </summary>
    private static bool CheckCanUseSortBooster() =>
        Require(GameDirector.BusStopSlotManager.CheckHasCarsToSort(), LocalizeKeys.NO_CARS_TO_SORT)
        && CheckCanUseVipCleanBooster();

    private static bool CheckCanUseVipCleanBooster() => Require(
        GameDirector.BusStopSlotManager.HasCompletedProcessingBusStopOperation,
            LocalizeKeys.WAIT_FOR_PASSENGERS_COMPLETED_ACTION);

    /// <summary>
    /// Passes the condition through and shows the refusal toast on the way when it is false, which
    /// lets the checks above be chained with &amp;&amp;.
    /// </summary>
    private static bool Require(bool condition, string refusalKey)
    {
        if (!condition)
            ToastManager.Instance.Show(LocalizationUtils.GetGeneralLocalized(refusalKey));
        return condition;
    }

    /// <summary>
    /// Types without an arm, such as Refresh and VipClean, have no condition here and pass.
    /// </summary>
    private bool CheckCanUseBooster() => BoosterType switch
    {
        BoosterType.Sort => CheckCanUseSortBooster(),
        BoosterType.NewVipClean => CheckCanUseVipCleanBooster(),
        _ => true,
    };

    private void ShowLook()
    {
        UnlockedHolder.SetActive(_isUnlocked);
        _lockedHolder.SetActive(!_isUnlocked);
    }
}
