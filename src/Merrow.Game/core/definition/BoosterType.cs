namespace Runtime.Definition;

/// <summary>The four boosters. The numbers are saved and sent.</summary>
public enum BoosterType
{
    /// <summary>Reorders the queue to suit the vehicles at the stop.</summary>
    Sort = 1,

    /// <summary>Shuffle: deals new colours to the parked vehicles.</summary>
    Refresh = 2,

    /// <summary>Turbo.</summary>
    VipClean = 3,

    /// <summary>The helicopter, which lifts a vehicle into the VIP slot.</summary>
    NewVipClean = 4,
}
