/*
 * Keeps the selected star count and acts on it at Submit. A count below the threshold is recorded
 * and closes the modal; any other is recorded, starts the store review and swaps in the thank-you
 * panel. The review runs unawaited, so the panel does not wait for the store.
 */
using Merrow.Platform;

namespace Runtime.UI;

/// <summary>Asks for stars. A good rating goes on to the store's own review; a poor one is only noted.</summary>
public sealed partial class RateUsModal : AwaitableModal<ModalData>
{
    private int _selectedStarCount;

    public static void OpenRating() => RequestReview().Forget();

    public static void GoRatingAndroid() => OpenRating();

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        // Starts with all five stars lit, so Submit has a rating even if no star is tapped.
        Select(_starGroups.Length);
    }

    /// <summary>Where the store's dialog cannot be had, the game's page there opens in its place.</summary>
    private static async Task RequestReview()
    {
        var services = Run.Current.Services;
        var review = services.Get<IReview>();
        // Keeps the step's name beside its result, so the log below tells whether the request or
        // the launch failed. The launch is tried just after a request without error.
        var (step, error) = ("Request", await review.RequestAsync());
        if (error == ReviewError.NoError)
            (step, error) = ("Launch", await review.LaunchAsync());
        if (error == ReviewError.NoError)
            return;

        Log.Error($"Android rating {step} Flow Operation error: {error}");
        services.Get<ILinks>().Open(AppInfo.StorePageLink);
    }

    private void Select(int stars)
    {
        _selectedStarCount = stars;
        // Goes over the whole row, so a lower choice also puts stars out: Select(3) lights 1 to 3
        // and darkens 4 and 5.
        foreach (var star in _starGroups)
            star.enabledStarObject.SetActive(star.starsCount <= stars);
    }

    private void OnClickSubmitButton()
    {
        // A count equal to the threshold is already a good rating.
        if (_selectedStarCount < Constant.RATE_GOOD_MARK_THRESHOLD)
        {
            DataManager.Local.ApplyRateUsBad();
            Close(playAnimation: true);
            return;
        }

        DataManager.Local.ApplyRateUsGood();
        OpenRating();
        _afterSubmitPanel.SetActive(true);
        _beforeSubmitPanel.SetActive(false);
    }

    private void OnClickCloseButton() => Close(playAnimation: true);

    private readonly record struct StarGroup(int starsCount, SceneObject enabledStarObject);
}
