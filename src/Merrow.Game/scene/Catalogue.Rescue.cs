/*
 * Registers the modals of a level's rescue: a purchase and a tutorial modal per booster, then the
 * fixed ones by type.
 */
namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>The modals that sell help in a level, and those between its loss and its next start.</summary>
    private static void RegisterRescue(Assets assets)
    {
        // A new BoosterType member is picked up here by itself, but needs a look that supplies
        // both keys. Each delegate captures its own pass's booster.
        foreach (var booster in Enum.GetValues<BoosterType>())
        {
            var look = BoosterLook.Of(booster);
            assets.AddElement(look.PurchaseModal, root => root.Add(() => new BoosterModal(booster)));
            assets.AddElement(look.TutorialModal, root => root.Add(() => new BoosterTutorialModal(booster)));
        }

        assets.AddElement<ParkingModal>(ModalKeys.Parking);
        assets.AddElement<ContinueModal>(ModalKeys.Continue);
        assets.AddElement<ContinueIAPModal>(ModalKeys.ContinueIap);
        assets.AddElement<ContinueBonusCoinRemindModal>(ModalKeys.ContinueBonusCoinRemind);
        assets.AddElement<ResultLoseModal>(ModalKeys.ResultLose);
        assets.AddElement<ReplayModal>(ModalKeys.Replay);
    }
}
