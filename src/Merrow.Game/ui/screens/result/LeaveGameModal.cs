/*
 * Puts the question in a dialog with two answers: "Yes" asks the running game to quit, while "No"
 * and the close button share one handler that just closes the dialog with its animation.
 */
namespace Runtime.UI;

/// <summary>Asks before the game is quit.</summary>
public sealed class LeaveGameModal : Modal<ModalData>
{
    public LeaveGameModal()
    {
        var dialog = Element.Dialog("Leave Game", 1020);
        var street = dialog.Body.Street(780, 400).Docked(Anchor.Top, 0, -48);
        street.Picture(Icons.BusSide, 420, 280).At(110, -40).Bobbing(4, 0.9f);
        street.Picture(Icons.Passenger, 190).At(-240, -60).Swaying();
        dialog.Body.Sentence("Leave Game Question").At(Anchor.Bottom, 0, 114);
        dialog.Footer.Button("Yes", Palette.Red, 380).At(-205, 0).Clicked += Run.Current.RequestQuit;
        dialog.Footer.GoButton("No", 380).At(205, 0).Clicked += Stay;
        dialog.CloseButton.Clicked += Stay;
    }

    private void Stay() => Close(playAnimation: true);
}
