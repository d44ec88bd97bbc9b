namespace Merrow.Platform.Tests;

public class LocalServicesTests
{
    [Fact]
    public void EveryRequestIsAnsweredButNeverInsideIt()
    {
        using var run = new TestRun();
        var local = LocalServices.Install(run.Run);
        var answers = new List<object?>();

        local.Attribution.GetAttribution(answers.Add);
        local.Achievements.SignIn(signedIn => answers.Add(signedIn));
        Task[] requests =
        [
            local.Analytics.CheckDependenciesAsync(), local.RemoteValues.FetchAsync(), local.Review.RequestAsync(),
            local.Notifications.RequestPermissionAsync(), local.Store.StartServicesAsync("production"),
            run.Run.Services.Get<IWeb>().SendAsync(
                new(HttpMethod.Get, "/", new Dictionary<string, string>(), null, TimeSpan.FromDays(1))),
        ];
        // No callback may run and no task may be complete before the next step, so callers can
        // finish their own setup first. One step then answers everything, with the callbacks in
        // the order of their requests.
        Assert.Empty(answers);
        Assert.DoesNotContain(requests, request => request.IsCompleted);

        run.Step();

        Assert.Equal([new InstallAttribution(""), true], answers);
        Assert.All(requests, request => Assert.True(request.IsCompletedSuccessfully));
    }

    [Fact]
    public void AJournalKeepsItsNewestLinesWithinBounds()
    {
        using var run = new TestRun();
        var local = LocalServices.Install(run.Run);

        // About 2,000,000 characters are logged against a limit of 550,000 bytes, so old lines
        // must be dropped, while the lower bound shows that a good part is kept.
        for (var i = 0; i < 200; i++)
            local.Analytics.LogEvent("big", new("number", i), new("padding", new string('x', 10_000)));

        Assert.InRange(new DirectoryInfo(run.Run.DataPath("logs")).GetFiles().Sum(file => file.Length), 250_000, 550_000);
        Assert.StartsWith("number=199 ", run.Events("big")[^1]);
    }

    [Fact]
    public void FoldersThatCannotBeWrittenDoNotStopTheServices()
    {
        using var run = new TestRun();
        // A plain file under each folder's name keeps the folder from being created, whatever
        // rights the test runs with.
        File.WriteAllText(run.Run.DataPath("logs"), "");
        File.WriteAllText(run.Run.DataPath("services"), "");
        var local = LocalServices.Install(run.Run);

        local.Analytics.LogEvent("one");
        local.Analytics.LogEvent("two");

        // Two events fail to be written but just one message is logged, so a lasting failure does
        // not flood the log.
        Assert.Single(run.Logged, entry => entry.Message.Contains("analytics.jsonl"));
        Assert.NotEmpty(local.Device.UniqueId);
    }

    [Fact]
    public void UncaughtExceptionsAreReportedOnceReportingHasStarted()
    {
        using var run = new TestRun();
        var local = LocalServices.Install(run.Run);

        run.Run.Fault(new InvalidOperationException("before"));
        local.CrashReports.Start();
        run.Run.Fault(new InvalidOperationException("after"));

        // The fault raised before Start is missing from the journal; the one after it is the
        // single entry.
        Assert.Contains("after", Assert.Single(run.Journal("crashes", "nonFatal")).ToString());
        // Reporting does not swallow a fault: the next step still throws.
        Assert.Throws<InvalidOperationException>(() => run.Step());
    }

    /// <summary>
    /// A null expectation means that Opening is never raised. A raw space is escaped, while escapes
    /// already present stay as they are and are not encoded twice. Mail needs a recipient, and file
    /// links, paths and bare options are refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:help@example.org?subject=Merrow%20&body=a%0Ab", "mailto:help@example.org?subject=Merrow%20&body=a%0Ab")]
    [InlineData(AppInfo.StorePageLink, "https://example.org/merrow")]
    [InlineData("", null)]
    [InlineData("mailto:?subject=Nobody", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndMailLinksAreOpened(string link, string? expected)
    {
        using var run = new TestRun();
        // The store page constant is replaced by the address from the settings, which takes effect
        // with the relaunch, so both steps precede the installation.
        run.OverrideSettings(("storePageUrl", "https://example.org/merrow"));
        run.Relaunch();
        var links = LocalServices.Install(run.Run).Links;
        string? opened = null;
        links.Opening += address => opened = address;

        links.Open(link);

        Assert.Equal(expected, opened);
    }

    [Fact]
    public void NotificationsComeDueAndTheRestOutliveTheRun()
    {
        using var run = new TestRun();
        var notifications = LocalServices.Install(run.Run).Notifications;
        var received = new List<string>();
        notifications.Received += notification => received.Add(notification.Title);
        var soon = Clock.LocalNow.AddHours(1);
        notifications.Schedule("once", "", "group", soon, daily: false);
        notifications.Schedule("daily", "", "group", soon, daily: true);

        run.Play(2);
        // Both notifications are an hour away, so two seconds must not bring them up.
        Assert.Empty(received);
        run.WallClock.Advance(TimeSpan.FromDays(3));
        run.Play(2);
        run.Relaunch();

        // The daily one has come due three times during the jump, after 1, 25 and 49 hours, but is
        // delivered once.
        Assert.Equal(["once", "daily"], received);
        // After the relaunch only the daily one is still scheduled. Its next time is the first one
        // ahead of the clock: 73 hours after the start, which is three days after the first.
        Assert.Equal(soon.AddDays(3), Assert.Single(LocalServices.Install(run.Run).Notifications.Scheduled).FireTime);
    }

    /// <summary>
    /// A receipt is JSON whose Payload is a string of JSON, whose json field is again a string of
    /// JSON that holds the token. If a layer is missing or the receipt is empty, the token is an
    /// empty string and nothing is thrown.
    /// </summary>
    [Theory]
    [InlineData("""{"Payload":"{\"json\":\"{\\\"purchaseToken\\\":\\\"abc\\\"}\"}"}""", "abc")]
    [InlineData("""{"Payload":"{}"}""", "")]
    [InlineData("""{"Store":"other"}""", "")]
    [InlineData("", "")]
    public void ThePurchaseTokenIsReadThroughTheReceiptsLayers(string receipt, string token) =>
        Assert.Equal(token, new Purchase(new StoreProduct("coins", 1, "USD", "$1"), "", receipt).ReadPurchaseToken());
}
