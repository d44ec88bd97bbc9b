/*
 * Builds the advertisement's picture once, in the constructor, and keeps the elements that change
 * while it plays. Refresh, in the other half of the class, slides the bus lane, fills the progress
 * bar and swaps the waiting box for the continue button at the end. The two buttons get their
 * handlers in OnCreate; only the poster's click is wired here.
 */
using Merrow.Platform;

namespace Runtime.Ads;

public sealed partial class HouseAdScreen
{
    /// <summary>How far to either side of the poster's middle the bus starts and stops.</summary>
    private const float BusTravel = 190;

    private readonly HouseAd _ad;
    private readonly Element _busLane;
    private readonly Element _waiting;
    private readonly ProgressBar _progress;
    private readonly KitButton _closeButton;
    private readonly KitButton _continueButton;

    public HouseAdScreen(HouseAd ad, Action clicked)
    {
        _ad = ad;
        var (tone, picture, title, slogan) = ad.IsRewarded
            ? (Palette.Purple, "ads/hills", "House Ad Hills Title", "House Ad Hills Slogan")
            : (Palette.Blue, "ads/seaside", "House Ad Seaside Title", "House Ad Seaside Slogan");

        this.Wash(tone);
        this.Rays(2100, Color.White.WithAlpha(0.45f)).At(0, 110);
        this.Pill("House Ad Label", 400, 84, Palette.Night).Docked(Anchor.TopLeft, 40, -56);
        _closeButton = this.CloseButton().Docked(Anchor.TopRight, -36, -40);

        this.Title(title, 88, 980, tone).At(0, 670);
        var poster = this.Picture(picture, 920).At(0, 120).TakingHits();
        poster.Element.Add<Button>().Clicked += clicked;
        // Refresh moves the lane from -190 to 190, passing 0 at half time, while the bobbing
        // belongs to the picture inside it.
        _busLane = poster.Box("Bus lane").At(0, -262);
        _busLane.Picture(Icons.BusSide, 420, 280).Bobbing(distance: 4, seconds: 0.4f);
        this.Note(slogan, 900, 140, 52, tone).At(0, -440);

        _waiting = this.Box("Waiting").At(0, -650);
        _progress = _waiting.ProgressBar(760, 84, Palette.Gold);
        // Only a rewarded advertisement can be closed early, which makes Closed yield false, so
        // only it carries the note about that.
        if (ad.IsRewarded)
        {
            _waiting.Picture(Icons.Gift, 150).At(380, 14).Swaying();
            _waiting.Note("House Ad Early Close", 900, 60, 36, tone).At(0, -110);
        }

        _continueButton = this.GoButton(ad.IsRewarded ? "House Ad Collect" : "House Ad Continue", 620).At(0, -670).Pulsing();
        this.Note("House Ad Disclaimer", 980, 50, 30, tone).Docked(Anchor.Bottom, 0, 40);
    }
}
