namespace Merrow.Platform;

/// <summary>The local services of one run. The game asks for each by its interface; hosts and tests reach them here.</summary>
public sealed class LocalServices
{
    private LocalServices(Run run)
    {
        Device = new LocalDevice(run);
        Analytics = new LocalAnalytics(run, Device);
        CrashReports = new LocalCrashReports(run);
        RemoteValues = new LocalRemoteValues();
        Attribution = new LocalAttribution(run);
        Notifications = new LocalNotifications(run);
        Achievements = new LocalAchievements(run);
        Store = new LocalStore(run);
        Ads = new LocalAdMediation(run);
        Links = new LocalLinks(run);
        ProfileServer = new LocalProfileServer(run);
    }

    public LocalDevice Device { get; }

    public LocalAnalytics Analytics { get; }

    public LocalCrashReports CrashReports { get; }

    public LocalRemoteValues RemoteValues { get; }

    public LocalAttribution Attribution { get; }

    public LocalNotifications Notifications { get; }

    public LocalAchievements Achievements { get; }

    public LocalReview Review { get; } = new();

    public LocalHaptics Haptics { get; } = new();

    public LocalStore Store { get; }

    public LocalAdMediation Ads { get; }

    public LocalLinks Links { get; }

    /// <summary>Answers the profile requests unless the settings name a real server.</summary>
    public LocalProfileServer ProfileServer { get; }

    /// <summary>
    /// Builds what the journals' format needs. The services write their first lines at the launch, on the main thread, and
    /// this can be done before on another.
    /// </summary>
    public static void PrepareFormats() => Journal.PrepareFormat();

    /// <summary>Registers every service with the run, and this object as well.</summary>
    public static LocalServices Install(Run run)
    {
        var services = run.Services;
        var local = services.Add(new LocalServices(run));
        services.Add<IDevice>(local.Device);
        services.Add<IAnalytics>(local.Analytics);
        services.Add<ICrashReports>(local.CrashReports);
        services.Add<IRemoteValues>(local.RemoteValues);
        services.Add<IAttribution>(local.Attribution);
        services.Add<INotifications>(local.Notifications);
        services.Add<IAchievements>(local.Achievements);
        services.Add<IReview>(local.Review);
        services.Add<IHaptics>(local.Haptics);
        services.Add<IStore>(local.Store);
        services.Add<IAdMediation>(local.Ads);
        services.Add<ILinks>(local.Links);
        services.Add<IWeb>(run.Settings.Text(HttpWeb.ServerSetting).Length > 0
            ? new HttpWeb(new HttpClient())
            : new HttpWeb(new HttpClient(local.ProfileServer) { BaseAddress = LocalProfileServer.Address }));
        return local;
    }
}
