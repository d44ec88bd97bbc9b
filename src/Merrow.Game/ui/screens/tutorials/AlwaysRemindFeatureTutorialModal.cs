/*
 * Adds a "Dont Show Again" box to the page that a tap leaves. Initialize shows the box if the
 * local data says that this explainer has been shown before, and each change of the box is written
 * to that explainer's own flag. The type given to the constructor picks the flags, so a new type
 * needs a case in both switches below.
 */
namespace Runtime.UI;

/// <summary>
/// An explainer that comes back with its level until it is told not to, which it allows from its second showing.
/// </summary>
public sealed class AlwaysRemindFeatureTutorialModal : FeatureTutorialModal
{
    private readonly AlwaysRemindFeatureType _alwaysRemindFeatureType;
    private readonly Toggle _dontShowAgainToggle;

    public AlwaysRemindFeatureTutorialModal(AlwaysRemindFeatureType type, string titleKey, Action<Element> explain)
        : base(titleKey, explain)
    {
        _alwaysRemindFeatureType = type;
        _dontShowAgainToggle = Element.Box("Dont Show Again", 720, 120).At(0, -550).Add<Toggle>();
        var line = _dontShowAgainToggle.Line(720, 120, gap: 26);
        var tick = line.Card(88, 112).Stretched(0.6f).Sized(88).Picture(Icons.Tick, 92).At(10, 14).Hidden();
        line.Title("Dont Show Again", 48);
        // The tick starts hidden and follows the toggle's value, while the second handler stores
        // that value.
        _dontShowAgainToggle.Changed += tick.SetActive;
        _dontShowAgainToggle.Changed += OnDontShowAgainToggleValueChanged;
    }

    private static LocalDataManager Local => DataManager.Local;

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        SetUpDontShowAgainHolderObject();
    }

    /// <summary>
    /// The flag must still be false when the first showing is initialized, or the box would appear
    /// one showing early. A type without a case yields false and keeps its box hidden.
    /// </summary>
    private void SetUpDontShowAgainHolderObject() => _dontShowAgainToggle.SetActive(_alwaysRemindFeatureType switch
    {
        AlwaysRemindFeatureType.Garage => Local.HasShownGarageFeatureTutorialOnce,
        AlwaysRemindFeatureType.BonusCoin => Local.HasShownBonusCoinFeatureTutorialOnce,
        AlwaysRemindFeatureType.LunarNewYearStreakCombo => Local.HasShownLunarNewYearStreakComboFeatureTutorialOnce,
        _ => false,
    });

    /// <summary>
    /// The value is stored both ways, so taking the tick off again withdraws the choice. A type
    /// without a case stores nothing, which agrees with its hidden box.
    /// </summary>
    private void OnDontShowAgainToggleValueChanged(bool isTicked)
    {
        switch (_alwaysRemindFeatureType)
        {
            case AlwaysRemindFeatureType.Garage:
                Local.SetUpHasTickedGarageFeatureDontShowAgain(isTicked);
                break;
            case AlwaysRemindFeatureType.BonusCoin:
                Local.SetUpHasTickedBonusCoinFeatureDontShowAgain(isTicked);
                break;
            case AlwaysRemindFeatureType.LunarNewYearStreakCombo:
                Local.SetUpHasTickedLunarNewYearStreakComboFeatureDontShowAgain(isTicked);
                break;
        }
    }
}
