namespace Runtime.UI;

/// <summary>Dims the game behind a modal, and closes the modal when it is tapped.</summary>
public sealed class CustomModalBackdrop : ModalBackdrop
{
    public CustomModalBackdrop(ModalWindow owner)
        : base(owner) => Element.Image(Palette.Backdrop.WithAlpha(1), "Shade");

    protected override void PopModal()
    {
        AudioController.Instance.PlaySoundEffect(AudioConstants.TAP_BUTTON);
        ScreenNavigator.Instance.PopModal(Owner, playAnimation: true).Forget();
    }
}
