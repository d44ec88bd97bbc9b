/*
 * Lays out the race as a full screen, from the title, sky and podium down to the track, the rules
 * and the footer. Build first works out the track's top and foot and the title's height, and hangs
 * the other parts on these, so a change to trackTop or trackHeight moves the neighbours along. The
 * constructor ties the ceremony and the podium's claim buttons to their handlers.
 */
namespace Runtime.UI;

public sealed partial class BestDriveModalNEW
{
    private const float CarSliderUpdateDelay = 0.45f;
    private const float AwardDelay = 0.4f;

    /// <summary>The tickets short of the goal at which the cheering starts.</summary>
    private const float NearlyThere = 0.8f;

    public BestDriveModalNEW()
        : base(Build)
    {
        PopsIn = false;
        Ceremony.Opened += OnShowRewardChestComplete;
        foreach (var step in RankDatas)
            step.ClaimButton.Clicked += ShowRewardPanel;
    }

    private static Grounds Build(Element root)
    {
        const float shortestScreen = 1920;
        float width = Run.Current.Display.CanvasRect.Size.X;

        // A taller screen gives its room to the lanes, and to the air around the title and the button.
        float spare = Run.Current.Display.CanvasRect.Size.Y - shortestScreen;
        // A canvas 2340 high has 420 to spare: the top rises from 260 to 323, the track grows from
        // 770 to 959, and its foot sinks from -510 to -636.
        float trackTop = 260 + spare * 0.15f;
        float trackHeight = 770 + spare * 0.45f;
        float trackFoot = trackTop - trackHeight;
        float titleY = 820 + spare * 0.3f;
        root.Wash(Palette.Green);
        // Pivoted at its bottom edge, the sky stands on the top of the track and reaches up from
        // there.
        var sky = root.Box("Sky", width, 1200).Pivoted(Anchor.Bottom).At(0, trackTop);
        sky.Image("loading/sky").Stretched().Fill();
        (float X, float Y, float Size)[] clouds = [(-440, 450, 260), (450, 420, 220), (-200, 790, 300), (330, 850, 240)];
        foreach (var (x, y, size) in clouds)
            sky.Picture("loading/cloud", size).At(Anchor.Bottom, x, y).Bobbing(6, size / 60);
        sky.Grandstand(width, 300).Docked(Anchor.Bottom);
        root.Image("race/bunting").Tiled().Sized(width, 100).Docked(Anchor.Top);
        var podium = RankData.Podium(sky);
        var track = root.Box("Track", 1060, trackHeight).At(0, trackTop - trackHeight / 2).Add(() => new RaceTrack(width));

        root.Ribbon("Best Driver", 740, Palette.Red).At(0, titleY);
        return new Grounds(
            track,
            podium,
            root.Note("", 1000, 110, 40, Palette.Green).At(0, trackFoot - 64 - spare * 0.06f),
            root.InfoButton(110).At(-456, titleY + 6),
            root.CloseButton().At(456, titleY + 6),
            root.Box("Footer").At(0, trackFoot - 206 - spare * 0.12f),
            root.Countdown().At(10, titleY - 116));
    }
}
