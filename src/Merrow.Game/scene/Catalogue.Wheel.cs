/*
 * Registers the wheel of fortune's modals and the support kit's by key, and composes the wheel's
 * tutorial from data.
 */
namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>The wheel of fortune and the support kit.</summary>
    private static void RegisterWheel(Assets assets)
    {
        assets.AddElement<WheelOfFortuneModal>(ModalKeys.WheelOfFortune);
        assets.AddElement<WheelOfFortuneMoreInfoModal>(ModalKeys.WheelOfFortuneMoreInfo);
        assets.AddElement<WheelOfFortuneSaleModal>(ModalKeys.WheelOfFortuneSale);
        assets.AddElement<BusSupportKitModal>(ModalKeys.BusSupportKit);
        // The title is passed as a LocalizeKeys entry and the step texts as literals. The last
        // step's picture is the coin heap of size 5.
        assets.AddElement(ModalKeys.WheelOfFortuneTutorial, root => StepsExplainer.Build(
            root,
            LocalizeKeys.SPIN_WHEEL,
            Palette.Purple,
            (Icons.Dynamite, "Win levels to collect dynamite."),
            ("menu/wheel", "Spend it to spin the wheel."),
            (Icons.CoinHeap(5), "Every spin of the day has bigger prizes!")));
    }
}
