/*
 * Builds the reward dialog once, in the constructor, and keeps the amount label and the claim
 * button for the methods that fill in the one and answer the other.
 */
namespace Runtime.UI;

public sealed partial class FirstRewardModal
{
    private readonly Label _firstRewardCoinText;
    private readonly Button _firstRewardClaimButton;

    public FirstRewardModal()
    {
        // Together with a dialog that has no close button, this leaves Claim as the way out.
        IsDismissible = false;
        ShowResourceBar();

        var dialog = Element.Dialog("First Reward Title", 1200, Palette.Purple).WithoutClose();
        dialog.Body.Showcase("announcements/first-reward", 470, y: 150);
        var amount = dialog.Body.Line(600, 130).At(0, -160);
        amount.Picture(Icons.Coin, 116);
        _firstRewardCoinText = amount.Number("", 112, on: Palette.Gold);
        dialog.Body.Sentence("First Reward Description", height: 140).At(0, -315);
        _firstRewardClaimButton = dialog.Footer.GoButton("Claim").Pulsing();
        _firstRewardClaimButton.Clicked += OnClickClaimFirstRewardButton;
        Element.Confetti().At(0, 200);
    }
}
