/*
 * Checks that each theme's configured assets exist, keep within triangle budgets and leave driven
 * ground clear, then plays three levels to see themes replace one another. The helpers instantiate
 * a prefab by key, gather its meshes, inactive ones included, and turn their vertices into world
 * positions to compare with the road and car park.
 */
using Analytics;
using Merrow.Engine.Drawing;
using Merrow.Engine.Rendering;
using Runtime.Art.Themes;
using Runtime.Config;
using Runtime.Gameplay;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Art;

public sealed class ThemeTests
{
    private const int MostTrianglesOnABoard = 40_000;
    private const int MostTrianglesInAStretch = 12_000;

    /// <summary>
    /// Built from the enum, so a theme added there is tested with no change here.
    /// </summary>
    public static TheoryData<BackgroundThemeType> Themes => [.. Enum.GetValues<BackgroundThemeType>()];

    [Theory]
    [MemberData(nameof(Themes))]
    [Trait("Category", "Slow")]
    public void AThemeHasAllThatItsTableNamesAndKeepsOutOfTheTraffic(BackgroundThemeType theme)
    {
        using var game = TestGame.Start();
        var (config, name) = (DataManager.Config, theme.ToString());
        var (sky, clouds) = config.GetThemeSkyboxTextures(name);
        Assert.All([sky, clouds], key => Assert.NotNull(Sprite.Find(key)));
        Assert.NotEmpty(game.Run.Assets.Instantiate(config.GetThemeVFXId(name)).Children);

        var board = MeshesOf(game, name);
        Assert.InRange(board.Sum(model => model.Mesh!.TriangleCount), 1, MostTrianglesOnABoard);
        // Corners up to 0.2 high may lie on driven ground, which lets flat surfaces pass while
        // anything taller fails.
        Assert.DoesNotContain(board.SelectMany(CornersOf), corner => corner.Y > 0.2f && IsDrivenOn(corner));

        // The last three calls have the same arguments, yet all four keys must differ, so the
        // lookup has to give another prefab at each call.
        var stretches = Enumerable.Range(0, 4).Select(i => config.GetThemePrefabId(name, isFirstThemeLevel: i == 0, 1)).ToList();
        Assert.Distinct(stretches);
        Assert.All(stretches, key =>
            Assert.InRange(MeshesOf(game, key).Sum(model => model.Mesh!.TriangleCount), 1, MostTrianglesInAStretch));
    }

    [Fact]
    public void TheNextLevelsThemeReplacesTheLastOneAndItsPavement()
    {
        // The starts below play levels 6, 7 and 8. The range 7-7 covers only the middle one and
        // prevails there over 1-150, so the theme changes and then changes back.
        using var game = TestGame.StartInLevel(
            6, plan: new LevelPlan().Car('A', 0, 0), remote: [(RemoteKey.Themes, "1-150-0|7-7-4")]);
        Assert.Equal(("DefaultTheme", true), Shown());

        game.WinLevel().Tap("Claim").WaitForTransition().WaitForMenu().StartLevel();
        // Shown takes the single mesh named Ground, so it also throws if the last theme's ground
        // is still active beside the new one.
        Assert.Equal(("HalloweenTheme", false), Shown());

        game.WinLevel().Tap("Claim").WaitForTransition().WaitForMenu().StartLevel();
        Assert.Equal(("DefaultTheme", true), Shown());

        (string, bool) Shown() => (
            game.Run.Scene.All<MeshRenderer>().Single(model => model.Name == "Ground").Object.Parent!.Name,
            game.Run.Scene.All<MeshRenderer>().Any(model => model.Mesh == Stage.Pavement));
    }

    /// <summary>
    /// Short of the kerb, a point counts at any X once past the road edge, but in the car park only
    /// between its side edges. The comparisons are strict, so a point exactly on an edge does not
    /// count.
    /// </summary>
    private static bool IsDrivenOn(Vector3 point) => point.Z < BoardLayout.KerbZ
        && (point.Z > Stage.RoadEdgeZ || (point.Z > Stage.CarParkEdgeZ && MathF.Abs(point.X) < Stage.CarParkEdgeX));

    private static List<MeshRenderer> MeshesOf(TestGame game, string key) =>
        [.. game.Run.Assets.Instantiate(key).AllInChildren<MeshRenderer>(includeInactive: true)];

    private static IEnumerable<Vector3> CornersOf(MeshRenderer model) =>
        model.Mesh!.Vertices.ToArray().Select(vertex => model.Object.ToWorld(vertex.Position));
}
