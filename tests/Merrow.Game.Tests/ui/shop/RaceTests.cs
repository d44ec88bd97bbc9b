/*
 * Plays the driver race from invitation to prize and cooldown, in both layouts, including quits
 * and absences at awkward moments. Tests start at the race and usually fill the lanes through
 * JoinRace, whose first number is the player's tickets and whose others belong to the bots. Lanes
 * reads the track, Collect taps through the prize, and the wall clock is moved by hand to let bots
 * finish or cooldowns pass. Coins are compared at the end to show that a prize is paid once or not
 * at all.
 */
using Merrow.Engine.Audio;
using Merrow.Engine.Ui;
using Runtime.Art;
using Runtime.Definition;
using Runtime.Manager;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Shop;

public sealed class RaceTests
{
    /// <summary>
    /// Tickets needed to finish. A lane never shows more than this, whatever its driver holds.
    /// </summary>
    private const int Goal = 70;
    /// <summary>
    /// Far beyond the goal, so this bot is sure to rank ahead of a player who has just reached it.
    /// </summary>
    private const int FinishedBot = 1000;

    private static LocalDataManager Player => DataManager.Local;

    private static string Race => Constant.MODAL_BEST_DRIVER;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARaceIsJoinedRunPaidAndRestedFrom(bool isNewLayout)
    {
        using var game = TestGame.StartAtRace(isNewLayout, save => save.Race.HasShowTutorial = false);
        game.Tap("Join Race").WaitForModal(ModalKeys.BestDriverTutorial).Tap("Got It");
        Assert.Equal([isNewLayout ? ModalKeys.BestDriverNew : ModalKeys.BestDriver], game.Modals);
        Assert.False(Player.BestDriver_HasNotification);
        // Brings the player to 50. Each win adds 10, so the first one below shows 60 and the
        // second reaches the goal of 70.
        Player.AddBestDriverCurrentTickets(0, Goal - 20);

        WinALevel().Play(2);
        Assert.Equal(("You", "60"), (Lanes(game)[0].NameText.Text, Lanes(game)[0].TicketText.Text));
        Assert.Equal(60f / Goal, Lanes(game)[0].Progress, 0.001f);
        // The tickets of the win have been moved into the race, so none may be left to be added
        // again.
        Assert.Equal(0, DataManager.Transitioned.WinRewardTicket);

        // Read after the win has been claimed, so the 300 checked below is the first prize alone.
        int before = WinALevel().Coins;
        Collect(game, isNewLayout).WaitForModal(ModalKeys.BestDriverStart);
        Assert.Equal(before + 300, game.Coins);
        Assert.Contains("Next race in", game.Texts);
        Assert.False(game.CanTap("Join Race"));
        foreach (string step in (string[])["_joined", "_finish", "_claim_reward"])
            Assert.Single(game.Events("feature_track"), report => report.Contains($"action_name={step} "));

        // Two hours are enough to end the rest period, after which the player is invited again.
        game.WallClock.Advance(TimeSpan.FromHours(2));
        game.Play(3);
        Assert.True(game.CanTap("Join Race") && Player.BestDriver_HasNotification);

        // The win's dynamite brings the wheel up first.
        TestGame WinALevel()
        {
            game.Tap("Race On").WaitForTransition().WaitForLevel().WinLevel().Tap("Claim").WaitForTransition().WaitForMenu();
            Assert.Contains(game.Popups(), key => key == Race);
            return game;
        }
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(true, 1, 1)]
    [InlineData(true, 2, 4)]
    [InlineData(false, 0, 4)]
    [InlineData(false, 1, 0)]
    public void APrizeOutlastsQuittingAndIsPaidOnce(bool isNewLayout, int tapsBeforeQuitting, int daysAway)
    {
        // The bot at 1000 puts the player second, which pays 150 instead of 300. The taps before
        // quitting always stop short of the last one, so the prize is still open.
        using var game = TestGame.StartAtRace(isNewLayout, hasResourceBar: daysAway > 0).JoinRace(Goal, FinishedBot);
        game.Play(2);
        foreach (string tap in TapsToCollect(isNewLayout).Take(tapsBeforeQuitting))
            game.Tap(tap);

        game.Restart(TimeSpan.FromDays(daysAway)).WaitForMenu();
        // Stops at the race and asks for no popup after it, so the race is the one on screen
        // below.
        Assert.Contains(Race, game.Popups().SkipWhile(popup => popup != Race).Take(1));
        game.Play(2);
        Assert.Equal(0, game.Coins);
        // The old layout has no "Claim", so it is tapped only where it is offered.
        if (game.CanTap("Claim"))
            game.Tap("Claim");
        game.Tap("Prize").Tap("Prize").WaitForModal(ModalKeys.BestDriverStart).Play(2);

        // After a day or more away the rest period has passed and a new race can be joined at
        // once. With no time away it cannot.
        Assert.Equal(daysAway > 0, game.CanTap("Join Race"));
        Assert.DoesNotContain(Race, game.Restart().WaitForMenu().Popups());
        Assert.Equal(150, game.Coins);
    }

