/*
 * Adds a third face to the booster button, with a countdown that replaces the normal one while the
 * booster runs. ActivateBooster shows it, UpdateRemainingTimeVisual feeds it the seconds, and
 * TerminateOperation brings the normal face back; the clock itself is kept by the caller. Stock,
 * unlocking and the tap's checks stay with the base class.
 */
using Runtime.Utilities;

namespace Runtime.UI;

/// <summary>The Turbo's button, which turns into a countdown while the Turbo runs. The D7 players have none.</summary>
public sealed class GameScreenTurboBoosterButton : GameScreenBoosterButton, ITurboBoosterButton
{
    private readonly Element _activatedUnlockedHolder;
    private readonly Label _activatedTitleText;
    private readonly Plate _activatedDurationText;
    /// <summary>
    /// Null until the first update, so that one is written even for 0 seconds.
    /// </summary>
    private long? _shownSeconds;
    private bool _isBeingActivated;

    public GameScreenTurboBoosterButton()
        : base(BoosterType.VipClean)
    {
        _activatedUnlockedHolder = Face.Surface(Skins.Button(Palette.Gold, Height, Roundness)).Fill().Hidden().Element;
        _activatedUnlockedHolder.Picture(Icons.Turbo, 116).At(0, 10).Bobbing(3, 0.2f);
        _activatedTitleText = _activatedUnlockedHolder.Title(LocalizeKeys.BOOSTER_VIP_SLOT, 38, Width - 30, Palette.Gold)
            .At(0, CaptionY);
        _activatedDurationText = _activatedUnlockedHolder.Pill("", 168, 68, Palette.Red).At(Anchor.Top, 0, -2);
    }

    public override void SetUpUI()
    {
        SetActive(!Local.IsInIAPScenarioD7 && !Local.OverrideUseBLDD7Level);
        // A button that is not active skips the rest of the setup.
        if (Object.IsActive)
            base.SetUpUI();
    }

    public override void OnClickBoosterButton()
    {
        // Taps are ignored while the booster runs, so a second one is not spent on top of it.
        if (!_isBeingActivated)
            base.OnClickBoosterButton();
    }

    public void ActivateBooster()
    {
        SetActivated(true);
        // Clears the time left over from an earlier run until the first real update comes.
        UpdateRemainingTimeVisual(0);
    }

    public void UpdateRemainingTimeVisual(long seconds)
    {
        // Formats the text just when the whole second changes, so calling this every frame costs
        // little.
        if (_shownSeconds != seconds)
            _activatedDurationText.Text = TimeUtility.FormatTimeDuration(seconds, TimeFormatType.Mmss);
        _shownSeconds = seconds;
    }

    public void TerminateOperation() => SetActivated(false);

    protected override void ShowTitle(bool isShown)
    {
        // The base moves the icon for the missing title; the countdown face hides its title but
        // keeps its picture in place.
        base.ShowTitle(isShown);
        _activatedTitleText.SetActive(isShown);
    }

    /// <summary>
    /// Swaps the two faces and sets the flag that blocks taps in one step, so look and behaviour
    /// agree.
    /// </summary>
    private void SetActivated(bool isActivated)
    {
        _isBeingActivated = isActivated;
        UnlockedHolder.SetActive(!isActivated);
        _activatedUnlockedHolder.SetActive(isActivated);
    }
}
