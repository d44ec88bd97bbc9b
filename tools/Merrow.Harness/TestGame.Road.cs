using Runtime.Art.Themes;
using Runtime.UI;

namespace Merrow.Harness;

public sealed partial class TestGame
{
    public MenuScreenPathNavigation Road => Run.Scene.Find<MenuScreenPathNavigation>(includeInactive: true)!;

    /// <summary>Drags the level road on by so many levels, or back, one stroke for each, and lets it come to rest.</summary>
    public TestGame DragRoad(int levels)
    {
        // A little over a node, so that no stroke ends on the very edge of one.
        var stroke = RoadWorld.Stretch * RoadCamera.CanvasUnitsPerUnit * 1.01f * Run.Display.CanvasScale;
        var half = new Vector2(0, stroke / 2 * Math.Sign(levels));
        var middle = Run.Display.Size * new Vector2(0.5f, 0.62f);
        for (var i = 0; i < Math.Abs(levels); i++)
            Drag(middle + half, middle - half);

        Play(0.5f);
        return this;
    }
}
