/*
 * Builds a fixed picture in its constructor and loads no data. It overrides none of the inherited
 * hooks, so selecting it just plays the tap sound and notes the time.
 */
namespace Runtime.UI;

/// <summary>The page of the rankings, which are still to come: a podium and a promise.</summary>
public sealed class MenuScreenLeaderboardPanel : MenuScreenPanel
{
    public MenuScreenLeaderboardPanel()
    {
        Element.Wash(Palette.Purple);
        // Cuts off what reaches past the page, such as rays 1500 wide on a stage of 1000, so that
        // it does not spill onto the page beside it.
        Object.Add<Mask>();
        Element.Image("menu/stars").Object.Add(() => new BackgroundScaleByScreen(Display.ReferenceSize));

        var stage = Element.Box("Stage", 1000, 1360).At(0, -70);
        stage.Rays(1500).At(0, 190);
        stage.Picture("menu/podium", 960, 690).At(0, -40);
        stage.Picture(Icons.Trophy, 230).At(0, 390).Bobbing();
        stage.Sparkles(860, 620, count: 9).At(0, 180);
        stage.Ribbon("Leaderboard", 800).At(0, 610);

        var notice = stage.Card(880, 250).At(0, -515);
        notice.Pill("Coming Soon", 440, 96, Palette.Pink).At(Anchor.Top, 0, -4);
        notice.Sentence("Leaderboard Promise", 780, 140, 44).At(0, -14);
    }
}
