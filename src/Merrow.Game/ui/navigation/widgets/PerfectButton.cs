namespace Runtime.Common.UI;

/// <summary>The game's button: it clicks a moment after the tap, with a sound, and swallows a hasty second tap.</summary>
public class PerfectButton : Button
{
    private const float ClickDelay = 0.1f;
    private const float SpamDelay = 0.15f;

    private bool _blockInput;

    /// <summary>Clicks at once, even when the button is not interactable.</summary>
    public virtual void Click()
    {
        RaiseClicked();
        AudioController.Instance.PlaySoundEffect(AudioConstants.TAP_BUTTON);
    }

    /// <inheritdoc cref="Click"/>
    public void Trigger() => Click();

    /// <summary>Starts the delayed click; false when the button is not live.</summary>
    public virtual bool Press()
    {
        if (!IsLive)
            return false;

        StartRoutine(async stop =>
        {
            await Wait.RealSeconds(ClickDelay, stop);
            Click();
        });
        return true;
    }

    public override void OnClick()
    {
        if (_blockInput || !Interactable)
            return;

        _blockInput = true;
        Press();
        StartRoutine(async stop =>
        {
            await Wait.RealSeconds(SpamDelay, stop);
            _blockInput = false;
        });
    }

    protected override void OnEnable() => _blockInput = false;
}
