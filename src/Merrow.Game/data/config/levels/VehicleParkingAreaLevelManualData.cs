namespace Runtime.Config;

/// <summary>Where everything stands in the car park of one level. The lists belong to the table: do not change them.</summary>
/// <param name="conveyorBeltLocationsData">The conveyor belts and the rotators.</param>
public sealed record VehicleParkingAreaLevelManualData(
    string contextLevelId,
    List<VehicleParkingData> vehicles,
    List<CollectionToolLocationData> garageLocationsData,
    List<CollectionToolLocationData> conveyorBeltLocationsData);
