/*
 * Pins down the game's clock arithmetic and its countdown texts. The first test moves the run's
 * wall clock by hand and reads the time manager, which follows it. The second feeds durations to
 * the two forms of the formatter, with and without a warning limit.
 */
using Runtime.Manager.Time;
using Runtime.Utilities;
using static Runtime.Utilities.TimeFormatType;

namespace Merrow.Game.Tests.Core;

public class TimeTests
{
    [Fact]
    public void SecondsCountFromAMondayAndWeeksTurnOnMondays()
    {
        using var run = new TestRun();
        // Zero lies on the first Monday after the Unix epoch, which was a Thursday: -4 * 86400 =
        // -345600.
        Assert.Equal(-345600, TimeManager.ConverToSeconds(DateTime.UnixEpoch));
        Assert.Equal(TestRun.DefaultStart.UtcDateTime, TimeManager.ConverToDateTime(TimeManager.NowInSeconds));
        var week = TimeManager.NowInWeeks;

        // A Sunday, one second before midnight, so the next second starts a new week.
        run.WallClock.SetUtcNow(new DateTimeOffset(2026, 3, 15, 23, 59, 59, TimeSpan.Zero));
        Assert.Equal(week, TimeManager.NowInWeeks);

        run.WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(week + 1, TimeManager.NowInWeeks);
        Assert.Equal(TimeSpan.FromDays(4.5).TotalSeconds, TimeManager.TotalElapsedTimeSinceStartUp);
    }

    /// <summary>
    /// The limit of 24 hours is inclusive: 86400 seconds warn under Hhmmss and 86401 do not. Mmss
    /// drops whole hours, so 3700 seconds, or 61:40, read 01:40. A format number outside the enum
    /// falls back to the bare seconds.
    /// </summary>
    [Theory]
    [InlineData(AutoDetect, 0, "00:00:00", true, "0d:00")]
    [InlineData(AutoDetect, 3000, "00:50:00", true, "50:00")]
    [InlineData(AutoDetect, 86400, "1d 00:00:00", false, "1d 00:00:00")]
    [InlineData(AutoDetectNoWarning, 3661, "01:01:01", false, "3661")]
    [InlineData(AutoDetectHideLongDays, 3000, "50m 00s", false, "3000")]
    [InlineData(AutoDetectHideLongDays, 7200, "02h 00m", false, "7200")]
    [InlineData(AutoDetectHideLongDays, 90000, "1d 01h", false, "90000")]
    [InlineData(Hhmmss, 86400, "24:00:00", true, "24:00:00")]
    [InlineData(Hhmmss, 86401, "24:00:01", false, "24:00:01")]
    [InlineData(HhmmssNoWarning, -5, "00:00:00", false, "-5")]
    [InlineData(Hhmm, 3700, "01h01m", true, "01:01")]
    [InlineData(Hhmm, -70, "00h00m", true, "00:00")]
    [InlineData(HhmmNoWarning, 3700, "01h01m", false, "3700")]
    [InlineData(Ddhhmmss, 61, "0d 00:01:01", true, "0d 00:01:01")]
    [InlineData(Short, 59, "59s", false, "59s")]
    [InlineData(Short, 7200, "120m", false, "120m")]
    [InlineData(Short, 125, "2m 5s", false, "2m 5s")]
    [InlineData(Mmss, 3700, "01:40", true, "01:40")]
    [InlineData(MmssNoWarning, 0, "00:00", true, "0")]
    [InlineData(DdHh, 180000, "2d 02h", false, "2d 02h")]
    [InlineData((TimeFormatType)12, 5, "5", false, "5")]
    public void CountdownsAreWritten(TimeFormatType format, long seconds, string text, bool isWarning, string textAlone)
    {
        Assert.Equal((text, isWarning), TimeUtility.FormatTimeDuration(seconds, format, hoursWarning: 24));
        // Without a limit the NoWarning and HideLongDays formats give the bare number, unclamped:
        // -5 stays "-5", while the call above writes "00:00:00".
        Assert.Equal(textAlone, TimeUtility.FormatTimeDuration(seconds, format));
    }
}
