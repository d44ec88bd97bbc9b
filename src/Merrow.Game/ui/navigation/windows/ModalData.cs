namespace Runtime.UI;

/// <summary>What a modal is opened with. Subclasses add each modal's own inputs.</summary>
public class ModalData(Action? onClosedCallbackAction = null)
{
    public Action? OnClosedCallbackAction { get; set; } = onClosedCallbackAction;
}
