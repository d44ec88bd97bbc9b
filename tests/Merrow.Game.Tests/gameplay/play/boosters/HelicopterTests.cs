/*
 * Sends vehicles to the VIP slot with the NewVipClean booster and checks the board around the
 * flight. A test starts a BoosterBoard, uses the booster and then taps the vehicle to lift, in
 * that order. Where a test stops in mid-flight, it looks at the input block or the state that the
 * flight holds; where it waits for the end, it checks that nothing of the helicopter remains and
 * that the level can still be won or lost.
 */
using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;

namespace Merrow.Game.Tests.Gameplay;

public class HelicopterTests
{
    [Fact]
    public void A_blocked_vehicle_is_flown_to_the_vip_slot_and_fills_while_the_helicopter_leaves()
    {
        // Vehicles are numbered in the order they are added: the bus is 0, the hidden van 1, C is
        // 2 and D is 3.
        using var game = BoosterBoard.Start(
            new LevelPlan().Bus('A', 0, 5).Van('b', 0, 1, 90).Car('C', 2.6f, 1).Car('D', -2.6f, 1, 90).ColorsFrom(0, "A"));
        var (van, behind) = (game.Vehicle(1), game.Vehicle(3));
        var boarded = BoosterBoard.Counted(QuestActionType.SortPassengers);
        Assert.True(van.IsBeingCollidable);

        // Stopping at the first rider catches the helicopter while it is still leaving and input
        // is blocked.
        game.Use(BoosterType.NewVipClean).Tap(van).PlayUntil(() => van.CarriedPassengerEntities.Count > 0);

        var slot = GameDirector.LevelManager.VipSlotPoint;
        Assert.True(Vector3.Distance(slot.SlotCenterPosition, van.Position) < 0.001f);
        Assert.True(Vector3.Distance(Route.Direction(slot.SlotEndPoint, slot.SlotStartPoint), van.Object.Forward) < 0.001f);
        // One of the van's six riders has boarded, so five B stand before the A that the queue
        // began with.
        Assert.StartsWith("BBBBBA", game.QueueLetters());
        Assert.Same(game.Vehicle(2), behind.AheadPickableCollider);
        Assert.True(game.IsInputBlocked);

        game.WaitForBooster().WaitUntilStill();
        Assert.Equal([6], boarded);
        // The van took the VIP slot, so the four ordinary slots are still free.
        Assert.All(game.Slots.Take(4), open => Assert.True(open.IsAvaiable));
        Assert.DoesNotContain(game.Run.Scene.All<VipCleanHelicopter>(), helicopter => helicopter.IsLive);
        game.WinLevel();
    }

    [Fact]
    public void A_belt_goes_on_without_the_vehicle_that_was_lifted_off_it()
    {
        using var game = BoosterBoard.Start(new LevelPlan().Belt(0, 0, 6, "A4 B4 C4 D4 A4 B4"));

        // Picks the free vehicle nearest the middle of the belt.
        game.Use(BoosterType.NewVipClean).Tap(game.FreeVehicles().MinBy(car => MathF.Abs(car.Position.X))!).WaitForBooster();

        // Six vehicles less the one lifted.
        Assert.Equal(5, GameDirector.EntitiesManager.ConveyedCarEntitiesDictionary.Single().Value.Count);
        game.WinLevel();
    }

    [Fact]
    public void The_level_is_not_lost_while_the_rescue_is_in_the_air()
    {
        using var game = BoosterBoard.Start();
        var left = game.PassengersLeft;

        // The fourth car would lose the level on arrival. Vehicle 5 is a ten-seat bus of the
        // wanted colour, so ten fewer passengers at the end prove that it filled before the loss
        // was declared.
        game.AboutToLose().Use(BoosterType.NewVipClean).Tap(game.Vehicle(5)).PlayUntil(() => GameDirector.IsGameEnded);

        Assert.Equal(left - 10, game.PassengersLeft);
    }

    [Fact]
    public void The_vip_slot_calls_for_one_helicopter_at_a_time()
    {
        using var game = BoosterBoard.Start();
        var calls = 0;
        // The action uses the booster at once, so the second tap arrives with a helicopter already
        // called for.
        GameDirector.VipBusStopSlot.SetTriggeredAction(() =>
        {
            calls++;
            game.Use(BoosterType.NewVipClean);
        });

        game.TapSlot(BoardLayout.VipSlotIndex).TapSlot(BoardLayout.VipSlotIndex);

        Assert.Equal((1, true), (calls, GameDirector.VipBusStopSlot.IsInviting));
    }

    [Fact]
    public void A_level_that_is_left_in_mid_flight_leaves_nothing_to_the_next()
    {
        using var game = BoosterBoard.Start();
        game.Use(BoosterType.NewVipClean).Tap(game.Vehicle(5)).Play(1.2f);

        game.LoadBoard(BoosterBoard.Level).WaitUntilStill();

        Assert.False(game.IsInputBlocked || game.ShowsBoosterOverlay || GameDirector.IsUsingVipSlot);
        Assert.DoesNotContain(game.Run.Scene.All<VipCleanHelicopter>(), helicopter => helicopter.IsLive);
        // A hold on losing left over from the broken flight would keep this loss from coming.
        game.AboutToLose().PlayUntil(() => GameDirector.IsGameEnded);
    }
}
