/*
 * Covers a real load in stages. UpdateStartLoadScene keeps the fade settings and shows the root,
 * PrepareLoadingSceneAsync fades the root in, and ResetWhenSceneChanged swaps it for FadeImage,
 * which then fades out. SceneManager replaces the scene between the last two.
 */
namespace Runtime.SceneLoading;

/// <summary>The screen of a real load, which the game only needs to recover from a failed switch.</summary>
public sealed class SceneLoaderScreen : LoadingScreen
{
    private const float SceneFirstLoadFadeInSpeed = 4;
    private const float StartLoadSceneDelay = 0.5f;

    private SceneLoadingInfo? _sceneLoadingInfo;

    public void UpdateStartLoadScene(SceneLoadingInfo sceneLoadingInfo)
    {
        _sceneLoadingInfo = sceneLoadingInfo;
        ShowRoot(true);
    }

    public Task PrepareLoadingSceneAsync()
    {
        UpdateLoadingProgress(0);
        SetUpBackground();
        SetUpBannerAdsSlotObject();
        return Fade(StartLoadSceneDelay, shown => RootCanvasGroup.Alpha = Ease.InOutCubic.At(shown), Lifetime);
    }

    public void ResetWhenSceneChanged(Action? afterSceneAppearedAction)
    {
        ShowRoot(false);
        FadeImage.Faded(1).SetActive(true);
        // There are no settings before the first load, so the fade starts without delay and takes
        // 1 / 4 = 0.25 seconds.
        var speed = _sceneLoadingInfo?.fadeInSpeed ?? SceneFirstLoadFadeInSpeed;
        FadeInAsync(_sceneLoadingInfo?.fadeInDelay ?? 0, speed, afterSceneAppearedAction).Forget();
    }

    public async Task FadeInAsync(float delay, float fadeInSpeed, Action? afterSceneAppearedAction)
    {
        await Wait.RealSeconds(delay, Lifetime);
        // A speed of zero or less skips the fade and the division; the action still runs.
        if (fadeInSpeed > 0)
            await Fade(1 / fadeInSpeed, gone => FadeImage.Alpha = 1 - gone, Lifetime);
        afterSceneAppearedAction?.Invoke();
        FadeImage.SetActive(false);
    }
}
