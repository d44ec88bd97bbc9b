/*
 * Keeps a saved list of reminders and hands them out as they come due. Schedule and CancelAll
 * change the list and call OnChanged, which marks it unsaved and starts the watch loop if none is
 * running. About once a second the loop passes due reminders to the journal and to Received, then
 * saves; it ends when the list is empty. Dispose writes what the loop has not saved yet.
 */
namespace Merrow.Platform;

/// <summary>
/// Keeps the schedule between runs, and delivers to the journal "notifications" what comes due while the game runs.
/// </summary>
public sealed class LocalNotifications(Run run) : LocalService, INotifications, IDisposable
{
    private const int MostScheduled = 64;
    private const float CheckSeconds = 1;

    private readonly Journal _journal = new(run, "notifications");
    private readonly StateFile<Timetable> _timetable = new(run, "notifications");
    private bool _isUnsaved;
    private bool _isWatching;

    public event Action<DeviceNotification>? Received;

    /// <summary>A desktop shows no notification to tap, so this stays null unless a host sets it.</summary>
    public DeviceNotification? LastOpened { get; set; }

    public IReadOnlyList<DeviceNotification> Scheduled => _timetable.Value.Scheduled;

    public void Initialize(string channelId, string channelName, string channelDescription) =>
        Record(_journal, "channel", new { channelId, channelName, channelDescription });

    public Task<bool> RequestPermissionAsync() => Later(() => !IsFailing);

    public void Schedule(string title, string text, string group, DateTime fireTime, bool daily)
    {
        // A full list drops the request silently: with 64 scheduled, the 65th gets no id and no
        // journal line.
        if (IsFailing || Scheduled.Count >= MostScheduled)
            return;

        var notification = new DeviceNotification(++_timetable.Value.LastId, title, text, group, fireTime, daily);
        _timetable.Value.Scheduled.Add(notification);
        Record(_journal, "scheduled", notification);
        OnChanged();
    }

    public void CancelAll()
    {
        if (Scheduled.Count == 0)
            return;

        _timetable.Value.Scheduled.Clear();
        Record(_journal, "cancelled");
        OnChanged();
    }

    public void Dispose() => SaveChanges();

    private void OnChanged()
    {
        _isUnsaved = true;
        if (!_isWatching)
            WatchAsync().Forget();
    }

    // A departure schedules many notifications at once, and they share one write.
    private async Task WatchAsync()
    {
        _isWatching = true;
        try
        {
            do
            {
                await Wait.RealSeconds(CheckSeconds);
                DeliverDue();
                SaveChanges();
            }
            while (Scheduled.Count > 0);
        }
        finally
        {
            // This also runs when a Received handler throws; with the flag left set, no later
            // change could start a loop.
            _isWatching = false;
        }
    }

    private void DeliverDue()
    {
        var scheduled = _timetable.Value.Scheduled;
        // Each pass searches afresh, because a Received handler may schedule or cancel and so
        // change this list.
        while (scheduled.Find(static notification => notification.FireTime <= Clock.LocalNow) is { } due)
        {
            scheduled.Remove(due);
            // Missed days are skipped in one step: due Monday 09:00 and found Wednesday 10:00,
            // Days is 2, so 3 days are added and the next is Thursday 09:00.
            if (due.Daily)
                scheduled.Add(due with { FireTime = due.FireTime.AddDays((Clock.LocalNow - due.FireTime).Days + 1) });

            _isUnsaved = true;
            Record(_journal, "delivered", due);
            Received?.Invoke(due);
        }
    }

    private void SaveChanges()
    {
        if (_isUnsaved)
            _timetable.Save();
        _isUnsaved = false;
    }

    private sealed class Timetable
    {
        public int LastId { get; set; }

        public List<DeviceNotification> Scheduled { get; set; } = [];
    }
}
