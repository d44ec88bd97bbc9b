/*
 * Journals the run's uncaught exceptions as text once Start has subscribed.
 */
namespace Merrow.Platform;

/// <summary>Writes uncaught exceptions to the journal "crashes".</summary>
public sealed class LocalCrashReports(Run run) : LocalService, ICrashReports
{
    private readonly Journal _journal = new(run, "crashes");

    public void Start()
    {
        // Removing the handler first keeps a repeated Start from recording each exception twice.
        run.Faulted -= Report;
        run.Faulted += Report;
    }

    private void Report(Exception exception) => Record(_journal, "nonFatal", exception.ToString());
}
