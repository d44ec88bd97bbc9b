/*
 * Builds the banner entirely in its constructor: a full-width strip takes the hits and holds the
 * button, so a tap beside the card counts as a click as well as one on it.
 */
using Runtime.Gameplay;

namespace Runtime.Ads;

/// <summary>The house advertisement along the bottom edge.</summary>
public sealed class HouseBanner : Behaviour
{
    public HouseBanner(Action clicked)
    {
        var strip = this.Box("Banner", height: BoardLayout.BannerHeight).Docked(Anchor.Bottom).FillWidth();
        strip.Image(Palette.Night.Line).TakingHits();
        strip.Add<Button>().Clicked += clicked;

        var card = strip.Picture("ads/banner", 1040, 126);
        card.Picture(Icons.BusSide, 170, 112).At(-400, 2);
        card.Title("House Ad Seaside Title", 46, 520, Palette.Blue).At(-20, 4);
        card.Pill("House Ad Mark", 124, 50, Palette.Night).Docked(Anchor.TopRight, -10, -10);
    }
}
