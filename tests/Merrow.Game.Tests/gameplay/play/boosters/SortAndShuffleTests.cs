/*
 * Tries the Sort and Refresh boosters on small rigged boards: what they choose, how long they hold
 * the input, and what they leave alone. HeadedBy sets the colours at the front of the queue and
 * Park fills the slots before a booster is used. Letters stand for colour codes, so a whole queue
 * or board can be compared as one string.
 */
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager;

namespace Merrow.Game.Tests.Gameplay;

public class SortAndShuffleTests
{
    /// <summary>
    /// Two B cars, a C car and an E van have 8, 4 and 6 seats. Two E riders aboard make the van a
    /// started vehicle, so its last four come first. With a limit of 11 the block ends at 8, as the
    /// next car's four would make 12.
    /// </summary>
    [Theory]
    [InlineData("", 30, "BBBBBBBBCCCCEEEEEE")]
    [InlineData("EE", 30, "EEEEBBBBBBBBCCCC")]
    [InlineData("EE", 11, "EEEEBBBB")]
    public void Sort_serves_started_vehicles_first_and_colour_by_colour_up_to_its_limit(string riders, int limit, string block)
    {
        using var game = BoosterBoard.Start(new LevelPlan { OpenSlots = 5 }
            .Car('B', -9, 5).Car('C', -7, 5).Car('B', -5, 5).Van('E', -3, 5)
            .Bus('A', 1, 5).Bus('A', 3, 5).Bus('A', 5, 5).Bus('A', 7, 5).ColorsFrom(0, "A"));
        game.HeadedBy(riders).Park(0, 1, 2, 3);
        GameDirector.BusStopSlotManager.PassengerSortMaxCount = limit;
        // Both are copied before the sort, because the queue shrinks as riders board.
        var (queue, left) = (game.Queue.ToList(), game.PassengersLeft);

        game.Use(BoosterType.Sort);

        var promised = queue.TakeWhile(passenger => passenger.OwnerModel.IsPreClearedBySorted);
        Assert.Equal(block, string.Concat(promised.Select(passenger => (char)('A' + passenger.OwnerModel.ColorCode))));
        // Boarding takes 0.14 seconds a rider: 18 riders need 2.52, so input is still blocked at
        // 2.72 and free at 2.92.
        game.Play((block.Length * 0.14f) + 0.2f);
        Assert.True(game.IsInputBlocked && game.ShowsBoosterOverlay);
        game.Play(0.2f);
        Assert.False(game.IsInputBlocked || game.ShowsBoosterOverlay);
        Assert.Equal(left - block.Length, game.PassengersLeft);
        game.WinLevel();
    }

    [Theory]
    [InlineData(BoosterType.Sort)]
    [InlineData(BoosterType.Refresh)]
    public void A_booster_with_nothing_to_do_changes_nothing_and_leaves_nothing_behind(BoosterType booster)
    {
        // No vehicle is parked, so Sort has no seats to fill, and the free car already has the
        // wanted colour, so Refresh has nothing to swap.
        using var game = BoosterBoard.Start(new LevelPlan().Car('A', 0, 5).Car('B', 0, 2).ColorsFrom(0, "A"));

        game.Use(booster);

        Assert.False(game.IsInputBlocked || game.ShowsBoosterOverlay);
        game.Play(2);
        Assert.Equal("AAAABBBB", game.QueueLetters());
        Assert.Equal("AB", string.Concat(game.Vehicles.Select(BoosterBoard.Letter)));
    }

    [Fact]
    public void Shuffle_frees_the_wanted_colour_and_leaves_other_sizes_blocked_strangers_and_driving_vehicles_alone()
    {
        using var game = BoosterBoard.Start(
            new LevelPlan().Car('C', 0, 5).Car('A', 0, 2).Car('D', 0, -1).Van('E', 4, 5).Car('F', -6, -5, 180));
        // The first passenger wants A, which is blocked behind C. Car F is sent off first, so that
        // it is driving during the shuffle.
        game.HeadedBy("A").Tap(game.Vehicle(4));

        game.Use(BoosterType.Refresh).Play(1.9f);
        Assert.True(game.IsInputBlocked);
        game.Play(0.3f);

        Assert.False(game.IsInputBlocked || game.ShowsBoosterOverlay);
        // The board was CADEF: C and A have traded colours and the other three are as before.
        Assert.Equal("ACDEF", string.Concat(game.Vehicles.Select(BoosterBoard.Letter)));
    }

    [Fact]
    public void A_revive_opens_a_slot_and_sorts_without_an_overlay_or_lifting_another_block()
    {
        using var game = BoosterBoard.Start();
        var unlocks = BoosterBoard.Counted(QuestActionType.UnlockSlots);
        game.AboutToLose().PlayUntil(() => GameDirector.IsGameEnded);

        game.Revive();
        Assert.False(game.IsInputBlocked || game.ShowsBoosterOverlay);
        // This block belongs to the test. It must outlast the sort that follows the revive, which
        // would be wrong to lift a block it did not set.
        ScreenInteractionBlocker.Instance.Block();
        game.Play(4);

        Assert.True(game.IsInputBlocked);
        // Four slots were open and full. Now a fifth is open, and all five are free because the
        // sorted vehicles have filled and left.
        Assert.Equal([true, true, true, true, true, false, false], game.Slots.Select(slot => slot.IsAvaiable));
        Assert.Equal([1], unlocks);
    }
}
