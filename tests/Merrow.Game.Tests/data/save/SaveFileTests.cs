/*
 * Checks the save files on disk: their format, when they are written, and what happens when they
 * are damaged, locked or cannot be written. A TestRun loads nothing by itself; the first use of
 * Player reads the save and creates missing files, so tests prepare files before they touch it.
 * After that a loop passes every half second and writes records that were flagged and differ from
 * what was last written, while pausing and quitting write at once. Saved and SavedLevel read the
 * disk and never the memory.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Data;

public sealed class SaveFileTests
{
    private const string Basic = nameof(PlayerBasicInfoData);
    private const string Settings = nameof(PlayerSettingData);

    private static LocalDataManager Player => DataManager.Local;

    private static PlayerData Records => Player.PlayerService.Player;

    [Fact]
    public void AFirstLaunchWritesSixFilesInTheFormatThatOldSavesHave()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Needs openssl.");
        using var run = new TestRun();
        // Equals 20519 × 86400, a whole number of days and so a day boundary.
        const long midnight = 1772841600;
        // Members by their numeric keys, as old saves hold them. A changed key or default fails
        // here, which guards the saves that players already have.
        var expected = new Dictionary<string, string>
        {
            [nameof(PlayerAuthenticationData)] = """ "1":"","2":"","3":"1970-01-05T00:00:00Z","4":"1970-01-05T00:00:00Z" """,
            [Basic] = Each("0", 2, 5, 6, 11, 12, 13, 22, 23, 29, 30, 51, 53, 60, 61, 63, 68, 73, 79)
                + Each("false", 4, 9, 10, 14, 15, 16, 17, 26, 31, 32, 34, 35, 40, 44, 45, 52, 54, 62, 64, 65, 80, 81)
                + """ "1":1,"7":"1970-01-05T00:00:00Z","20":null,"21":true,"66":1 """,
            [nameof(PlayerMoreInfoData)] = Each("0", 2, 3, 4, 5, 6, 7, 8, 9, 10, 25, 28, 34, 40, 41, 42, 47, 52, 53, 55)
                + Each("0", 59, 60, 62, 63, 66, 68, 69, 70, 71, 72, 73, 74)
                + Each("false", 1, 11, 22, 23, 24, 29, 30, 31, 32, 35, 36, 37, 38, 39, 43, 44, 45, 46, 54, 61, 64, 65)
                + Each("false", 78, 79, 81, 82, 83, 84, 85, 86, 87, 88, 89, 91, 92, 93, 94, 95, 96, 97)
                + """ "12":-1,"13":-1,"33":1,"90":"" """,
            [Settings] = """ "1":true,"2":true,"3":"","4":true,"5":false,"6":false """,
            [nameof(PlayerQuestData)] = """ "1":[],"2":[],"3":[],"4":[],"5":0,"6":0,"7":0,"8":0 """,
            [nameof(PlayerLiveOpsData)] = $$"""
                "2":{ {{Each("false", 1, 2, 3, 4, 20)}} {{Each("0", 6, 9, 10, 11)}} {{Each("[0,0,0,0,0]", 14, 15, 23)}}
                      "7":2,"12":{{midnight}},"16":[null,null,null,null,null],"17":[0,1,2,3,4],"18":true,
                      "21":5,"22":{{midnight}} },
                "3":{ {{Each("false", 7, 12, 19, 20)}} {{Each("0", 6, 8, 10, 11, 13, 16)}} "5":{{midnight}},"21":{{midnight}} }
                """,
        };

        // This first use of Player creates the files, so it must come before they are counted.
        Assert.True(Player.PlayerService.IsAuthenticatedNewPlayer);

        Assert.Equal(expected.Count, Directory.GetFiles(run.Run.DataPath("Save")).Length);
        foreach (var (record, members) in expected)
        {
            var json = DecodeWithOpenSsl(PathOf(record));
            // DeepEquals ignores the order of members but not a missing or additional one. The "0"
            // is null in all six records.
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse($$"""{"0":null,{{members}}}"""), JsonNode.Parse(json)), json);
        }

        // Leaves a comma after each member, so every record has to end with a part that was
        // written out by hand.
        static string Each(string value, params int[] keys) => string.Concat(keys.Select(key => $"\"{key}\":{value},"));
    }

    [Fact]
    public void TheLoopWritesOnlyWhatWasFlaggedAndChangedAndIgnoresTheTimeScale()
    {
        using var run = new TestRun();
        Clock.Scale = 0;
        // Changes the record directly, which flags nothing, so a second of play leaves the old
        // level in the file.
        Records.BasicInfo.CurrentLevel = 7;
        File.Delete(PathOf(Settings));

        run.Play(1);
        Assert.Equal(1, SavedLevel());

        Player.Save();
        run.Play(0.4f);
        // Save only flags. The file follows at the next pass, which comes between 0.4 and 0.6
        // seconds, even with the time scale at 0.
        Assert.Equal(1, SavedLevel());

        run.Play(0.2f);
        Assert.Equal(7, SavedLevel());
        // Save did not bring the deleted file back, because the settings themselves had not
        // changed since they were last written.
        Assert.False(File.Exists(PathOf(Settings)));
    }

    [Fact]
    public void PausingAndQuittingSaveWithoutWaitingForTheLoop()
    {
        using var run = new TestRun();

        Player.SetCurrentLevel(4);
        run.Run.SetPaused(true);
        // No time has been played since the change, so the pause itself must have written it.
        Assert.Equal(4, SavedLevel());

        Player.SetCurrentLevel(5);
        run.Relaunch();
        Assert.Equal(5, Player.RealCurrentLevel);
        Assert.False(Player.PlayerService.IsAuthenticatedNewPlayer);
    }

    [Fact]
    public void APassWithNothingFlaggedAllocatesNothing()
    {
        using var run = new TestRun();
        Player.Save();
        // Lets the flagged save and all first-time work finish, so that the measurement covers
        // idle passes alone.
        run.Play(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var pass = 0; pass < 20; pass++)
            run.Run.Step(0.5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The first three fail before there is any JSON: no base64, three bytes where the cipher needs
    /// whole blocks of 16, and one block that Encrypt did not make. The others decrypt well but
    /// hold cut-off JSON, a wrong type, half a surrogate pair, or something that is not an object.
    /// </summary>
    [Theory]
    [InlineData("not base64!", false)]
    [InlineData("AAAA", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("""{"1":7""", true)]
    [InlineData("""{"1":"seven"}""", true)]
    [InlineData("""{"20":"\ud800"}""", true)]
    [InlineData("[]", true)]
    [InlineData("null", true)]
    public void ADamagedFileResetsOnlyItsOwnRecordAndIsKept(string content, bool isEncrypted)
    {
        using var run = new TestRun();
        run.ArrangeSave(save => save.AtLevel(9).Setting.IsMusicEnabled = false);
        var damaged = isEncrypted ? RijndaelCryptoAlgorithm.Encrypt(content) : content;
        File.WriteAllText(PathOf(Basic), damaged);
        // Takes the first name for a kept copy, so the new one has to go to ".damaged2" and must
        // not replace it.
        File.WriteAllText(PathOf(Basic) + ".damaged", "an earlier one");

        // The level falls back to 1, while the music setting comes from another file and is kept.
        Assert.Equal((1, false), (Player.RealCurrentLevel, Player.IsMusicEnabled));

        Assert.Equal(1, SavedLevel());
        Assert.Equal("an earlier one", File.ReadAllText(PathOf(Basic) + ".damaged"));
        Assert.Equal(damaged, File.ReadAllText(PathOf(Basic) + ".damaged2"));
        Assert.Single(run.Logged, entry => entry.Severity == LogSeverity.Error);
    }

    [Fact]
    public void APlainFileIsReadForgivinglyAndEncryptedAtOnce()
    {
        using var run = new TestRun();
        Directory.CreateDirectory(run.Run.DataPath("Save"));
        // Plain JSON is accepted with faults in single values: -3 is raised to 1, the null becomes
        // the default 1, and the unknown key is passed over.
        File.WriteAllText(PathOf(Basic), """{"1":-3,"2":250,"66":null,"999":"unknown"}""");

        Assert.Equal((1, 250, 1), (Player.RealCurrentLevel, Player.CurrentCoins, Player.LatestPurchasedIAPMarkedLevel));
        // Saved decrypts, so it would throw if the file were still plain. No time was played, so
        // loading itself rewrote it.
        Assert.Equal(250, (int)Saved(Basic)["2"]!);
    }

    [Fact]
    public void AFileThatCannotBeReadIsNeverWrittenOver()
    {
        using var run = new TestRun();
        run.ArrangeSave(save => save.AtLevel(40));
        // The lock is held just for the load and is gone before the changes below. The record is
        // then left unwritten because it could not be read, not because the file is still locked.
        using (File.Open(PathOf(Basic), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal(1, Player.RealCurrentLevel);

        Player.SetCurrentLevel(2);
        Player.ChangeMusicStatus(false);
        run.Play(1);
        run.Relaunch();

        // Level 2 is given up to keep the 40 on disk, while the settings, which were read, are
        // saved as usual.
        Assert.Equal((40, false), (Player.RealCurrentLevel, Player.IsMusicEnabled));
    }

    [Fact]
    public void AfterWritesFailForAWhileTheNextGoodPassSavesEverything()
    {
        using var run = new TestRun();
        var folder = run.Run.DataPath("Save");
        Player.SetCurrentLevel(12);
        Player.ChangeMusicStatus(false);
        Directory.Move(folder, folder + "-away");
        // A file with the folder's name makes every write fail, and the folder cannot simply be
        // created again.
        File.WriteAllText(folder, "in the way");

        run.Play(3);
        File.Delete(folder);
        Directory.Move(folder + "-away", folder);
        Assert.Equal(1, SavedLevel());
        run.Play(0.5f);

        Assert.Equal((12, false), (SavedLevel(), (bool)Saved(Settings)["1"]!));
        // Three seconds hold about six passes, yet there are two errors, so a lasting failure does
        // not fill the log.
        Assert.Equal(2, run.Logged.Count(entry => entry.Severity == LogSeverity.Error));
    }

    [Fact]
    public void AMistypedKeyIsReportedAndDoesNotCostTheSave()
    {
        using var run = new TestRun();
        run.ArrangeSave(save => save.AtLevel(40));
        var settings = run.Run.DataPath("settings.json");

        // The file is written between quitting and launching. The broken key must stop the load
        // with an error that names the setting, and must not be taken for a damaged save, which
        // would reset the level.
        run.Relaunch(() => File.WriteAllText(settings, """{"saveKey":"oops"}"""));
        Assert.Contains("saveKey", Assert.ThrowsAny<Exception>(() => Records).GetBaseException().Message);

        run.Relaunch(() => File.Delete(settings));
        Assert.Equal(40, Player.RealCurrentLevel);
    }

    [Fact]
    public void TheOlderCipherAgreesWithOpenSsl()
    {
        using var run = new TestRun();

        // A fixed result pins key, mode and padding. The ten characters are padded to two blocks
        // of eight bytes, which make 24 characters in base64.
        Assert.Equal("eKA8f6Bu/byLLzCORScQcw==", TripleDESCryptoAlgorithm.Encrypt("All aboard"));
        Assert.Equal("All aboard", TripleDESCryptoAlgorithm.Decrypt("eKA8f6Bu/byLLzCORScQcw=="));
    }

    /// <summary>
    /// Asks for the current run each time, so the path still holds after a relaunch.
    /// </summary>
    private static string PathOf(string record) => Run.Current.DataPath($"Save/{record}.bo");

    private static JsonNode Saved(string record) =>
        JsonNode.Parse(RijndaelCryptoAlgorithm.Decrypt(File.ReadAllText(PathOf(record))))!;

    private static int SavedLevel() => (int)Saved(Basic)["1"]!;

    /// <summary>
    /// Decrypts with a separate program, because a change to the game's own cipher could still
    /// agree with itself and yet make old saves unreadable. The settings hold key and IV in base64,
    /// while openssl wants them in hex; -a and -A read the file as base64 on one line.
    /// </summary>
    private static string DecodeWithOpenSsl(string path)
    {
        string[] arguments = ["enc", "-d", "-aes-256-cbc", "-a", "-A", "-K", Hex("saveKey"), "-iv", Hex("saveIv"), "-in", path];
        using var openssl = Process.Start(new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true })!;
        return openssl.StandardOutput.ReadToEnd();

        static string Hex(string setting) => Convert.ToHexString(Convert.FromBase64String(Run.Current.Settings.Text(setting)));
    }
}
