/*
 * Turns a number of seconds into countdown text through two overloads: one also says whether to
 * warn, the other gives the text alone and borrows most of its formats from the first. The first
 * hands a duration of zero or less to FormatElapsed and splits anything longer into a span. The
 * private helpers build the clock pieces that the formats share, and nothing here keeps state.
 */
using static Runtime.Utilities.TimeFormatType;

namespace Runtime.Utilities;

/// <summary>Writes the time that is left, for countdowns.</summary>
public static class TimeUtility
{
    /// <summary>The text for a number of seconds, and whether so little is left that it should be shown as a warning.</summary>
    public static (string Text, bool Warning) FormatTimeDuration(long duration, TimeFormatType formatType, int hoursWarning)
    {
        // An elapsed countdown has fixed texts and warnings of its own, whatever hoursWarning is.
        if (duration <= 0)
            return FormatElapsed(duration, formatType);

        var span = TimeSpan.FromSeconds(duration);
        var hours = (long)span.TotalHours;
        // The limit is inclusive: with hoursWarning at 1, 3,600 seconds are urgent and 3,601 are
        // not.
        var isUrgent = span.TotalHours <= hoursWarning;
        // Arms are tried from the top, so a guarded arm must stay above the plain one of its
        // format. For 90,000 seconds AutoDetect stops at "1d 01:00:00", while Hhmmss gives
        // "25:00:00".
        return formatType switch
        {
            AutoDetect or AutoDetectNoWarning when span.Days > 0 => (DaysAndClock(span), false),
            AutoDetect or Hhmmss => (HoursClock(span), isUrgent),
            AutoDetectNoWarning or HhmmssNoWarning => (HoursClock(span), false),
            AutoDetectHideLongDays when span.Days > 0 => (DaysAndHours(span), false),
            AutoDetectHideLongDays when hours > 0 => ($"{hours:00}h {span.Minutes:00}m", false),
            AutoDetectHideLongDays => ($"{span.Minutes:00}m {span.Seconds:00}s", false),
            Hhmm or HhmmNoWarning => ($"{hours:00}h{span.Minutes:00}m", isUrgent && formatType == Hhmm),
            Ddhhmmss => (DaysAndClock(span), isUrgent),
            Short when span.TotalMinutes < 1 => ($"{span.Seconds}s", false),
            Short when span.Seconds == 0 => ($"{(long)span.TotalMinutes}m", false),
            Short => ($"{(long)span.TotalMinutes}m {span.Seconds}s", false),
            Mmss or MmssNoWarning => (MinutesClock(span), isUrgent && formatType == Mmss),
            DdHh => (DaysAndHours(span), isUrgent),
            _ => ($"{duration}", false),
        };
    }

    /// <summary>The text alone. Formats that differ only in their warning are not offered, and give the bare number.</summary>
    public static string FormatTimeDuration(long duration, TimeFormatType formatType)
    {
        // Only the span is clamped; the arms below still test and pass on the raw duration.
        var span = TimeSpan.FromSeconds(Math.Max(duration, 0));
        // AutoDetect and Hhmm have forms of their own here: 90 seconds in AutoDetect give "01:30",
        // not "00:01:30".
        return formatType switch
        {
            AutoDetect when duration <= 0 => "0d:00",
            AutoDetect when span.TotalHours < 1 => MinutesClock(span),
            Hhmm => $"{(long)span.TotalHours:00}:{span.Minutes:00}",
            AutoDetect or Hhmmss or Ddhhmmss or Short or Mmss or DdHh => FormatTimeDuration(duration, formatType, 0).Text,
            _ => $"{duration}",
        };
    }

    private static (string Text, bool Warning) FormatElapsed(long duration, TimeFormatType formatType) => formatType switch
    {
        AutoDetect or Hhmmss => ("00:00:00", true),
        AutoDetectNoWarning or HhmmssNoWarning => ("00:00:00", false),
        AutoDetectHideLongDays or Mmss or MmssNoWarning => ("00:00", true),
        Hhmm or HhmmNoWarning => ("00h00m", formatType == Hhmm),
        Ddhhmmss => ("0d:00:00:00", true),
        Short => ("0m 0s", true),
        DdHh => ("0d 0h", true),
        _ => ($"{duration}", false),
    };

    private static string DaysAndClock(TimeSpan span) => $"{span.Days}d {span.Hours:00}:{MinutesClock(span)}";

    private static string DaysAndHours(TimeSpan span) => $"{span.Days}d {span.Hours:00}h";

    /// <summary>
    /// TotalHours folds the days into the hours, so two days read "48:00:00".
    /// </summary>
    private static string HoursClock(TimeSpan span) => $"{(long)span.TotalHours:00}:{MinutesClock(span)}";

    /// <summary>
    /// The minutes are those within the hour, 0 to 59, so that callers can put larger units in
    /// front.
    /// </summary>
    private static string MinutesClock(TimeSpan span) => $"{span.Minutes:00}:{span.Seconds:00}";
}
