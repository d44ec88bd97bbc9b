/*
 * Covers two level-making tools: saving a design to a JSON file by its level number, and the run
 * that pictures a range of levels. The first test needs only the save system's data folder. The
 * second plays the real game and swaps the camera for a function that writes text.
 */
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;

namespace Merrow.Game.Tests.Gameplay;

public class LevelDesignTests
{
    [Fact]
    public void A_design_comes_back_as_it_was_saved()
    {
        using var run = new TestRun();
        var design = new LevelDesignData(
            7,
            [new(VehicleType.TenSeat, EntityColorType.C, isHideCar: true) { LocalRotation = new(0, 45, 0) }],
            [new(11, [new(0, EntityColorType.B, VehicleType.VIP)]) { LocalPosition = new(3, 0, 4) }],
            [new(12, isRotator: true, [new(1, EntityColorType.D, VehicleType.SixSeat)])]);

        LevelDesignSaveLoadSystem.SaveLevelData(design);

        Assert.Equivalent(design, LevelDesignSaveLoadSystem.LoadLevelDesignData(7), strict: true);
        // Pins the name and form in the file itself, since a round trip alone would still pass if
        // saving and loading changed together.
        Assert.Contains("\"localRotValueY\": 45", File.ReadAllText(Path.Combine(run.DataFolder, "Level_7.json")));
        Assert.Null(LevelDesignSaveLoadSystem.LoadLevelDesignData(8));
    }

    [Fact]
    public void The_screenshot_run_photographs_each_level_under_a_name_of_its_own()
    {
        using var game = TestGame.Start(save => save.AtLevel(2).PastTutorials().PastPopups());
        GameDirector.Instance.LoadLevelAndSwitchContext();
        game.WaitForLevel();
        var folder = Path.Combine(game.DataFolder, "pictures");
        // Records the level and whether passengers are queued, which proves that each picture was
        // taken after its level was filled.
        void Capture(string path) => File.WriteAllText(path, $"{game.Level} {game.Queue.Count > 0}");

        var run = new SceneObject("Camera").Add(() => new ScreenshotCapture(Capture) { Folder = folder }).TakeScreenshot(3, 4);
        game.PlayUntil(() => !run.IsRunning);

        // In ordinal order "(" comes before ".", so the second picture, with "(1)" in its name, is
        // listed first.
        Assert.Equal(
            ["gameplay_screenshot(1).png: 4 True", "gameplay_screenshot.png: 3 True"],
            Directory.GetFiles(folder).Select(path => $"{Path.GetFileName(path)}: {File.ReadAllText(path)}")
                .Order(StringComparer.Ordinal));
    }
}
