/*
 * Registers the feature pages, each under its modal key. Once and Recurring differ only in the
 * modal they create, the latter also passing the feature type; both take their content from Page,
 * so a change of layout there reaches all of them.
 */
namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>The pages that introduce what a level may hold.</summary>
    private static void RegisterExplainers(Assets assets)
    {
        Once(ModalKeys.HiddenFeatureTutorial, "Hidden Customer", "features/hidden-customer", Demos.HiddenPassengers);
        Once(ModalKeys.HiddenCarTutorial, "Hidden Car", "features/hidden-car", Demos.HiddenVehicle);
        Once(ModalKeys.VipFeatureTutorial, "VIP Customer", "features/vip-customer", Demos.Vip);
        Recurring(ModalKeys.GarageFeatureTutorial, AlwaysRemindFeatureType.Garage, "Garage", "features/garage", Demos.Garage);
        Recurring(ModalKeys.BonusCoinFeatureTutorial, AlwaysRemindFeatureType.BonusCoin, "Bonus Coin", Icons.CoinHeap(3),
            Demos.BonusCoin);

        void Once(string key, string name, string emblem, Action<Demo> script) =>
            assets.AddElement(key, root => root.Add(() => new FeatureTutorialModal(name, Page(name, emblem, script))));

        void Recurring(string key, AlwaysRemindFeatureType type, string name, string emblem, Action<Demo> script) =>
            assets.AddElement(
                key, root => root.Add(() => new AlwaysRemindFeatureTutorialModal(type, name, Page(name, emblem, script))));

        // Returns the drawing step instead of running it, so the modal receives it as a delegate.
        static Action<Element> Page(string name, string emblem, Action<Demo> script) => page =>
        {
            // Glow and emblem share the height 410 and have to be moved together.
            page.Glow(560, Color.White).At(0, 410);
            page.Showcase(emblem, 300, y: 410);
            page.Demo(script).Scaled(1.25f).At(0, -20);
            // The text is built from the name, as in "Garage Explanation", so renaming a feature
            // changes this string too.
            page.Note($"{name} Explanation", 940, 190, 50).At(0, -385);
        };
    }
}
