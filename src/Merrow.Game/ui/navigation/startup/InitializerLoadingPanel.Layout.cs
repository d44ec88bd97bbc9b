/*
 * Builds the launch panel once: the street with its gauge, the logo, the version label and a
 * failure notice that ShowFailure later puts in the gauge's place. The root canvas group covers
 * all of it, so one alpha can fade the panel out.
 */
using Runtime.SceneLoading;

namespace Runtime.UI;

public sealed partial class InitializerLoadingPanel
{
    private const float FakeProgressMinDuration = 1.2f;
    private const float FakeProgressMaxDuration = 1.5f;
    private const float DisappearFadeOutDuration = 0.3f;
    private const float OffsetMinSliderValue = 0.2f;
    private const float MinSliderValue = 0.05f;
    /// <summary>
    /// Seconds of real time, counted from the moment the bar has run its course.
    /// </summary>
    private const float LongestWaitForAds = 4;

    private readonly CanvasGroup _rootCanvasGroup;
    private readonly LoadingStreet _street;
    private readonly Label _versionText;
    private readonly Notice _failureNotice;

    public InitializerLoadingPanel()
    {
        _rootCanvasGroup = Element.Add<CanvasGroup>();
        _street = Element.Add<LoadingStreet>();
        Element.Picture(Icons.Logo, 940, 680).At(0, 340).Bobbing();
        _versionText = _street.Gauge.Number("", 34).At(0, 160);

        _failureNotice = Element.Child("Failure").Add(() =>
            new Notice("Breakdown", "loading/breakdown", "Merrow could not start. The log in its data folder says why.", "Quit"));
        // With no close button, quitting is the only way out of a failed start.
        _failureNotice.CloseButton.SetActive(false);
        _failureNotice.Button.Clicked += Run.Current.RequestQuit;
    }
}
