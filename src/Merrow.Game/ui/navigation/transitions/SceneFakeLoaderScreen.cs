namespace Runtime.SceneLoading;

/// <summary>The curtain behind which menu and level change places. Nothing loads; the bar only runs its time.</summary>
public sealed class SceneFakeLoaderScreen : LoadingScreen
{
    private const float FadeTransitionedDuration = 0.2f;
    private const float FakeProgressMinDuration = 0.9f;
    private const float FakeProgressMaxDuration = 1.2f;

    public async Task RunSceneFakeLoadAsync(
        Action? middleSceneAppearedAction, Action? afterSceneAppearedAction, CancellationToken token)
    {
        try
        {
            SetUpBackground();
            SetUpBannerAdsSlotObject();
            UpdateLoadingProgress(0);
            ShowRoot(true);
            await Fade(FadeTransitionedDuration, shown => RootCanvasGroup.Alpha = shown, token);
            await RunProgress(middleSceneAppearedAction, token);

            // The old scene's leftovers go while the curtain still hides the pause.
            Run.Current.HandBackMemory();
            FadeImage.SetActive(true);
            ShowRoot(false);
            await Fade(FadeTransitionedDuration, gone => FadeImage.Alpha = 1 - gone, token);
            afterSceneAppearedAction?.Invoke();
        }
        finally
        {
            // Also after a failure, which must not leave the curtain down.
            ShowRoot(false);
            FadeImage.SetActive(false);
        }

        await Wait.NextFrame(token);
    }

    private async Task RunProgress(Action? middleSceneAppearedAction, CancellationToken token)
    {
        var duration = Dice.Range(FakeProgressMinDuration, FakeProgressMaxDuration);
        var isMiddleDone = false;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            if (!isMiddleDone && elapsed >= duration / 2)
            {
                isMiddleDone = true;
                middleSceneAppearedAction?.Invoke();
                ScreenNavigator.Instance.PopAllModals();
            }

            UpdateLoadingProgress(elapsed / duration);
            await Wait.NextFrame(token);
        }
    }
}
