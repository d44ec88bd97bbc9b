using Analytics;
using Runtime.Composition;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.Message;

namespace Merrow.Game.Tests.Data;

/// <summary>The saved state with its tables and services but no scene, and a note of all that it announces.</summary>
internal sealed class PlayerRun : TestRun
{
    public const long Minute = 60;
    public const long Hour = 60 * Minute;
    public const long Day = 24 * Hour;

    /// <summary>From the start of a test, a Wednesday noon, to the first midnight.</summary>
    public const long Midnight = 12 * Hour;

    private readonly bool _isDirected;

    /// <param name="isDirected">Whether the director and its managers start as well.</param>
    public PlayerRun(Action<TestSave>? arrange = null, bool isDirected = false)
    {
        _isDirected = isDirected;
        if (arrange is not null)
            ArrangeSave(arrange);
        Boot();
    }

    public static LocalDataManager Player => DataManager.Local;

    public List<GameActionType> Actions { get; } = [];

    public List<DataUpdatedType> Messages { get; } = [];

    public List<ResourceEventData> Resources { get; } = [];

    /// <summary>Sets the clock to so many seconds after the test began.</summary>
    public void MoveTo(long seconds) => WallClock.AdjustTime(DefaultStart.AddSeconds(seconds));

    /// <summary>Quits, and launches again so many seconds after the test began.</summary>
    public void RestartAt(long seconds)
    {
        Relaunch(() => MoveTo(seconds));
        Boot();
    }

    /// <summary>Each analytics event of a name, as the values of some of its parameters joined by blanks.</summary>
    public IEnumerable<string> Tracked(string name, params string[] parameters) => Journal("analytics", "event")
        .Where(details => (string?)details["name"] == name)
        .Select(details => string.Join(' ', parameters.Select(parameter => details["parameters"]![parameter])).Trim());

    private void Boot()
    {
        MerrowGame.Install(Run);
        Finish(FirebaseManager.Instance.InitializeAsync());
        Finish(DataManager.Config.InitializeAsync());
        if (_isDirected)
            GameDirector.Instance.Initialize();

        Actions.Clear();
        Messages.Clear();
        Resources.Clear();
        GameDirector.EventDispatcher.GameActionProceeded += Actions.Add;
        GameDirector.EventDispatcher.ResourceUpdated += Resources.Add;
        Messenger.Subscribe<DataUpdatedMessage>(message => Messages.Add(message.DataUpdatedType));
    }
}
