/*
 * Draws the street and moves bar and bus together through Progress. Gauge holds both, so an owner
 * can hide them and leave the scenery. The ground carries road and gauge, so LeavesRoomForBanner
 * shifts them in one step.
 */
namespace Runtime.SceneLoading;

/// <summary>The sunny street behind every loading screen, with a bar on its road and a bus that drives along it.</summary>
public sealed class LoadingStreet : Behaviour
{
    private const float BarWidth = 820;
    private const float BannerRoom = 110;

    private readonly Element _ground;
    private readonly Element _bus;

    public LoadingStreet()
    {
        Element.Image("loading/sky").Stretched().Fill().TakingHits();
        Element.Rays(1700, Color.White.WithAlpha(0.55f)).At(0, 340);
        Element.Picture("loading/cloud", 380).At(Anchor.TopLeft, 150, -130).Bobbing(8, 5);
        Element.Picture("loading/cloud", 300).At(Anchor.TopRight, -110, -330).Bobbing(10, 6);
        Element.Picture("loading/cloud", 260).At(Anchor.Left, 60, -30).Bobbing(6, 4);

        // Starts 110 below the screen's bottom edge, the place it keeps while there is no banner.
        _ground = Element.Box("Ground").At(Anchor.Bottom, 0, -BannerRoom);
        _ground.Image("loading/street").Tiled().Pivoted(Anchor.Bottom).Sized(3 * 1440, 900).At(0, 0);
        Gauge = _ground.Box("Gauge");
        Bar = Gauge.ProgressBar(BarWidth, 72, Palette.Gold).At(0, 240);
        _bus = Gauge.Box("Bus");
        _bus.Picture(Icons.BusSide, 250, 170).Bobbing(3, 0.3f);
        // Comes last, because the setter needs both the bar and the bus.
        Progress = 0;
    }

    /// <summary>The bar with its bus.</summary>
    public Element Gauge { get; }

    public ProgressBar Bar { get; }

    public float Progress
    {
        set
        {
            Bar.Value = value;
            // The bus travels 820 - 200 = 620 units, centred on the bar: 0 puts it at -310, 0.5 at
            // 0 and 1 at 310. Clamping stops it at the end when a last frame overshoots 1.
            _bus.At((Maths.Clamp01(value) - 0.5f) * (BarWidth - 200), 365);
        }
    }

    public bool LeavesRoomForBanner
    {
        // Lifting the ground to 0 raises road, bar and bus by 110, clear of the banner.
        set => _ground.At(0, value ? 0 : -BannerRoom);
    }
}
