namespace Runtime.Message;

/// <summary>A group of the player's data has changed, so its badges should look again.</summary>
public readonly record struct DataUpdatedMessage(DataUpdatedType DataUpdatedType);
