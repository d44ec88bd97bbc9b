namespace Runtime.Gameplay;

/// <summary>The coin that the passenger of a spawn order will carry.</summary>
public readonly record struct PassengerCoinOrderAssignedData(int order, PassengerCoinData coinData);