    [Fact]
    public void ClosingOnAnOpeningChestFreesInputAndTheIconLeadsBackToIt()
    {
        using var game = TestGame.StartAtRace().JoinRace(Goal);
        game.Play(2);
        game.Tap("Close").Tap("Prize");
        Assert.True(ScreenInteractionBlocker.Instance.IsBlocking);
        Assert.Contains(Voice.Playing, voice => voice.Clip.Name == "sfx_lunar_new_year_big_reward");

        // The opening chest blocks input, so the modals are closed through the navigator and not
        // with a tap. The taps in Collect then work only if the block was lifted as well.
        ScreenNavigator.Instance.PopAllModals();
        Collect(game.Tap("Best Driver"), isNewLayout: true);

        Assert.Equal(300, game.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BotsThatFinishedWhileThePlayerWasAwayLeaveNoPrizeAndShowTheGoal(bool isNewLayout)
    {
        using var game = TestGame.StartAtRace(isNewLayout).JoinRace(10).Tap("Close");
        game.WallClock.Advance(TimeSpan.FromHours(3));

        game.Tap("Best Driver").Tap("Continue");
        Assert.Empty(game.Modals);
        // The race ended without the player, so the rest period starts and no coins are paid.
        Assert.Equal((true, 0), (Player.BestDriver_IsCooldown, game.Coins));

        game.Open(Race);
        // Checks each of 90 frames, starting before the first step, so the lanes must stand at
        // their final numbers with no drive from zero.
        for (int frame = 0; frame < 90; frame++, game.Step())
            Assert.Equal("10 70 70 70 70", string.Join(' ', Lanes(game).Select(lane => lane.TicketText.Text)));
    }

    [Fact]
    public void ATapOnAChestShowsItsCoinsAndCutsTheDriveShort()
    {
        using var game = TestGame.StartAtRace().JoinRace(Goal, 30);
        // The drive has only just begun, so the bot's lane still reads 0. The tap on the chest
        // must take it straight to 30.
        Assert.Equal("0", Lanes(game)[1].TicketText.Text);

        game.Tap("Prize 2");

        Assert.Equal("30", Lanes(game)[1].TicketText.Text);
        Assert.True(game.CanTap("Claim") && game.CanTap("Continue"));
        Assert.Contains("150", game.Texts);
        game.Play(2.5f);
        Assert.DoesNotContain("150", game.Texts);
    }

    [Fact]
    public void EachRankStandsInTheLaneOfItsDriver()
    {
        // Tickets of 20, 40, 0, 30 and 10 give the ranks 3, 1, 5, 2 and 4.
        using var game = TestGame.StartAtRace().JoinRace(20, 40, 0, 30, 10);

        var badges = game.Run.Scene.Find<RaceTrack>()!.Object.AllInChildren<Plate>().ToList();

        Assert.Equal(
            ["3", "1", "5", "2", "4"],
            Lanes(game).Select(lane => badges.Single(badge => HeightOf(badge.Element) == HeightOf(lane.Element)).Text));

        static float HeightOf(Element element) => element.AnchoredPosition.Y;
    }

    [Fact]
    public void MidnightClosesTheInvitationOnANewDay()
    {
        using var game = TestGame.StartAtRace(save: save => save.Race.PlayTurnCount = 2);

        // Twelve hours carry the clock past midnight, and the open invitation must close without a
        // tap.
        game.WallClock.Advance(TimeSpan.FromHours(12));
        game.Play(3);

        Assert.Empty(game.Modals);
        Assert.Equal(2, Player.BestDriver_PlayTurnCount);
    }

    [Fact]
    public void TheSaleGivesCoinsAndRacesOnlyWhenPaidFor()
    {
        using var game = TestGame.StartAtRace(hasResourceBar: false).DismissPopups().Open(ModalKeys.BestDriverSale);
        game.Tap("Buy").CancelPurchase();
        // Cancelling leaves the player with no coins and the usual 2 races. Paying adds 900 coins
        // and 3 races, which makes 5.
        Assert.Equal((0, 2), (game.Coins, Player.BestDriver_MaxPlayTurn));

        game.Tap("Buy").ConfirmPurchase();
        game.PlayUntil(() => game.Texts.Contains("Races + 3"));

        Assert.Equal((900, 5), (game.Coins, Player.BestDriver_MaxPlayTurn));
        Assert.Empty(game.Modals);
        Assert.Single(game.Events("iap_track"), report => report.Contains("action_type=_end placement=_best_driver_sale_popup"));
    }

    /// <summary>
    /// The player is at index 0, and the bots follow in the order given to JoinRace.
    /// </summary>
    private static IReadOnlyList<DriverData> Lanes(TestGame game) => game.Run.Scene.Find<RaceTrack>()!.Drivers;

    private static string[] TapsToCollect(bool isNewLayout) => isNewLayout ? ["Claim", "Prize", "Prize"] : ["Prize", "Prize"];

    /// <summary>
    /// Taps the steps in order, passing the game on from one to the next. The race modal must be
    /// open with a prize waiting.
    /// </summary>
    private static TestGame Collect(TestGame game, bool isNewLayout) =>
        TapsToCollect(isNewLayout).Aggregate(game, (played, tap) => played.Tap(tap));
}
