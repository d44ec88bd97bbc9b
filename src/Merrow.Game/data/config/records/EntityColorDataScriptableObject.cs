namespace Runtime.Config;

/// <summary>A palette: the paint of vehicles and of passengers in each of the eight colours.</summary>
public sealed record EntityColorDataScriptableObject(
    CarEntityColorData carEntityColorData, PassengerEntityColorData passengerEntityColorData);

public sealed record CarEntityColorData(List<CarEntityColorItemData> colorsData, CarEntityColorItemData hiddenColorData);

public sealed record PassengerEntityColorData(
    List<PassengerEntityColorItemData> colorsData, PassengerEntityColorItemData hiddenColorData);

public readonly record struct CarEntityColorItemData(EntityColorType colorType, Color bodyColor);

public readonly record struct PassengerEntityColorItemData(EntityColorType colorType, Color bodyColor);
