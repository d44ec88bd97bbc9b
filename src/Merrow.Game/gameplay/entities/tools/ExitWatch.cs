namespace Runtime.Gameplay;

/// <summary>
/// What a tool has seen in one of its ways out: a parked vehicle, a garage, or both. It looks again only for one that has gone.
/// </summary>
public sealed class ExitWatch(Func<(IPickable?, RammedInfo)> lookForVehicle, Func<(IVehicleSpawnable?, RammedInfo)> lookForSource)
{
    public (IPickable? Thing, RammedInfo Info) Vehicle { get; private set; }

    public (IVehicleSpawnable? Thing, RammedInfo Info) Source { get; private set; }

    /// <summary>A garage blocks only while it shows a vehicle.</summary>
    public bool IsBlocked => Vehicle.Thing is { HasBeenPickedUp: false } || SourceShowsVehicle;

    private bool SourceShowsVehicle => Source.Thing?.DisplayedPickableVehicle is { HasBeenPickedUp: false };

    public static bool IsParked(IPickable vehicle) => vehicle is { HasBeenPickedUp: false, IsFromConveyorBelt: false };

    public void Check() => (Vehicle, Source) = (lookForVehicle(), lookForSource());

    public void Recheck()
    {
        if (Vehicle.Thing is { HasBeenPickedUp: true })
        {
            Vehicle = lookForVehicle();
        }

        if (Source.Thing is { CanSpawnMore: false } && !SourceShowsVehicle)
        {
            Source = lookForSource();
        }
    }

    public void Clear() => (Vehicle, Source) = (default, default);
}
