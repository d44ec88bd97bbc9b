namespace Runtime.Gameplay;

/// <summary>A kind of bonus coin: its worth, and the seconds it lasts once its passenger nears the head of the queue.</summary>
public readonly record struct PassengerCoinData(int coinAmount, float existingDuration);
