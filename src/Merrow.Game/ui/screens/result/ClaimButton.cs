/*
 * Shows what one way of claiming pays, while the modal works out the amounts, doubled or not, and
 * hands them in. Paint may be called again later to change the tone.
 */
namespace Runtime.UI;

/// <summary>One of the win's two buttons: its caption over the coins, and any dynamite, that it pays.</summary>
public sealed class ClaimButton : KitButton
{
    private readonly Image _back;
    private readonly Image _dynamiteIcon;
    private readonly Label _coins;
    private readonly Label _dynamite;

    public ClaimButton(Tone tone)
    {
        // Leaves 60 free across: a button 430 wide gives its caption and its pay row 370.
        float width = Element.Size.X - 60;
        _back = Face.Surface(Skins.Button(tone, Element.Size.Y)).Fill();
        Caption = Face.Title("", 70, width).At(0, 50);
        var pay = Face.Line(width, 70, gap: 10).At(0, -24);
        pay.Picture(Icons.Coin, 62);
        _coins = pay.Number();
        _dynamiteIcon = pay.Picture(Icons.Dynamite, 86, 66);
        _dynamite = pay.Number();
        // The caption and both numbers get their style from here, as in a later repaint.
        Paint(tone);
    }

    public Label Caption { get; }

    public void Paint(Tone tone)
    {
        _back.Sprite = Skins.Button(tone, Element.Size.Y);
        Caption.Style = _coins.Style = _dynamite.Style = TextStyles.Title(tone);
    }

    public void ShowCoins(int coins) => _coins.Text = $"{coins}";

    public void ShowDynamite(int dynamite)
    {
        // At zero both icon and number go, which leaves the coins alone in the row.
        _dynamiteIcon.SetActive(dynamite > 0);
        _dynamite.SetActive(dynamite > 0);
        _dynamite.Text = $"{dynamite}";
    }
}
