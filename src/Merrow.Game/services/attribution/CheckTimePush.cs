/*
 * Gathers frame time into whole seconds and sends them as engagement time; a report sets the count
 * back to zero, so the next one carries only what was played since.
 */
using Merrow.Platform;

/// <summary>Reports time played to the attribution service: every full hour, and the rest on a pause or on quitting.</summary>
public sealed class CheckTimePush : PersistentMonoSingleton<CheckTimePush>, IFrameUpdate
{
    private const string TokenSetting = "engagementEventToken";
    private const int SecondsPerReport = 3600;

    private int timeRun;
    private float _partOfSecond;

    public void OnUpdate()
    {
        // One long frame can hold several seconds: 0.5 kept plus a delta of 2.25 counts two and
        // keeps 0.75.
        for (_partOfSecond += Clock.Delta; _partOfSecond >= 1; _partOfSecond--)
        {
            if (++timeRun == SecondsPerReport)
                Report();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Report();
    }

    protected override void OnQuit() => Report();

    private void Report()
    {
        // A quit straight after a pause has nothing new to send.
        if (timeRun == 0)
            return;

        Run.Current.Services.Get<IAttribution>().TrackEvent(new AttributionEvent(Run.Current.Settings.Text(TokenSetting))
        {
            PartnerParameters = new Dictionary<string, string> { ["engagement_time"] = $"{timeRun}" },
        });
        timeRun = 0;
    }
}
