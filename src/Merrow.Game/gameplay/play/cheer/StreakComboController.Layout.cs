/*
 * Holds the table of streak levels and builds the canvas with the place for the banners and the
 * hidden panel for double dynamite, whose label the countdown writes to.
 */
namespace Runtime.Gameplay.Manager;

public sealed partial class StreakComboController
{
    /// <summary>Over the road, between the slots and the car park.</summary>
    private const float BannerY = 250f;

    /// <summary>
    /// Must stay sorted by required count, because the controller takes the last entry that the
    /// count satisfies. The third vehicle reaches the first level and leaves 6 s for two more to
    /// reach the second.
    /// </summary>
    private static readonly StreakComboData[] s_streakCombosData =
    [
        new(StreakComboType.GoodJob, 3, 6f),
        new(StreakComboType.Nice, 5, 7f),
        new(StreakComboType.Good, 8, 8f),
        new(StreakComboType.Fantastic, 12, 5f),
    ];

    private readonly Element _streakComboDisplayPositionTransform;
    private readonly Element _streakComboDynamitesDisplayerPanel;
    private readonly TimeRemainElement _x2DynamitesTimeRemain;

    public StreakComboController()
    {
        var canvas = Canvas.Create("Streaks", Layers.Hud, Object);
        _streakComboDisplayPositionTransform = canvas.Box("Banners").At(0f, BannerY);

        var panel = canvas.Counter(Icons.Dynamite, 250, 62).Named("Double dynamite")
            .At(395f, BoardLayout.PavementCounterY).Hidden();
        panel.Badge("x2", 52).At(Anchor.Left, 46f, -24f);
        _streakComboDynamitesDisplayerPanel = panel.Element;
        // Added to the panel's object but kept in a field, since the controller sets the end time
        // at each level start.
        _x2DynamitesTimeRemain = panel.Object.Add(() => new TimeRemainElement(panel.Label)
        {
            CustomColors = (Color.White.ToHex(), Palette.Gold.Light.ToHex()),
        });
    }

    /// <summary>A level of praise: the vehicles it takes, and the seconds it gives to reach the next.</summary>
    private readonly record struct StreakComboData(
        StreakComboType streakComboType, int requiredComboCount, float nextStreakCheckingDuration);
}
