namespace Runtime.Definition;

/// <summary>What a quest counts.</summary>
public enum QuestActionType
{
    SortPassengers = 1,
    UnlockSlots = 2,
    PassLevels = 3,
    UseShuffle = 4,
    UseSort = 5,

    /// <summary>Uses of Turbo.</summary>
    UseVIP = 6,

    /// <summary>Uses of the helicopter.</summary>
    UseNewVIP = 7,

    UseRevival = 8,
}
