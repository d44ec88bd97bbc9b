/*
 * Checks what a run reads from and writes to its folders: preferences, settings with the player's
 * overrides, and translated texts. Preferences are tested by relaunching a TestRun on the same
 * data folder. The other tests write their own shipped files through Content, which starts a run
 * on them and collects its log.
 */
using Merrow.Engine.Storage;

namespace Merrow.Engine.Tests.Storage;

public class StorageTests
{
    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_does_not_stop_the_next()
    {
        using var run = new TestRun();
        run.Run.Preferences.Set("days", 3);
        run.Run.Preferences.Set("name", "Zoë");

        run.Relaunch();
        var preferences = run.Run.Preferences;
        // "name" holds text, so asking for it as an integer gives the fallback of -1 instead of
        // failing.
        Assert.Equal((3, "Zoë", -1), (preferences.GetInt("days"), preferences.GetString("name"), preferences.GetInt("name", -1)));

        // The callback leaves the JSON cut short before the next run reads it. That run must start
        // all the same, without the old values.
        run.Relaunch(() => File.WriteAllText(Path.Combine(run.DataFolder, "preferences.json"), "{\"days\": "));
        Assert.False(run.Run.Preferences.Has("days"));
    }

    /// <summary>
    /// A value of the wrong type costs only its own key: with a link of 7 the shipped link stays
    /// while the secret is still taken. A file that is cut short or is no object is dropped whole.
    /// Either way the log names it.
    /// </summary>
    [Theory]
    [InlineData("""{"link": "mine", "secret": "set"}""", "mine", "set", false)]
    [InlineData("""{"link": 7, "secret": "set"}""", "shipped", "set", true)]
    [InlineData("""{"link": "mi""", "shipped", "", true)]
    [InlineData("[]", "shipped", "", true)]
    public void Settings_are_overridden_key_by_key_and_bad_overrides_are_named(
        string own, string link, string secret, bool isLogged)
    {
        using var content = new Content(
            ("settings.json", """{"link": "shipped"}"""), ("locales/en/General.json", "{}"), ("data/settings.json", own));

        Assert.Equal((link, secret), (content.Run.Settings.Text("link"), content.Run.Settings.Text("secret")));
        Assert.Equal(isLogged, content.Logged.Any(line => line.Message.Contains("settings.json")));
    }

    [Fact]
    public void A_language_falls_back_to_english_and_fills_placeholders_only_when_given_arguments()
    {
        using var content = new Content(
            ("settings.json", "{}"),
            ("locales/en/General.json", """{"Level": "Level {0}", "Play": "Play"}"""),
            ("locales/fr/General.json", """{"Level": "Niveau {0}"}"""));
        var locales = content.Run.Locales;
        var changes = 0;
        locales.Changed += () => changes++;

        // A path in place of a language code is refused and raises no Changed, which is why the
        // count below is 1 and not 2.
        Assert.False(locales.Select("../en"));
        Assert.True(locales.Select("fr"));

        Assert.Equal(1, changes);
        // Without arguments the placeholder stays as written. "Play" is missing in French and
        // comes from English; a key in neither table gives null.
        Assert.Equal("Niveau {0}", locales.Find("General", "Level"));
        Assert.Equal("Niveau 3", locales.Find("General", "Level", 3));
        Assert.Equal("Play", locales.Find("General", "Play"));
        Assert.Null(locales.Find("General", "Nothing"));
    }

    /// <summary>A run on shipped files of the test's own.</summary>
    private sealed class Content : IDisposable
    {
        private readonly string _folder = Directory.CreateTempSubdirectory("merrow-").FullName;

        public Content(params (string Path, string Text)[] files)
        {
            // The files must be in place before the run starts. AtomicFile.Write has to create
            // folders such as locales/en, since nothing else here does.
            foreach (var (path, text) in files)
                AtomicFile.Write(Path.Combine(_folder, path), text);
            Run = new Run(
                new RunOptions { ContentFolder = _folder, DataFolder = Path.Combine(_folder, "data"), LogSink = Logged.Add });
        }

        public Run Run { get; }

        public List<LogEntry> Logged { get; } = [];

        public void Dispose()
        {
            // The run ends first, because its data folder lies inside the folder that is deleted.
            Run.Dispose();
            Directory.Delete(_folder, recursive: true);
        }
    }
}
