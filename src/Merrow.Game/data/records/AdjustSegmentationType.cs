namespace Runtime.Manager.Data;

/// <summary>The segment read from the campaign that brought the player. Saved by number.</summary>
public enum AdjustSegmentationType
{
    Default = 0,
    D28 = 1,
    BLD = 2,
    BLD_D7 = 3,
}
