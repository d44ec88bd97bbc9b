namespace Runtime.Gameplay;

/// <summary>Replays a range of levels and photographs each. A level must be showing when it starts.</summary>
/// <param name="captureScreen">Saves the screen at a path, which only the host can do.</param>
public sealed class ScreenshotCapture(Action<string> captureScreen) : Behaviour
{
    private const float WaitTime = 4.5f;
    private const float AfterWaitTime = 0.5f;
    private const string ScreenshotFileName = "gameplay_screenshot.png";
    private const string CustomFolderName = "Merrow";

    public static string DefaultFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Downloads", CustomFolderName);

    public string Folder { get; init; } = DefaultFolder;

    public Routine TakeScreenshot(int levelStart, int levelEnd) => StartRoutine(async cancellationToken =>
    {
        for (var level = levelStart; level <= levelEnd; level++)
        {
            DataManager.Local.SetCurrentLevel(level);
            GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelReplayedManual);
            await Wait.Seconds(WaitTime, cancellationToken);
            Capture();
            await Wait.Seconds(AfterWaitTime, cancellationToken);
        }
    });

    /// <summary>An earlier picture is never overwritten.</summary>
    private void Capture()
    {
        Directory.CreateDirectory(Folder);
        var (name, extension) = (Path.GetFileNameWithoutExtension(ScreenshotFileName), Path.GetExtension(ScreenshotFileName));
        var path = Path.Combine(Folder, ScreenshotFileName);
        for (var copy = 1; File.Exists(path); copy++)
        {
            path = Path.Combine(Folder, $"{name}({copy}){extension}");
        }

        captureScreen(path);
        Log.Info($"Screenshot saved to: {path}");
    }
}
