/*
 * Decides at the start of a level which popups to queue, then sets them playing. The public method
 * clears the queues, runs the checks and calls DeQueue last, once both queues are filled. Offers
 * go to the sale queue and tutorials to the other, so offers play first, and within each queue the
 * order of the checks is the order of showing.
 */
using Runtime.FeatureSystem;

namespace Runtime.UI;

// Which tutorials and offers are due once a level has started.
public sealed partial class ScreenNavigator
{
    /// <summary>The HUD enters them.</summary>
    public IReadOnlyList<GameScreenBoosterButton> BoosterButtons { get; set; } = [];

    public void CheckToShowGameScreenAwaitablePopUpsForShowMenuUser()
    {
        // A call that arrives after the player has left the level must not clear what the menu has
        // queued.
        if (!_isInLevel)
            return;

        ClearQueue();
        // With the new icon logic a level start queues no sale offers and resets no sales. Only
        // the removal of ads can still come up, and only under its newer trigger.
        if (!FeatureUnlockChecker.IsUsingNewIconLogic())
        {
            CheckToShowRemoveAdsModal(fromGameScene: true);
            CheckToShowStartedKitModal();
            CheckToShowFastSaleModal();
            CheckToShowFastSaleLastOfferModal();
            CheckToResetSale();
        }
        else if (Local.UseNewRemoveAdTrigger)
        {
            CheckToShowRemoveAdsModal(fromGameScene: true);
        }

        CheckToShowTuturialBoosterUnlockModal();
        CheckToShowHiddenFeatureTutorialModal();
        CheckToShowHiddenCarTutorialModal();
        CheckToShowGarageFeatureTutorialModal();
        CheckToShowBonusCoinFeatureTutorialModal();
        // LevelStartState also keeps DeQueue from adding a reminder or limiting the number of
        // offers.
        DeQueue(LevelStartState).Forget();
    }

    private void CheckToShowTuturialBoosterUnlockModal()
    {
        foreach (var button in BoosterButtons)
        {
            // Each pass has its own button variable, so a queued action keeps the button it was
            // made for even though it runs after the loop. Several boosters unlocked together each
            // get a tutorial, in list order.
            if (button.CheckUpdateUnlockedStatus())
                QueuePopup(() => DisplayBoosterTutorialModalAsync(button.Element, button.BoosterType, button.UpdateUnlockStatus));
        }
    }

    private void CheckToShowHiddenFeatureTutorialModal()
    {
        if (Local.IsInIAPScenarioD7
            && !Local.HasShownHiddenFeatureTutorialOnce
            && FeatureUnlockChecker.IsHiddenFeatureTutorialUnlocked())
            QueuePopup(DisplayHiddenFeatureTutorialModalAsync);
    }

    private void CheckToShowHiddenCarTutorialModal()
    {
        if (Local.IsInIAPScenarioD7 && !Local.HasShownHiddenCarTutorialOnce && FeatureUnlockChecker.IsHiddenCarTutorialUnlocked())
            QueuePopup(DisplayHiddenCarTutorialModalAsync);
    }

    private void CheckToShowGarageFeatureTutorialModal()
    {
        if (Local.CanShowGarageFeatureTutorialPopup)
            QueuePopup(DisplayGarageFeatureTutorialModalAsync);
    }

    private void CheckToShowBonusCoinFeatureTutorialModal()
    {
        if (Local.CanShowBonusCoinFeatureTutorialPopup)
            QueuePopup(DisplayBonusCoinFeatureTutorialModalAsync);
    }
}
