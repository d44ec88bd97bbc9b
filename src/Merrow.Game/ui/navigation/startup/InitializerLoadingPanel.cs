/*
 * Runs the launch bar on a timer rather than on real loading, then fades the panel and calls back.
 * InitLoading stores the callback and starts the run, which fills the bar, waits a limited time
 * for ads and ends in PlayDisappearAsync. ShowFailure is the other way out, used when startup
 * throws before the run begins.
 */
using Merrow.Platform;

namespace Runtime.UI;

/// <summary>The title picture that covers the launch, with the version and a bar that runs for a set time.</summary>
public sealed partial class InitializerLoadingPanel : Behaviour
{
    public Action? DisappearActionCallback { get; set; }

    public void InitLoading(Action disappearActionCallback)
    {
        _versionText.Text = $"v-{AppInfo.Version}";
        CanvasGroupExtensions.SetActive(_rootCanvasGroup, true);
        _street.Gauge.SetActive(true);
        // Must be set before the run starts, since the end of the fade invokes it.
        DisappearActionCallback = disappearActionCallback;
        UpdateLoadingProgress(0, 0);
        RunFakeProgressAsync().Forget();
    }

    /// <summary>Takes the bar's place when the game cannot start.</summary>
    public void ShowFailure()
    {
        _street.Gauge.SetActive(false);
        _failureNotice.SetActive(true);
    }

    public void UpdateLoadingProgress(float value, float offsetValue)
    {
        // The floor keeps a sliver of bar visible: 0 shows as 5%. The ceiling absorbs the last
        // frame, where elapsed time can pass the duration.
        var progress = Math.Clamp(value + offsetValue, MinSliderValue, 1);
        _street.Progress = progress;
        _street.Bar.Caption.Text = $"{(int)(progress * 100)}%";
    }

    public async Task RunFakeProgressAsync()
    {
        UpdateLoadingProgress(0, Dice.Range(0, OffsetMinSliderValue));
        var duration = Dice.Range(FakeProgressMinDuration, FakeProgressMaxDuration);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            UpdateLoadingProgress(elapsed / duration, 0);
            await Wait.NextFrame(Lifetime);
        }

        // The bar already stands at 100% here. Real time bounds the wait, so an ad library that
        // never reports delays the menu by about 4 seconds at most.
        var giveUpAt = Clock.RealElapsed + LongestWaitForAds;
        await Wait.While(() => IsWaitingForAds() && Clock.RealElapsed < giveUpAt, Lifetime);
        UpdateLoadingProgress(1, 0);
        _street.Gauge.SetActive(false);
        PlayDisappearAsync();
    }

    public void PlayDisappearAsync() => Tween.Value(1, 0, DisappearFadeOutDuration, alpha => _rootCanvasGroup.Alpha = alpha)
        .InRealTime()
        .For(this)
        .OnComplete(() =>
        {
            // Hidden before the callback, so the panel is already gone when the game takes over.
            SetActive(false);
            DisappearActionCallback?.Invoke();
        });

    /// <summary>The ad library starts only when the analytics service is there, and otherwise never reports.</summary>
    private static bool IsWaitingForAds() => DataManager.Local.ImproveFirstImpressionLogic
        && !DataManager.Transitioned.MaxInitialized
        && Analytics.FirebaseManager.Instance.firebaseIsReady;
}
