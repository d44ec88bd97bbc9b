namespace Runtime.UI;

/// <summary>A dialog that explains one thing and is left by its one button.</summary>
public sealed class GameplayTutorialModal : AwaitableModal<ModalData>
{
    /// <param name="explain">Draws on the dialog's paper, which is 848 wide and 348 less high than the dialog.</param>
    public GameplayTutorialModal(string titleKey, Action<Element> explain, float height = 1060, Tone? tone = null)
    {
        IsDismissible = false;
        var dialog = Element.Dialog(titleKey, height, tone).WithoutClose();
        explain(dialog.Body);
        dialog.Footer.GoButton("Got It").Clicked += OnClickCloseButton;
    }

    private void OnClickCloseButton() => Close(playAnimation: false);
}
