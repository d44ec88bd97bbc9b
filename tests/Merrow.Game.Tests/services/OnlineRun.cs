using Analytics;
using Merrow.Platform;
using Networking;
using Runtime.Composition;

namespace Merrow.Game.Tests.Online;

/// <summary>A run with the services and the profile client, but without the game's scene.</summary>
internal sealed class OnlineRun : TestRun
{
    public OnlineRun(Action<TestSave>? arrange = null)
    {
        if (arrange is not null)
            ArrangeSave(arrange);
        Install();
    }

    public IEnumerable<string> Errors =>
        Logged.Where(entry => entry.Severity == LogSeverity.Error).Select(entry => entry.Message);

    /// <summary>Starts analytics, and plays until the remote values are in.</summary>
    public FirebaseManager Connect()
    {
        Finish(FirebaseManager.Instance.InitializeAsync());
        return FirebaseManager.Instance;
    }

    public void Restart(Action? whileClosed = null)
    {
        Relaunch(whileClosed);
        Install();
    }

    private void Install()
    {
        MerrowGame.Install(Run);
        Services.Device.Platform = DevicePlatform.Linux;
        new SceneObject("Profile client").Add<GameClientApi>();
    }
}
