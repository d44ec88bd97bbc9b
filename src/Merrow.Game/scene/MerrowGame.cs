using Merrow.Platform;
using Quenra;
using Runtime.Ads;

namespace Runtime.Composition;

/// <summary>The composition root: what every host calls to launch the game.</summary>
public static class MerrowGame
{
    /// <summary>Gives a fresh run the game's services and templates, without starting anything.</summary>
    public static void Install(Run run)
    {
        LocalServices.Install(run);
        run.Services.Add<IPurchaseSheet>(new StoreSheet.Presenter());
        run.Services.Add<IAdPresenter>(new HouseAdPresenter());
        run.Services.Add<IShortToast>(new ShortToast());
        Catalogue.Register(run.Assets);
        EventBusUtil.Initialize();
    }

    /// <summary>Loads the scene, whose start-up behaviour takes it from there.</summary>
    public static void Launch(Run run)
    {
        ConfigDataManager.PrefetchTables();
        run.Scene.Load(GameScene.Key);
    }
}
