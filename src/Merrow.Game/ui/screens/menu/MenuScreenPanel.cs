namespace Runtime.UI;

/// <summary>
/// One page of the menu's pager. Its element spans the screen above the tab bar, and must take hits to be swiped.
/// </summary>
public class MenuScreenPanel : Behaviour
{
    /// <summary>The game time at which the page was last selected.</summary>
    protected float startActiveTime { get; private set; }

    public virtual void Initialize()
    {
    }

    public virtual void Deinitialize()
    {
    }

    public virtual void SetContextVisibility(bool isVisible)
    {
    }

    public virtual void OnPanelDeselected()
    {
    }

    public virtual void SyncLocaleInfo()
    {
    }

    public virtual void HandleGameActionProceeded(GameActionType gameActionType)
    {
    }

    public virtual void OnPanelSelected()
    {
        AudioController.Instance.PlaySoundEffect(AudioConstants.TAP_BUTTON);
        startActiveTime = Clock.Elapsed;
    }
}
