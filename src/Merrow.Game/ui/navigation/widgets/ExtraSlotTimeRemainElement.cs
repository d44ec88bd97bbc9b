using Runtime.Utilities;

namespace Runtime.UI;

/// <summary>The plain countdown of the extra slot, which reports every tick and stops when it is hidden.</summary>
public sealed class ExtraSlotTimeRemainElement(Label timeRemainText, TimeFormatType formatType = TimeFormatType.MmssNoWarning)
    : CountdownElement(timeRemainText)
{
    public void SetTimeRemain(long endTimeInSeconds, Action<double>? onCountingTimeRemain, Action? onFinishTimeRemain) =>
        Count(endTimeInSeconds, onCountingTimeRemain, onFinishTimeRemain).Forget();

    public string GetTextRemain(long timeRemain) => TimeUtility.FormatTimeDuration(timeRemain, formatType, WARNING_HOURS).Text;

    protected override string TextOf(long seconds) => GetTextRemain(seconds);

    protected override void OnDisable() => Dispose();
}
