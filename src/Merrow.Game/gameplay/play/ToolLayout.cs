namespace Runtime.Gameplay;

/// <summary>The room that garages, belts and rotators take. Play, models and levels are all built from it.</summary>
public static class ToolLayout
{
    /// <summary>The building, centred on the garage's position, from its back wall to its door.</summary>
    public const float GarageLength = 2.4f;

    public const float GarageWidth = 1.8f;

    /// <summary>From the door to the middle of the vehicle that has come out, whatever its size.</summary>
    public const float GarageStandOff = 1.7f;

    /// <summary>The bay before the door, as wide as the building. A vehicle parked in it holds the garage shut.</summary>
    public const float GarageBayLength = Constant.GARAGE_COLLIDABLE_AHEAD_CHECKING_DISTANCE;

    /// <summary>The room of one vehicle along a belt.</summary>
    public const float BeltPitch = Constant.VEHICLE_HANDLING_CONVEYOR_BELT_VEHICLES_DISTANCE_BETWEEN;

    /// <summary>A belt across its run, rails and tunnels included.</summary>
    public const float BeltDepth = 4f;

    /// <summary>Each tunnel along the run: enough to hide a vehicle.</summary>
    public const float TunnelLength = 1.6f;

    public const int FewestBeltPlaces = 4;

    /// <summary>The longest belt that fits the car park.</summary>
    public const int MostBeltPlaces = 12;

    /// <summary>More buses than this would touch at their tails.</summary>
    public const int MostRotatorVehicles = 11;

    private const float RotatorRim = 0.2f;

    /// <summary>A belt from end to end, tunnels included.</summary>
    /// <param name="places">How many vehicles fit between the middles of its tunnels.</param>
    public static float BeltLength(int places) => (places * BeltPitch) + TunnelLength;

    /// <summary>From a rotator's centre to the middle of a vehicle on it.</summary>
    public static float RotatorStandOff(
        VehicleType type, float centreOffset = Constant.VEHICLE_HANDLING_ROTATOR_VEHICLES_OFFSET_CENTER_DISTANCE) =>
        (Constant.GetVehicleOnRotatorLength(type) / 2) + centreOffset;

    /// <summary>A rotator's deck is as large as its longest vehicle needs, and nothing on it reaches further.</summary>
    public static float RotatorRadius(VehicleType longest) =>
        RotatorStandOff(longest) + (BoardLayout.VehicleSize(longest).Z / 2) + RotatorRim;
}
