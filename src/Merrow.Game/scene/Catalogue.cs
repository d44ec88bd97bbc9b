using Quenra.Advertisement;

namespace Runtime.Composition;

/// <summary>Every template and asset that the game asks for by key, with a file for each area.</summary>
internal static partial class Catalogue
{
    public static void Register(Assets assets)
    {
        assets.AddScene(GameScene.Key, GameScene.Build);
        assets.AddElement<PanelAdUnitVisualizer>(PanelAdUnitVisualizer.Key);
        assets.AddElement<MainScreen>(MainScreen.Key);
        RegisterAudio(assets);
        RegisterBoard(assets);
        RegisterBoosters(assets);
        RegisterThemes(assets);
        RegisterTools(assets);
        RegisterHud(assets);
        RegisterRace(assets);
        RegisterRescue(assets);
        RegisterExplainers(assets);
        RegisterPopups(assets);
        RegisterQuests(assets);
        RegisterShop(assets);
        RegisterWheel(assets);
        RegisterWidgets(assets);
    }
}
