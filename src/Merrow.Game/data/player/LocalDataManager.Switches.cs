/*
 * Getters read straight through to the MoreInfo record, while a SetUp method stores a fetched
 * value. Mirror compares the stored value with the fetched one, flags a save if they differ and
 * returns the fetched one for the caller to assign. The save loop writes the record later. The
 * resource collection switch has its own path, because listeners have to hear of a change.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The last fetched value of each remote switch, so that a run without a fetch behaves like the one before.
public sealed partial class LocalDataManager
{
    public bool IsUsingNewBoosterTutorial => More.IsUsingNewBoosterTutorial;
    public bool IsUsingResultWinSwapAd => More.IsUsingResultWinSwapAd;
    public bool RemindIAPInMainMenu => More.RemindIAPInMainMenu;
    public bool RemindBooster => More.RemindBooster;
    public bool IsUsingNewIAPInPopup => More.IsUsingNewIAPInPopup;
    public bool IsUsingNewSwitchBLDtoIAALogic => More.IsUsingNewSwitchBLDtoIAALogic;
    public bool ImproveFirstImpressionLogic => More.ImproveFirstImpressionLogic;
    public bool NewBestDriverUI => More.NewBestDriverUI;
    public bool UseNewRemoveAdTrigger => More.UseNewRemoveAdTrigger;
    public bool DisableInGameBoosterTitle => More.DisableInGameBoosterTitle;
    public bool UseNewResourceCollection => More.UseNewResourceCollection;
    public bool HasSetNewBoosterTutorialOnce => More.HasSetNewBoosterTutorialOnce;
    public bool HasSetAdScriptOnce => More.HasSetAdScriptOnce;
    /// <summary>
    /// Asked of FeatureUnlockChecker on each read instead of kept in the record, so there is no
    /// setter for it here.
    /// </summary>
    public bool IsUsingNewPrice => FeatureUnlockChecker.IsNewPriceUnlock();

    /// <summary>Bonus coins on passengers are switched off for everybody.</summary>
    public bool CanUseBonusCoinFeature => false;

    /// <summary>
    /// Mirror runs before the assignment, so it still compares with the old value. Assigning first
    /// would make the two equal and lose the save.
    /// </summary>
    public void SetUpOfferNewBoosterTutorial(bool isOn) =>
        More.IsUsingNewBoosterTutorial = Mirror(IsUsingNewBoosterTutorial, isOn);

    public void SetUpResultWinSwapAd(bool isOn) => More.IsUsingResultWinSwapAd = Mirror(IsUsingResultWinSwapAd, isOn);

    public void SetUpRemindIAPInMainMenu(bool isOn) => More.RemindIAPInMainMenu = Mirror(RemindIAPInMainMenu, isOn);

    public void SetUpRemindBooster(bool isOn) => More.RemindBooster = Mirror(RemindBooster, isOn);

    public void SetUpIsUsingNewIAPInPopup(bool isOn) => More.IsUsingNewIAPInPopup = Mirror(IsUsingNewIAPInPopup, isOn);

    public void SetUpIsUsingNewSwitchBLDtoIAALogic(bool isOn) =>
        More.IsUsingNewSwitchBLDtoIAALogic = Mirror(IsUsingNewSwitchBLDtoIAALogic, isOn);

    public void SetUpImproveFirstImpressionLogic(bool isOn) =>
        More.ImproveFirstImpressionLogic = Mirror(ImproveFirstImpressionLogic, isOn);

    public void SetUpUseNewBestDriverUI(bool isOn) => More.NewBestDriverUI = Mirror(NewBestDriverUI, isOn);

    public void SetUpUseNewRemoveAdTrigger(bool isOn) => More.UseNewRemoveAdTrigger = Mirror(UseNewRemoveAdTrigger, isOn);

    public void SetUpDisableInGameBoosterTitle(bool isOn)
    {
        // Stored and flagged for saving on each call, whether or not the value changed.
        More.DisableInGameBoosterTitle = isOn;
        Save();
    }

    public void SetUpIsUsingNewResourceCollection(bool isOn)
    {
        // Without this return, each fetch would announce the same value again.
        if (isOn == UseNewResourceCollection)
            return;

        // Stored before the event is raised, because handlers run inside that call and may read
        // UseNewResourceCollection.
        More.UseNewResourceCollection = isOn;
        RaiseAndSave(GameActionType.NewResourceHUDInitialized);
    }

    /// <summary>Hands back the fetched value, asking for a save only when it is news: every fetch sets every switch.</summary>
    private bool Mirror(bool stored, bool fetched)
    {
        // The save is flagged before the caller has assigned the new value, which works because
        // the write itself comes later.
        if (stored != fetched)
            Save();
        return fetched;
    }
}
