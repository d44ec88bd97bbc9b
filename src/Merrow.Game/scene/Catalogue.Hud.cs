/*
 * Ties the currency collect effects and a few modals to string keys in the run's assets, so
 * callers ask for a key without naming the type.
 */
namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>The collect effects, and the modals that every level has.</summary>
    private static void RegisterHud(Assets assets)
    {
        assets.AddElement<CurrencyCollectEffectFly>(ResourceHUD.FlyEffectKey);
        assets.AddElement<CurrencyCollectEffectFade>(ResourceHUD.FadeEffectKey);
        assets.AddElement<ResultWinModal>(ModalKeys.ResultWin);
        assets.AddElement<SettingsModal>(ModalKeys.Settings);
        assets.AddElement<LeaveGameModal>(ModalKeys.LeaveGame);
    }
}
