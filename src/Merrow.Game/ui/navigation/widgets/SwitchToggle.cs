/*
 * Keeps the switch's look in step with the toggle, which alone holds the on/off state. Initialize
 * snaps the look and listens; from then on a change runs OnSwitch, which animates to the new look.
 * The tweens share this switch as their id, so that either path can stop them all.
 */
namespace Runtime.UI;

/// <summary>An on/off switch whose handle slides across while its groove changes colour.</summary>
public sealed partial class SwitchToggle : Behaviour
{
    public bool IsOn => _toggle.IsOn;

    /// <summary>Makes <paramref name="action"/> the only listener, and snaps the look to the present state.</summary>
    public void Initialize(Action<bool>? action)
    {
        // Without this, a second Initialize would leave the earlier action listening too.
        _toggle.RemoveAllListeners();
        _toggle.Changed += OnSwitch;
        _toggle.Changed += action;
        SetInitialSwitchStatus();
    }

    public void SetOn(bool on) => _toggle.IsOn = on;

    private void SetInitialSwitchStatus()
    {
        // A tween still running would overwrite the values set below.
        Tween.KillAll(this);
        _uiHandleRectTransform.AnchoredPosition = IsOn ? _handlePosition : -_handlePosition;
        _activeObjectImage.Alpha = IsOn ? 1 : 0;
        _inactiveObjectImage.Alpha = IsOn ? 0 : 1;
        ShowLabel();
    }

    private void OnSwitch(bool isOn)
    {
        // On a quick second flip this also drops the pending label call, and the handle turns back
        // from wherever it is.
        Tween.KillAll(this);
        (isOn ? _inactiveTextObject : _activeTextObject).SetActive(false);
        _uiHandleRectTransform.TweenAnchoredPosition(isOn ? _handlePosition : -_handlePosition, HandleSeconds)
            .Eased(Ease.InOutBack)
            .WithId(this);
        _activeObjectImage.TweenAlpha(isOn ? 1 : 0, FadeSeconds).WithId(this);
        _inactiveObjectImage.TweenAlpha(isOn ? 0 : 1, FadeSeconds).WithId(this);
        // The new label appears after 0.2 / 2 = 0.1 seconds, halfway through the groove's fade.
        Tween.DelayedCall(this, FadeSeconds / 2, ShowLabel).InRealTime().WithId(this);
    }

    private void ShowLabel()
    {
        _activeTextObject.SetActive(IsOn);
        _inactiveTextObject.SetActive(!IsOn);
    }
}
