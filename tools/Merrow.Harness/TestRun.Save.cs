using Runtime.Manager.Data;

namespace Merrow.Harness;

public partial class TestRun
{
    /// <summary>Changes the save on disk, and starts an empty run that will load it as any launch does.</summary>
    public void ArrangeSave(Action<TestSave> arrange)
    {
        var local = DataManager.Local;
        arrange(new TestSave(local.PlayerService.Player));
        local.Save();
        Relaunch();
    }
}
