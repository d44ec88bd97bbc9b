/*
 * Registers the race's modals by key, and its tutorial as content handed to StepsExplainer.
 */
namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>The Best Driver race.</summary>
    private static void RegisterRace(Assets assets)
    {
        assets.AddElement<BestDriveStartModal>(ModalKeys.BestDriverStart);
        assets.AddElement<BestDriveModal>(ModalKeys.BestDriver);
        assets.AddElement<BestDriveModalNEW>(ModalKeys.BestDriverNew);
        assets.AddElement<BestDriveSaleModal>(ModalKeys.BestDriverSale);
        // Each step pairs a picture key with its text; the last takes its picture from RaceKit, as
        // an open chest for index 0.
        assets.AddElement(ModalKeys.BestDriverTutorial, root => StepsExplainer.Build(
            root,
            "Best Driver",
            Palette.Red,
            (Icons.Ticket, "Race Step Tickets"),
            ("race/bus-gold", "Race Step Drive"),
            (RaceKit.ChestOf(0, isOpen: true), "Race Step Prize")));
    }
}
