/*
 * Checks which of the seven slots are open, given the level's own number, the timed extra-slot
 * pack and slots unlocked one by one. The tests compare the state of the slots with the covers
 * that lie on those from index 4 on, and follow the pack's remaining time in and out of a level.
 */
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Gameplay;

public class LockedSlotTests
{
    /// <summary>
    /// A running pack turns 5 slots into 6, but 7 stays 7 because there is no eighth slot to open.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4)]
    [InlineData(5, 0, 5)]
    [InlineData(5, 100, 6)]
    [InlineData(7, 100, 7)]
    public void A_level_opens_its_own_slots_and_a_running_pack_one_more(int levelSlots, int packSeconds, int open)
    {
        using var game = BoosterBoard.Start(new LevelPlan { OpenSlots = levelSlots }.Car('A', 0, 0), WithPack(packSeconds));

        Assert.Equal(Enumerable.Range(0, 7).Select(index => index < open), game.Slots.Select(slot => slot.IsUnlocked));
        Assert.All(game.Slots.Skip(4), slot => Assert.Equal(!slot.IsUnlocked, Cover(slot.SlotIndex).LooksLocked));
    }

    [Fact]
    public void A_slot_that_was_paid_for_stays_open_when_the_pack_changes_and_closes_with_the_level()
    {
        using var game = BoosterBoard.Start();
        var unlocks = BoosterBoard.Counted(QuestActionType.UnlockSlots);
        // Calls the cover's success callback directly, which unlocks slot 6 without an ad being
        // watched.
        Cover(6).OnUnlockedSuccessfullyCallbackAction(6);

        DataManager.Local.SetUpHasBoughtExtraSlotPack();

        // The pack opens slot 4, slot 5 stays shut, and slot 6 keeps its own unlock.
        Assert.Equal([true, false, true], game.Slots.Skip(4).Select(slot => slot.IsUnlocked));
        Assert.Equal((false, true), (Cover(6).LooksLocked, Cover(6).HasBeenPickedUp));
        // The pack's slot is not counted for the quest, so the one amount comes from slot 6.
        Assert.Equal([1], unlocks);
        game.LoadBoard(BoosterBoard.Level);
        Assert.Equal((false, true), (game.Slots[6].IsUnlocked, Cover(6).LooksLocked));
    }

    [Fact]
    public void The_packs_time_runs_only_in_levels()
    {
        using var game = TestGame.StartInLevel(BoosterBoard.Level, WithPack(100), BoosterBoard.Plan);
        var before = DataManager.Local.ExtraSlotEndTime;
        game.Play(10);
        Assert.InRange(before - DataManager.Local.ExtraSlotEndTime, 9, 11);

        GameDirector.Instance.GoHomeAndSwitchContext();
        game.WaitForTransition();
        // Read again after the transition, so time used up while leaving the level does not count
        // against the home screen.
        before = DataManager.Local.ExtraSlotEndTime;
        game.Play(5);

        Assert.Equal(before, DataManager.Local.ExtraSlotEndTime);
    }

    /// <summary>
    /// Zero seconds stands for a save without the pack.
    /// </summary>
    private static Action<TestSave> WithPack(int seconds) =>
        save => (save.More.HasBoughtExtraSlotPack, save.More.ExtraSlotEndTime) = (seconds > 0, seconds);

    private static AdsUnlockerBusStopSlot Cover(int slotIndex) =>
        GameDirector.LevelManager.SlotPoints[slotIndex].slotContainerObject.GetInChildren<AdsUnlockerBusStopSlot>()!;
}
