namespace Runtime.Gameplay;

/// <summary>The fixed part of a level's car park, which is its belts.</summary>
public sealed class VehicleParkingAreaContextLevel : Behaviour
{
    private readonly ConveyorBeltEntity[] _conveyorBeltEntities;

    public VehicleParkingAreaContextLevel(IEnumerable<BeltPlacement> belts) => _conveyorBeltEntities =
        [.. belts.Select(belt => Object.Child("Belt").At(belt.position).Add(() => new ConveyorBeltEntity(belt.places)))];

    public void Initilize() => GameDirector.EntitiesManager.PopulateConveyorBeltEntities(_conveyorBeltEntities);
}
