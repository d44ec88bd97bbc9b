/*
 * Lays out the race dialog: a viewport of 900 by 1114 with the track at its foot and the stands
 * and podium above, the rules at the bottom of the body, and the buttons. Build hands these parts
 * to BestDriveView as Grounds, here without a countdown.
 */
namespace Runtime.UI;

public sealed partial class BestDriveModal() : BestDriveView(Build)
{
    private const float CarSliderUpdateDelay = 0.3f;
    private const float DriveStart = 0.1f;

    /// <summary>
    /// Static, because it is passed to the base constructor, where the instance cannot be used yet.
    /// </summary>
    private static Grounds Build(Element root)
    {
        const float trackHeight = 690;
        var dialog = root.Dialog("Best Driver", 1590, Palette.Blue, footer: 190, width: 1020).At(0, -6);
        var view = dialog.Body.Viewport(900, 1114);
        view.Parent!.Docked(Anchor.Top, 0, -26);
        view.Surface(Skins.Wash(Palette.Blue)).Fill();
        // The stands take the height that the track leaves: 1114 - 690 = 424.
        var stands = view.Box("Stands", view.Size.X, view.Size.Y - trackHeight).Docked(Anchor.Top);
        stands.Grandstand(view.Size.X, 240).Docked(Anchor.Bottom);
        stands.Image("race/bunting").Tiled().Sized(view.Size.X, 100).Docked(Anchor.Top);
        var podium = RankData.Podium(stands);
        var track = view.Box("Track", view.Size.X, trackHeight).Docked(Anchor.Bottom).Add(() => new RaceTrack(view.Size.X));
        var rules = dialog.Body.Sentence("", 880, 104, 38).Docked(Anchor.Bottom, 0, 12);
        var info = dialog.InfoButton(110).At(Anchor.TopLeft, 46, -30);
        dialog.CloseButton.At(-46, -30);
        dialog.Ribbon.Scaled(0.9f);
        return new Grounds(track, podium, rules, info, dialog.CloseButton, dialog.Footer);
    }
}
