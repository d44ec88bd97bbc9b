using Merrow.Harness;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;

namespace Merrow.Workshop.Levels.Playing;

/// <summary>Lets a player play a level of the game itself, by taps on the screen. It takes over the thread.</summary>
internal sealed class RealPlay : IDisposable
{
    /// <summary>
    /// The longest frame that the game takes. A player waits for the board to settle, so the length changes no outcome.
    /// </summary>
    private const float FrameLength = 0.1f;

    /// <summary>Long enough for a garage's next vehicle to come out and look ahead.</summary>
    private const float AfterATap = 0.4f;

    private readonly Level _level;
    private readonly Sight _sight;
    private bool _isUsed;

    public RealPlay(Level level, Board board, int seed)
    {
        (_level, _sight) = (level, new Sight(board));
        Game = TestGame.StartBoard(
            level: level.Number, seed: seed, save: save => _ = level.Set.IsD7 ? save.AsD7Player() : save.AsAdsPlayer());
        Game.FrameLength = FrameLength;
    }

    public TestGame Game { get; }

    /// <summary>Plays the level from its start to its end.</summary>
    /// <param name="beforeTap">Sees each vehicle just before it is sent off.</param>
    public bool Wins(Player player, Action<CarEntity>? beforeTap = null)
    {
        if (_isUsed)
            Game.LoadBoard(_level.Number);
        _isUsed = true;
        while (true)
        {
            Game.PlayUntil(() => GameDirector.IsGameEnded || IsReadyForATap());
            if (GameDirector.IsGameEnded)
                return GameDirector.IsGameWin;
            if (Look().Free.IsEmpty)
                throw new InvalidOperationException("No vehicle can leave.");

            var vehicle = Game.Vehicle(player(_sight));
            Game.PlayUntil(() => TestGame.IsFree(vehicle));
            beforeTap?.Invoke(vehicle);
            Game.Tap(vehicle);
            if (!vehicle.HasBeenPickedUp)
                throw new InvalidOperationException($"A tap on vehicle {vehicle.OwnerModel.Uid} did not send it off.");
            Game.Play(AfterATap);
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Nobody else can board, and every slot is free or holds a vehicle that waits.</summary>
    private bool IsReadyForATap()
    {
        var stop = GameDirector.BusStopSlotManager;
        return stop.HasCompletedProcessingBusStopOperation && stop.HasAvailableBusStopSlot
            && Game.Slots.All(slot => !slot.IsUnlocked || slot.IsAvaiable || slot.HasCarOnSlot);
    }

    private Sight Look()
    {
        var parked = Game.Vehicles.FindAll(car => !car.HasBeenPickedUp);
        Fleet Those(Func<CarEntity, bool> test) =>
            parked.Where(test).Aggregate(default(Fleet), (fleet, car) => fleet + car.OwnerModel.Uid);
        _sight.Parked = Those(_ => true);
        _sight.Unseen = Those(car => car.OwnerModel.IsParkingHidden || !car.OwnerModel.IsOutOfGarage);

        // A riding vehicle is as good as free when there is a gap that it will come to.
        _sight.Free = Those(car => car.IsFromConveyorBelt
            ? Board.Vehicle.AnyIsClear(_sight.Board.Vehicles[car.OwnerModel.Uid].Ways, _sight.Parked)
            : TestGame.IsFree(car));

        _sight.Queue.Clear();
        _sight.Queue.AddRange(
            Game.Queue.Take(Sight.VisiblePassengers)
                .Select(rider => rider.OwnerModel.IsHidden ? Sight.Unknown : rider.OwnerModel.ColorCode));
        _sight.FreeSlots = Game.Slots.Count(slot => slot.IsAvaiable);
        Array.Clear(_sight.SeatsAtStop);
        foreach (var slot in Game.Slots.Where(slot => slot.HasCarOnSlot))
            _sight.SeatsAtStop[slot.SlotColorCode] += slot.CurrentAvailableSeats;
        return _sight;
    }
}
