using Analytics;
using Runtime.Composition;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Data.Config;

/// <summary>A run as start-up leaves it once the remote values and the tables are in, with no scene.</summary>
internal static class ConfiguredRun
{
    public static TestRun Start(Action<TestSave>? save = null, params (string Key, object Value)[] remoteValues)
    {
        var run = new TestRun();
        run.OverrideRemoteValues(remoteValues);
        run.ArrangeSave(save ?? (_ => { }));
        MerrowGame.Install(run.Run);
        run.Finish(LoadAsync());
        return run;
    }

    private static async Task LoadAsync()
    {
        await FirebaseManager.Instance.InitializeAsync();
        await DataManager.Config.InitializeAsync();
    }
}
