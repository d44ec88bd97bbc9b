namespace Merrow.Platform;

/// <summary>Attributes the install to the campaign in the settings, and writes to the journal "attribution".</summary>
public sealed class LocalAttribution(Run run) : LocalService, IAttribution
{
    private const string CampaignSetting = "campaign";

    private readonly Journal _journal = new(run, "attribution");

    // The app token identifies the game to a real service, and stays out of the journal.
    public void Start(string appToken, AttributionEnvironment environment, AttributionLogLevel logLevel) =>
        Record(_journal, "start", new { environment, logLevel });

    // A purchase token proves a purchase to the store, so the journal only shows that there was one.
    public void TrackEvent(AttributionEvent attributionEvent) => Record(_journal, "event", attributionEvent with
    {
        PurchaseToken = string.IsNullOrEmpty(attributionEvent.PurchaseToken) ? attributionEvent.PurchaseToken : "***",
    });

    public void TrackAdRevenue(AdRevenue revenue) => Record(_journal, "adRevenue", revenue);

    public void GetAttribution(Action<InstallAttribution?> answer) =>
        Later(() => answer(IsFailing ? null : new InstallAttribution(run.Settings.Text(CampaignSetting)))).Forget();
}
