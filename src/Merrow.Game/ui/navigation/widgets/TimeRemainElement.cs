using Runtime.Utilities;

namespace Runtime.UI;

/// <summary>The countdown of offers and events, which changes colour when time is short. It counts on while hidden.</summary>
/// <param name="formatKey">Names a frame text with "{0}" for the time and "{1}" for the title colour; empty for none.</param>
public sealed class TimeRemainElement(Label? timeRemainText, string formatKey = "") : CountdownElement(timeRemainText)
{
    private const string DEFAULT_NORMAL_COLOR_HEX = "#ffffff";
    private const string DEFAULT_WARNING_COLOR_HEX = "#FF361C";

    private TimeFormatType _timeRemainFormatType;
    private string? _formatKeyString;

    /// <summary>Colours, as a colour tag writes them, in place of white and the warning red.</summary>
    public (string Normal, string Warning)? CustomColors { get; set; }

    public string TextTitleColor { get; set; } = DEFAULT_NORMAL_COLOR_HEX;

    public void SetTimeRemain(long endTimeInSeconds, TimeFormatType formatType, Action? onFinishTimeRemain = null)
    {
        _formatKeyString = formatKey.Length == 0 ? "{0}" : Run.Current.Locales.Find(LocalizeTable.GENERAL, formatKey) ?? "";
        _timeRemainFormatType = formatType;
        Count(endTimeInSeconds, onTick: null, onFinishTimeRemain).Forget();
    }

    /// <summary>Drops any running countdown and counts so many seconds from now.</summary>
    public void Restart(long secondsLeft, TimeFormatType formatType, Action? onFinishTimeRemain = null)
    {
        Initialize();
        SetTimeRemain(TimeManager.NowInSeconds + secondsLeft, formatType, onFinishTimeRemain);
    }

    public string GetTextRemain(long timeRemain, TimeFormatType formatType)
    {
        var (text, isWarning) = TimeUtility.FormatTimeDuration(timeRemain, formatType, WARNING_HOURS);
        var (normal, warning) = CustomColors ?? (DEFAULT_NORMAL_COLOR_HEX, DEFAULT_WARNING_COLOR_HEX);
        string color = isWarning ? (warning is "" ? "red" : warning) : (normal is "" ? "green" : normal);
        string time = $"<color={color}>{text}</color>";
        return _formatKeyString is null ? time : string.Format(_formatKeyString, time, TextTitleColor);
    }

    protected override string TextOf(long seconds) => GetTextRemain(seconds, _timeRemainFormatType);
}
