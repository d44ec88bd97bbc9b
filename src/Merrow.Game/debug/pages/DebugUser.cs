/*
 * Applies choices about the player's segment, tracking, discount and ads. Editing the sheet
 * changes only the page's fields, and a "Set" button then writes them to the stored data. Setting
 * a segment goes further: it adjusts the user-type flags, renews the feature-unlock values and may
 * raise an event. The buttons for ad units, removing ads and deleting the profile use no field and
 * act at once.
 */
using Analytics;
using Networking;
using Quenra.Advertisement;

namespace Runtime.Cheats;

/// <summary>Changes who the game takes the player to be.</summary>
public sealed class DebugUser : DebugBehavior
{
    private bool _enableTracking;
    private AdjustSegmentationType _adjustSegmentationType = AdjustSegmentationType.Default;
    private bool _isIAPDiscountUser;

    public override string Title => "Player";

    public static void OpenAdsCheat() => IAdVisualizer.Global?.Show();

    public static void SetUpRemoveAds() => DataManager.Local.SetUpHasBoughtRemoveAds();

    public static void DeleteServerData() => NetworkDataManager.DeleteUserProfile();

    /// <summary>
    /// The switch says that tracking is on and the stored flag that it is off, hence the negation.
    /// With the switch still at its initial false, pressing the button disables tracking.
    /// </summary>
    public void SetUpEnableTracking() => DataManager.Transitioned.IsTrackingDisabled = !_enableTracking;

    public void SetUpIAPDiscountUser() => DataManager.Local.SetUpIAPDiscountUser(_isIAPDiscountUser);

    public void SetUpSegmentationType()
    {
        var player = DataManager.Local;
        player.SetUpAdjustSegmentationType(_adjustSegmentationType, "");
        switch (_adjustSegmentationType)
        {
            // Default sets the flag and leaves the IAP user type as it was. The BLD segments write
            // both, so that nothing is left over from an earlier choice.
            case AdjustSegmentationType.Default:
                player.SetUpHasSetToIAAUserForever(true);
                break;
            case AdjustSegmentationType.BLD or AdjustSegmentationType.BLD_D7:
                var isD7 = _adjustSegmentationType == AdjustSegmentationType.BLD_D7;
                // BLD_D7 stores D7UserType and plain BLD stores 0, which also wipes the D7 type
                // when changing from one to the other.
                player.SetUpIsIAPUserType(isD7 ? LocalDataManager.D7UserType : 0);
                player.SetUpHasSetToIAAUserForever(false);
                break;
        }

        // Runs after the switch, so that it starts with the new segment and flags in place.
        FirebaseManager.Instance.InitializeFeatureUnlockedValueData();
        // Before the director has initialized, the choice is still stored but no event is raised.
        if (GameDirector.HasInitialized)
            GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.IAPScenarioTriggered);
    }

    public override void Describe(DebugSheet sheet) => sheet
        .Choice("Segment", _adjustSegmentationType, value => _adjustSegmentationType = value)
        .Actions(("Set segment", SetUpSegmentationType))
        .Switch("Tracking", _enableTracking, value => _enableTracking = value)
        .Actions(("Set tracking", SetUpEnableTracking))
        .Switch("Discount", _isIAPDiscountUser, value => _isIAPDiscountUser = value)
        .Actions(("Set discount", SetUpIAPDiscountUser))
        .Actions(("Ad units", OpenAdsCheat), ("Remove ads", SetUpRemoveAds))
        .Actions(("Delete server profile", DeleteServerData));
}
