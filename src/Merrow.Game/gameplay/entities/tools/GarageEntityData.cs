namespace Runtime.Gameplay;

/// <summary>A garage's vehicles, in the order in which they come out.</summary>
public readonly record struct GarageEntityData(List<CarModelData> carModelsData);
