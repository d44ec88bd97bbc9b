namespace Runtime.Manager.Data;

/// <summary>Where the player stands in the Best Driver event. Saved by number.</summary>
public enum BestDriverState
{
    Free = 0,
    Racing = 1,
    Cooldown = 2,
}
