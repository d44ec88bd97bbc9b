using Merrow.Platform;
using Quenra;
using Quenra.Advertisement;

namespace Analytics;

/// <summary>The game's one contact with the service for analytics, remote values and crash reports.</summary>
public sealed partial class FirebaseManager
    : PersistentMonoSingleton<FirebaseManager>, IFirebaseTracking, IRemoteConfig, IRemoveAdsStatus
{
    public bool firebaseIsReady { get; private set; }

    public bool IsRemoveAds => Player.HasBoughtRemoveAds;

    public bool EnablePushNotification => true;

    private static LocalDataManager Player => DataManager.Local;

    /// <summary>
    /// Puts the cached values in force and, if the service is usable, starts the fetch and the ad library.
    /// It waits for neither.
    /// </summary>
    public async Task InitializeAsync()
    {
        firebaseIsReady = false;
        LoadCachedValues();

        var status = await Service.CheckDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"[FIREBASE CORE] Could not resolve all Firebase dependencies: {status}");
            return;
        }

        firebaseIsReady = true;
        Run.Current.Services.Get<ICrashReports>().Start();
        ReadInstallationIdAsync().Forget();
        StartRemoteValuesAsync().Forget();
        IAdService.Global?.Init();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;

        ServiceLocator.Global.Register<IFirebaseTracking>(this).Register<IRemoteConfig>(this).Register<IRemoveAdsStatus>(this);
    }

    private static async Task ReadInstallationIdAsync() =>
        DataManager.Transitioned.CurrentFirebaseId = await Service.GetInstallationIdAsync();
}
