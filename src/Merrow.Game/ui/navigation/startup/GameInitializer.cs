using System.Globalization;
using Analytics;
using Merrow.Platform;
using Runtime.SceneLoading;

namespace Runtime.Manager.Initialization;

/// <summary>Brings the services up in their order, prepares the first context, and hands over to the loading panel.</summary>
public sealed class GameInitializer(InitializerLoadingPanel initializerLoadingPanel) : Behaviour
{
    private const int TargetFrameRate = 60;

    private static readonly RunLocal<bool> s_hasLaunched = new();

    /// <summary>False when the scene is reloaded after a failure: the services that outlive it are up already.</summary>
    private readonly bool _isLaunch = !s_hasLaunched.Value;

    /// <summary>Whether this build is past a version, or at it. One that is missing or no number counts as reached.</summary>
    public static bool IsHigherThanVersion(string? versionOnRemoteConfig, bool includeEqual)
    {
        foreach (var (own, remote) in AppInfo.Version.Split('.').Zip((versionOnRemoteConfig ?? "").Split('.')))
        {
            if (!int.TryParse(own, CultureInfo.InvariantCulture, out var ownNumber)
                || !int.TryParse(remote, CultureInfo.InvariantCulture, out var remoteNumber))
                return true;
            if (ownNumber != remoteNumber)
                return ownNumber > remoteNumber;
        }

        return includeEqual;
    }

    protected override void OnFirstFrame() => StartUp().Forget();

    private static void CheckVersionUpdate()
    {
        var remote = FirebaseManager.Instance;
        if (IsHigherThanVersion(remote.GameNewestVersion, includeEqual: true))
            return;

        if (!IsHigherThanVersion(remote.GameLowestVersion, includeEqual: true))
            SceneManager.ShowForceUpdate(true);
        else if (DataManager.Local.NumberOfTimesCloseSoftUpdate <= 0)
            SceneManager.ShowForceUpdate(false);
    }

    private async Task StartUp()
    {
        try
        {
            s_hasLaunched.Value = true;
            Run.Current.TargetFrameRate = TargetFrameRate;
            if (_isLaunch)
                await FirebaseManager.Instance.InitializeAsync();
            await DataManager.Config.InitializeAsync(Lifetime);
            await PoolManager.Instance.InitializeAsync(Lifetime);
            StartManagers();
            initializerLoadingPanel.InitLoading(OnCompleted);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            initializerLoadingPanel.ShowFailure();
            throw;
        }
    }

    private void StartManagers()
    {
        LocalizationUtils.Initialize();
        if (_isLaunch)
        {
            // The game is the same signed in or not.
            Run.Current.Services.Get<IAchievements>().SignIn(_ => { });
            DataManager.Local.Initialize();
        }

        GameDirector.Instance.Initialize();
        AudioController.Instance.Initialize();
        ScreenNavigator.Instance.Initialize();
        if (_isLaunch)
            FirebaseManager.Instance.RunSetUpUserSegmentation();

        // The menu is ready before the panel has gone, and an announcement would come and go unseen behind it.
        ScreenNavigator.PauseFlow();
        GameDirector.Instance.PrepareInitialContext();
    }

    private void OnCompleted()
    {
        Object.Destroy();
        ScreenNavigator.UnpauseFlow();
        GameDirector.Instance.LoadInitialContext();
        if (_isLaunch)
            DataManager.Local.CheckUpdateNumberOfTimesAdjustSessions();
        AudioController.Instance.PlayDynamicMusic(AudioConstants.MAIN_BACKGROUND);
        CheckVersionUpdate();
    }
}
