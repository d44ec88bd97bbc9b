namespace Runtime.UI;

/// <summary>Where a booster's tutorial sends its icon, and what happens when that has arrived.</summary>
public sealed class BoosterTutorialModalData(
    Element boosterButtonTransform, Action? onCompletedReceiveBoosterCallbackAction, Action? onClosedCallbackAction = null)
    : ModalData(onClosedCallbackAction)
{
    public Element boosterButtonTransform { get; } = boosterButtonTransform;

    public Action? onCompletedReceiveBoosterCallbackAction { get; } = onCompletedReceiveBoosterCallbackAction;
}
