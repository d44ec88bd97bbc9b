/*
 * Builds the panel's controls in the constructor: a dialog with a scrolling list for each format
 * and two footer buttons. OnFirstFrame then wires the clicks and fills both lists.
 */
namespace Quenra.Advertisement;

public sealed partial class PanelAdUnitVisualizer
{
    private readonly Element _interstitialContainer;
    private readonly Element _rewardedContainer;
    private readonly Button _btnClose;
    private readonly Button _btnShowInterstitial;
    private readonly Button _btnShowRewarded;

    public PanelAdUnitVisualizer()
    {
        var layer = Canvas.Create("Panel", Layers.AdUnits, Element.Fill());
        layer.Backdrop();
        var dialog = layer.Dialog("Ad Units", 1560, width: 960);
        _btnClose = dialog.CloseButton;
        _interstitialContainer = List("Ad Units Interstitial", y: 300);
        _rewardedContainer = List("Ad Units Rewarded", y: -290);
        _btnShowInterstitial = dialog.Footer.PlainButton("Ad Units Show Interstitial", 420, 130).At(-220, 0);
        _btnShowRewarded = dialog.Footer.PlainButton("Ad Units Show Rewarded", 420, 130).At(220, 0);

        Element List(string titleKey, float y)
        {
            dialog.Body.Heading(titleKey).At(0, y + 240);
            // The extra 36 is twice the 18 given to Fill, which leaves a row its full width. With
            // y = 300 the heading sits at 540 and the well at 260.
            var well = dialog.Body.Inset(AdUnitVisualizer.Width + 36, 472).At(0, y - 40);
            return well.Element.ScrollView().Fill(18).Content.AsColumn(12, fitsChildren: true);
        }
    }
}
