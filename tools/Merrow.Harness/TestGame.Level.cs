using Merrow.Engine.Rendering;
using Merrow.Engine.Ui;
using Runtime.Composition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;

namespace Merrow.Harness;

// Playing a level.
public sealed partial class TestGame
{
    /// <summary>Every vehicle of the level that has not reached the exit, in the order of the layout.</summary>
    public List<CarEntity> Vehicles => GameDirector.EntitiesManager.CarEntities;

    public Queue<PassengerEntity> Queue => GameDirector.EntitiesManager.PassengerEntitiesQueue;

    public IReadOnlyList<BusStopSlot> Slots => GameDirector.BusStopSlotManager.Slots;

    public int PassengersLeft => GameDirector.LevelManager.PassengersLeft;

    /// <summary>A level is showing and under way, and nothing lies over its car park.</summary>
    public bool IsLevelTakingTaps => GameDirector.LevelManager.IsLive
        && GameDirector.HasAllowedLevelInteraction
        && !GameDirector.IsGameEnded
        && PointerRay.First(MainCamera.WorldToScreenPoint(Vector3.Zero).XY()) is null;

    /// <summary>Nothing drives, bumps, walks or boards. Belts and rotators may go on turning.</summary>
    public bool IsStill => GameDirector.BusStopSlotManager.HasCompletedProcessingBusStopOperation
        && Vehicles.TrueForAll(IsAtRest)
        && !Queue.Any(passenger => passenger.IsMoving);

    /// <summary>
    /// A level that is ready for its first tap, without the start-up and without any screen: the quick way to the rules of play.
    /// </summary>
    /// <param name="plan">Stands in for the shipped layout.</param>
    public static TestGame StartBoard(
        LevelPlan? plan = null, int level = 2, int seed = 1, Vector2? screenSize = null, Action<TestSave>? save = null)
    {
        var game = new TestGame(seed, screenSize);
        MerrowGame.Install(game.Run);
        plan?.ReplaceLevels(game.Run);
        var arranged = new TestSave(DataManager.Local.PlayerService.Player).AtLevel(level);
        save?.Invoke(arranged);
        game.Finish(DataManager.Config.InitializeAsync());
        GameDirector.Instance.Initialize();
        return game.LoadBoard(level);
    }

    /// <summary>Leaves the level as it is and changes to another, or to the same afresh, without a transition.</summary>
    public TestGame LoadBoard(int level)
    {
        DataManager.Local.SetCurrentLevel(level);
        GameDirector.Instance.OnMiddleLoadLevelAppeared();
        Step();
        return WaitForLevel();
    }

    /// <summary>Plays until a level that has not ended takes taps.</summary>
    public TestGame WaitForLevel()
    {
        PlayUntil(() => GameDirector.HasAllowedLevelInteraction && !GameDirector.IsGameEnded && Queue.Count > 0);
        return this;
    }

    public TestGame WaitUntilStill()
    {
        PlayUntil(() => IsStill);
        return this;
    }

    /// <summary>The vehicle that was given this place in the layout, counted from 0.</summary>
    public CarEntity Vehicle(int uid) => Vehicles.Single(car => car.OwnerModel.Uid == uid);

    /// <summary>The vehicles that a tap would send off now.</summary>
    public IEnumerable<CarEntity> FreeVehicles() => Vehicles.Where(IsFree);

    public static bool IsFree(CarEntity car)
    {
        if (car.HasBeenPickedUp || !car.OwnerModel.IsOutOfGarage)
            return false;
        if (!car.IsFromConveyorBelt)
            return !car.IsBeingCollidable;

        // A riding vehicle looks ahead only when it is tapped, so this look must leave no trace.
        car.RuntimeCheckAheadCollision();
        var isFree = !car.IsBeingCollidable && !car.RunCheckAheadWallCollision().Hit;
        car.ClearAheadCollision();
        return isFree && car.OwnerModel.IsFromAndOnConveyorBelt && IsOnScreen(car);
    }

    /// <summary>The free vehicle that a sensible player would take: the one the queue needs soonest.</summary>
    public CarEntity FreeVehicle() =>
        FreeVehicles().MinBy(TurnOf) ?? throw new InvalidOperationException("No vehicle is free to leave.");

    /// <summary>Taps the middle of a vehicle's roof.</summary>
    public TestGame Tap(CarEntity vehicle) => TapWorld(RoofOf(vehicle));

    public TestGame TapWorld(Vector3 point)
    {
        TapAt(MainCamera.WorldToScreenPoint(point).XY());
        return this;
    }

    /// <summary>Plays sensibly up to the moment of the win, and fails if that loses.</summary>
    public TestGame WinLevel() => PlayLevel(FreeVehicle) ? this : throw new InvalidOperationException("The level was lost.");

    /// <summary>Takes the vehicles that are needed last, up to the moment of the loss, and fails if even that wins.</summary>
    public TestGame LoseLevel() =>
        PlayLevel(() => FreeVehicles().MaxBy(TurnOf)!) ? throw new InvalidOperationException("The level was won.") : this;

    /// <summary>Sends off one chosen vehicle after another, each when the board has settled. True for a win.</summary>
    public bool PlayLevel(Func<CarEntity> choose)
    {
        WaitForLevel();
        while (true)
        {
            PlayUntil(() => GameDirector.IsGameEnded
                || (IsStill && GameDirector.BusStopSlotManager.HasAvailableBusStopSlot && FreeVehicles().Any()));
            if (GameDirector.IsGameEnded)
                return GameDirector.IsGameWin;

            var vehicle = choose();
            Tap(vehicle);
            if (!vehicle.HasBeenPickedUp && !vehicle.IsFromConveyorBelt)
                throw new InvalidOperationException($"A tap on vehicle {vehicle.OwnerModel.Uid} did not send it off.");
        }
    }

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("No camera shows the world.");

    private static Vector3 RoofOf(CarEntity car) =>
        car.Position + (Vector3.UnitY * BoardLayout.VehicleSize(car.OwnerModel.VehicleType).Y);

    private static bool IsOnScreen(CarEntity car) => MainCamera.WorldToViewportPoint(RoofOf(car)).X is > 0.02f and < 0.98f;

    private bool IsAtRest(CarEntity car) => !car.HasBeenPickedUp
        ? !car.IsShaking
        : Slots.Any(slot => slot.HasCarOnSlot && slot.SlotCarEntity == car)
            && !car.CarriedPassengerEntities.Any(rider => rider.IsMoving);

    /// <summary>How far down the queue a vehicle is first needed, for its own seats or those of one that it blocks.</summary>
    private int TurnOf(CarEntity car) => TurnOf(car, depth: 0);

    private int TurnOf(CarEntity car, int depth)
    {
        const int DeepestChain = 3;
        const int CostOfASlot = 12;

        var color = car.OwnerModel.ColorCode;
        var seatsAtStop = Slots.Where(slot => slot.SlotColorCode == color).Sum(slot => slot.CurrentAvailableSeats);
        var own = Queue.Index().Where(entry => entry.Item.OwnerModel.ColorCode == color).Skip(seatsAtStop)
            .Select(entry => entry.Index).FirstOrDefault(Queue.Count * 2);
        return depth == DeepestChain
            ? own
            : Vehicles.Where(other => !other.HasBeenPickedUp && other.AheadPickableCollider == car)
                .Select(other => TurnOf(other, depth + 1) + CostOfASlot).Append(own).Min();
    }
}
