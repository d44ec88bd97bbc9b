namespace Runtime.Definition;

/// <summary>The sizes of vehicle.</summary>
public enum VehicleType
{
    FourSeat = 0,
    SixSeat = 1,
    TenSeat = 2,
    VIP = 3,
}
