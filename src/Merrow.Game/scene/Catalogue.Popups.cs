/*
 * Registers the menu's pop-up modals by key; modals that need a constructor argument go through a
 * build delegate, the rest through the type alone.
 */
namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>The menu's announcements and requests, and its settings with the modals behind them.</summary>
    private static void RegisterPopups(Assets assets)
    {
        assets.AddElement<NewFeatureUnlockedModal>(ModalKeys.NewFeatureUnlocked);
        assets.AddElement<FirstRewardModal>(ModalKeys.FirstReward);
        // This key and the next build the same modal type, so the wording passed is all that tells
        // them apart.
        assets.AddElement(ModalKeys.RateUs, root => root.Add(() => new RateUsModal(RateUsModal.Wording.First)));
        assets.AddElement(ModalKeys.RerateUs, root => root.Add(() => new RateUsModal(RateUsModal.Wording.Repeated)));
        assets.AddElement<MenuSettingsModal>(ModalKeys.MenuSettings);
        assets.AddElement<GiftCodeRewardModal>(ModalKeys.GiftCodeReward);
        assets.AddElement<LanguageModal>(ModalKeys.Language);
    }
}
