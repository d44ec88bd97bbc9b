/*
 * Checks when the rating popup asks, what each answer leads to and when it stops asking. Asked
 * starts from a save without any rating and waits for the popup, and restarts then show whether it
 * returns.
 */
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Screens;

public sealed class RateUsTests
{
    [Fact]
    public void APoorRatingIsAskedForOnceMoreAndNeverReachesTheStore()
    {
        using var game = Asked();

        game.Tap("Star 3").Tap("Submit");
        Assert.Empty(game.Modals);
        // The first poor rating lets the popup return after a restart. The second ends the asking,
        // so the menu comes up without popups.
        game.Restart().Tap("Star 1").Tap("Submit").Play(2);

        Assert.Equal(0, game.Services.Review.Launches);
        Assert.Empty(game.Restart().WaitForMenu().Popups());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGoodRatingThanksThePlayerAndOpensTheStoresDialogOrElseItsPage(bool isReviewFailing)
    {
        using var game = Asked();
        game.OverrideSettings(("storePageUrl", "https://example.org/merrow"));
        List<string> opened = [];
        game.Restart().Services.Links.Opening += opened.Add;
        game.Services.Review.IsFailing = isReviewFailing;

        // In the other case no star is tapped, so the rating already selected when the popup opens
        // must count as a good one.
        if (isReviewFailing)
            game.Tap("Star 4");
        game.Tap("Submit").Tap("OK").Play(2);

        // The pair counts review launches and opened links: exactly one of the two ways is taken,
        // the page only when the dialog fails.
        Assert.Equal(isReviewFailing ? (0, 1) : (1, 0), (game.Services.Review.Launches, opened.Count));
        Assert.Empty(game.Restart().WaitForMenu().Popups());
    }

    private static TestGame Asked() => TestGame
        .Start(save => save.AtLevel(4).PastPopups().With(s => (s.Basic.HasRatedUs, s.Basic.NumberOfTimesRatedBad) = (false, 0)))
        .WaitForModal(ModalKeys.RateUs);
}
