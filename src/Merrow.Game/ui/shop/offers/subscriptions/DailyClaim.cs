using Runtime.Utilities;

namespace Runtime.UI;

/// <summary>The claim button of a daily reward, and the countdown to midnight that takes its place once it is claimed.</summary>
public sealed class DailyClaim : Behaviour
{
    private readonly TimeRemainElement _timeRemainElement;

    public DailyClaim()
    {
        Button = Element.Button(LocalizeKeys.CLAIM, Palette.Gold, Element.Size.X, Element.Size.Y).Pulsing(0.02f);
        _timeRemainElement = Element.Countdown(Element.Size.X - 10, 68).At(8, 0);
    }

    public CaptionButton Button { get; }

    private static long SecondsToMidnight => Countdown.Remaining(Countdown.StartOfToday, Countdown.Day);

    public void Show(bool canClaim, bool isWaiting, Action onMidnight)
    {
        Button.SetActive(canClaim);
        _timeRemainElement.SetActive(isWaiting);
        if (isWaiting)
            _timeRemainElement.Restart(SecondsToMidnight, TimeFormatType.HhmmssNoWarning, onMidnight);
        else
            Stop();
    }

    public void Stop() => _timeRemainElement.Dispose();
}
