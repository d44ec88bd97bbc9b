/*
 * Checks the mode in which the game plays itself. Two tests switch it on through the director and
 * watch it win levels, report nothing, deal with an open modal and stop. The third asks the choice
 * of vehicle directly, with a queue coloured by hand.
 */
using Runtime.Gameplay.Manager;
using Runtime.UI;

namespace Merrow.Game.Tests.Gameplay;

public class AutoPlayTests
{
    [Fact]
    public void It_wins_level_after_level_unreported_until_it_is_stopped()
    {
        var plan = new LevelPlan().Belt(-4, -6, 4, "A4 A6 A4 A4 A6").Rotator(4, 3, "A4 A6").Garage(-8, 2, 0, "A6 A4");
        using var game = TestGame.StartInLevel(2, plan: plan);
        // Counted before the start, so that the two levels won by auto play must add no entry.
        var reports = game.Journal("attribution", "event").Count;

        GameDirector.Instance.AutoPlay();
        game.PlayUntil(() => game.Texts.Contains("Auto Play Started!"));
        game.PlayUntil(() => game.Level == 4, limitSeconds: 120);
        Assert.Equal(reports, game.Journal("attribution", "event").Count);

        game.WaitForLevel();
        GameDirector.Instance.StopAutoPlay();
        game.PlayUntil(() => game.Texts.Contains("Auto Play Stopped!"));
        game.Play(10);
        // The plan has 44 seats: 24 on the belt, 10 on the rotator and 10 in the garage. The lower
        // limit allows for one six-seat vehicle filled before the stop took hold.
        Assert.InRange(game.PassengersLeft, 38, 44);
    }

    [Fact]
    public void It_gives_a_modal_five_seconds_and_then_closes_it()
    {
        using var game = TestGame.StartInLevel(2, plan: new LevelPlan().Car('A', 0, 0).Car('A', 3, 0)).Open(ModalKeys.Settings);

        GameDirector.Instance.AutoPlay();
        game.Play(4.9f);
        Assert.Single(game.Modals);
        Assert.DoesNotContain(game.Vehicles, car => car.HasBeenPickedUp);

        game.Play(0.5f);
        Assert.Empty(game.Modals);
        Assert.Single(game.Vehicles, car => car.HasBeenPickedUp);
    }

    /// <summary>
    /// Five A fill the four-seat car 0 but not the ten-seat bus. D is shut in behind C, so "DCB"
    /// falls through to car 3 and "DDB" to car 2.
    /// </summary>
    [Theory]
    [InlineData("AAAAABC", 0)]
    [InlineData("DCB", 3)]
    [InlineData("DDB", 2)]
    public void It_prefers_the_first_queued_colour_that_can_move_and_a_vehicle_that_the_head_group_fills(string colors, int uid)
    {
        var plan = new LevelPlan().Car('A', -6, 0).Bus('A', -3, 0).Car('B', 0, 0).Car('C', 3, 0).Car('D', 3, -3);
        using var game = TestGame.StartBoard(plan);
        // Passengers beyond the end of the string take its last letter.
        foreach (var (index, passenger) in game.Queue.Index())
            passenger.ChangeColorCode(LevelPlan.Code(colors[Math.Min(index, colors.Length - 1)]));

        // Asks ten times, since a choice that varied between equal candidates could be right once
        // by luck.
        for (var draw = 0; draw < 10; draw++)
            Assert.Same(game.Vehicle(uid), AutoPlayChoice.Choose(game.Vehicles, game.Queue));
    }
}
