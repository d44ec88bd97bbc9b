namespace Runtime.Config;

/// <summary>The layouts of a level set; level n is entry n - 1.</summary>
public sealed record VehicleParkingAreaLevelManualDataScriptableObject(List<VehicleParkingAreaLevelManualData> levels);
