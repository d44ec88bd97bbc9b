/*
 * Maps a booster type to its texts, colour, demo and modal keys, so the button and the purchase
 * modal present it alike.
 */
namespace Runtime.UI;

/// <summary>How a booster is presented, wherever it is, and the modals that are about it.</summary>
public sealed record BoosterLook(
    string NameKey, string SentenceKey, Tone Tone, Action<Demo> Script, string PurchaseModal, string TutorialModal)
{
    /// <summary>
    /// Builds a new record on each call. The last arm takes Sort and also any type without an arm
    /// of its own, so a new booster type would silently look like Sort and open its modals until it
    /// gets one.
    /// </summary>
    public static BoosterLook Of(BoosterType boosterType) => boosterType switch
    {
        BoosterType.Refresh => new(
            LocalizeKeys.BOOSTER_SHUFFLE, "Shuffle Description", Palette.Teal, Demos.Shuffle,
            ModalKeys.BoosterRefresh, ModalKeys.BoosterRefreshTutorial),
        BoosterType.VipClean => new(
            LocalizeKeys.BOOSTER_VIP_SLOT, "Turbo Description", Palette.Red, Demos.Turbo,
            ModalKeys.BoosterVipClean, ModalKeys.BoosterVipCleanTutorial),
        BoosterType.NewVipClean => new(
            LocalizeKeys.BOOSTER_NEW_VIP_SLOT, "Helicopter Description", Palette.Blue, Demos.Helicopter,
            ModalKeys.BoosterNewVipClean, ModalKeys.BoosterNewVipCleanTutorial),
        _ => new(
            LocalizeKeys.BOOSTER_SORT, "Sort Description", Palette.Purple, Demos.Sort,
            ModalKeys.BoosterSort, ModalKeys.BoosterSortTutorial),
    };
}
