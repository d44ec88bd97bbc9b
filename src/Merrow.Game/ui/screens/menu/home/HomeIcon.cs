using Runtime.Utilities;

namespace Runtime.UI;

/// <summary>
/// An offer or a feature on the home page: a picture on a medal, with its name and perhaps the time it has left.
/// </summary>
public sealed class HomeIcon : KitButton
{
    public const int Width = 200;
    public const int Height = 208;
    public const string IdleClip = "idle";

    private const float PlateHeight = 48;

    private readonly TimeRemainElement? _countdown;

    /// <param name="idle">Adds the moves of the picture to its idle clip.</param>
    public HomeIcon(string picture, string captionKey, Tone tone, Func<Clip, Image, Clip> idle, bool isTimed)
    {
        // A shade that lifts the icon off the scenery.
        Face.Glow(330, Palette.Ink).Faded(0.6f);
        Face.Picture(Skins.Disc(tone), 176, 176).At(0, 14).Glow(190, Color.White).Faded(0.8f);
        var art = Face.Picture(picture, 144).At(0, 30);
        Animator = Object.Add<Animator>().With(idle(new Clip(IdleClip), art));

        float plateY = (PlateHeight - Height) / 2;
        if (isTimed)
        {
            _countdown = Face.Countdown(Width - 18, PlateHeight - 4).At(6, plateY - 2);
            _countdown.Label?.Scaled(1.15f);
            Caption = Face.Title(captionKey, 34, Width).At(0, plateY + 46);
        }
        else
        {
            var plate = Face.Pill(captionKey, Width - 4, PlateHeight + 14, tone).At(0, plateY + 12);
            Caption = plate.Label.Sized(Width - 26, PlateHeight);
        }
    }

    public Label Caption { get; }

    public Animator Animator { get; }

    /// <summary>Hiding stops the countdown, without its end.</summary>
    public void Show(bool isShown)
    {
        SetActive(isShown);
        if (!isShown)
            _countdown?.Dispose();
    }

    /// <summary>Shows the icon counting down, or hides it.</summary>
    public void Show(bool isShown, Func<long> secondsLeft, Action onFinish)
    {
        Show(isShown);
        if (!isShown || _countdown is null)
            return;

        _countdown.SetActive(true);
        _countdown.Initialize();
        _countdown.SetTimeRemain(TimeManager.NowInSeconds + secondsLeft(), TimeFormatType.AutoDetectHideLongDays, onFinish);
    }

    public void HideCountdown() => _countdown?.Hidden().Dispose();

    // An idle clip that is cut short must not leave the picture in mid-air.
    protected override void OnDisable()
    {
        base.OnDisable();
        Animator[IdleClip].Sample(0);
    }
}
