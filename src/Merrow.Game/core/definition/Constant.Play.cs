/*
 * Collects the numbers that tune play on the board, with small lookups by vehicle type, colour and
 * bus stop slot. The lookups are pure and depend only on their arguments and these constants.
 * GetGameLogicColorTypes slices the enum's sorted values at the number of A1, which works only
 * while that number equals the count of colours before A1. The vehicle lookups answer unlisted
 * types with a default instead of throwing, so a new VehicleType has to be added to each by hand.
 */
using System.Collections.Immutable;

namespace Runtime.Definition;

public static partial class Constant
{
    // Pools.
    public const int VEHICLES_PRE_CREATED_POOL_SIZE = 30;
    public const int PASSENGERS_PRE_CREATED_POOL_SIZE = 70;
    public const int RAMMED_EFFECT_INITIAL_POOL_SIZE = 10;

    // The board.
    public const int BUS_STOP_SLOTS_MAX_COUNT = 7;
    public const int PASSENGER_SORT_MAX_COUNT = 30;
    public const int PASSENGER_EMOJI_DISPLAY_MAX_INDEX = 18;
    public const int VEHICLE_COLOR_RATE_THRESHOLD = 5;
    public const int BOOSTER_SHUFFLE_RANDOM_CAR_COLORS_TIMES = 7;
    public const float BOOSTER_SHUFFLE_RANDOM_CAR_COLORS_DELAY = 0.25f;
    public const float COORDINATE_AXES_OFFSET_DEGREES = 90f;
    public const float GARAGE_ROTATION_OFFSET = 45f;
    /// <summary>
    /// A squared distance, so 0.01 stands for 0.1. Compare it with a squared length, which also
    /// spares the square root.
    /// </summary>
    public const float OBJECT_MOVEMENT_STOP_TOLERANCE_SQR_DISTANCE = 0.01f;
    public const float COLLIDABLE_AHEAD_RAMMED_POINT_HEIGHT_OFFSET = 0.5f;
    public const float COLLIDABLE_AHEAD_CHECKING_DELAY = 0.2f;
    public const float COLLIDABLE_AHEAD_CHECKING_DISTANCE = 25f;
    public const float GARAGE_COLLIDABLE_AHEAD_CHECKING_DISTANCE = 3.5f;

    // Vehicles.
    public const float CAR_MOVE_TO_BUS_SCALE_MAX_DURATION = 0.25f;
    public const float CAR_DISPLAY_SEAT_END_MOVE_WAY_POINT_OFFSET = 3f;
    public const float CAR_DEFAULT_SCALE = 0.85f;
    public const float CAR_MOVE_TO_BUS_STOP_SCALE = 1.1f;
    public const float CAR_MOVE_TO_BUS_STOP_MOVE_SPEED = 30f;
    public const float CAR_LEAVE_BUS_STOP_MOVE_SPEED = 30f;
    public const float CAR_MOVEMENT_ROTATE_SPEED = 30f;
    public const float CAR_LEAVE_BUS_STOP_DELAY = 0.5f;
    public const float CAR_MOVE_OUT_OF_GARAGE_DURATION = 0.25f;
    public const float CAR_MOVE_ON_CONVEYOR_BELT_MOVE_SPEED = 5f;
    public const float CAR_MOVE_TO_RAMMED_POINT_DURATION = 0.125f;
    public const float CAR_RAMMED_EFFECT_POINT_OFFSET = 0.3f;
    public const float CAR_ROTATE_TRAMMED_PARALLEL_DIRECTION_THRESHOLD = 0.9f;
    public const float CAR_ROTATE_TRAMMED_DURATION = 0.15f;
    public const float CAR_ROTATE_TRAMMED_DEGREES = 4f;

    // Conveyor belts and rotators.
    public const float VEHICLE_HANDLING_CONVEYOR_BELT_VEHICLES_DISTANCE_BETWEEN = 1.5f;
    public const float VEHICLE_HANDLING_CONVEYOR_BELT_VEHICLES_MOVE_SPEED = 2f;
    public const float VEHICLE_HANDLING_ROTATOR_VEHICLES_ROTATE_SPEED = 30f;
    public const float VEHICLE_HANDLING_ROTATOR_VEHICLES_OFFSET_CENTER_DISTANCE = 3.1f;

    // Passengers.
    public const string PASSENGER_IDLE_ANIMATON_NAME = "Idle";
    public const string PASSENGER_MOVE_ANIMATON_NAME = "Move";
    /// <summary>
    /// The text is "Seat", not "Sit" as the constant's name suggests.
    /// </summary>
    public const string PASSENGER_SIT_ANIMATON_NAME = "Seat";
    public const float PASSENGER_IDLE_ANIMATON_SPEED = 1f;
    public const float PASSENGER_IDLE_ANIMATON_SPEED_OFFSET = 0.2f;
    public const float PASSENGER_QUICK_MOVE_ANIMATON_SPEED = 3f;
    public const float PASSENGER_MOVE_ANIMATON_SPEED = 10.5f;
    /// <summary>
    /// A float although it is a count, so dividing by it keeps the fraction: 70 / 8f is 8.75, where
    /// 70 / 8 would be 8.
    /// </summary>
    public const float PASSENGERS_CREATED_NEXT_EACH_MAX_COUNT = 8f;
    public const float PASSENGER_WAIT_TO_MOVE_NEXT_DELAY = 0.1f;
    public const float PASSENGER_MOVEMENT_ROTATE_SPEED = 30f;
    public const float PASSENGER_MOVE_TO_CAR_MOVE_SPEED = 15f;
    public const float PASSENGER_MOVE_TO_LINE_AFTER_SPAWNED_MOVE_SPEED = 10f;
    public const float PASSENGER_MOVE_FORWARD_IN_LINE_MOVE_SPEED = 15f;
    /// <summary>
    /// Half of PASSENGER_STANDING_DISTANCE_BETWEEN, but a number of its own, so changing one does
    /// not move the other.
    /// </summary>
    public const float PASSENGER_STANDING_BREAK_LINE_OFFSET = 0.4f;
    public const float PASSENGER_STANDING_DISTANCE_BETWEEN = 0.8f;
    public const float PASSENGER_SEAT_IN_CAR_FLASH_DURATION = 0.15f;
    public const float PASSENGER_MOVE_FORWARD_IN_LINE_DURATION = 0.1f;
    public const float PROCESS_PASENGER_MOVE_TO_CAR_ACTION_BETWEEN_DELAY = 0.1f;

    // Collision layers.
    public const int OBJECT_LAYER_VEHICLE = 6;
    /// <summary>
    /// A layer is a bit position and its mask has just that bit set: layer 6 gives 1 &lt;&lt; 6 =
    /// 64, layer 7 gives 128. Masks can be joined with |, layer numbers cannot. Each mask is
    /// derived, so change only the layer, and keep it within 0 to 31, because an int shift wraps
    /// and 1 &lt;&lt; 32 is 1 again.
    /// </summary>
    public const int OBJECT_LAYER_MASK_VEHICLE = 1 << OBJECT_LAYER_VEHICLE;
    public const int OBJECT_LAYER_PICKABLE = 7;
    public const int OBJECT_LAYER_MASK_PICKABLE = 1 << OBJECT_LAYER_PICKABLE;
    public const int OBJECT_LAYER_VEHICLE_SPAWNABLE = 9;
    public const int OBJECT_LAYER_MASK_VEHICLE_SPAWNABLE = 1 << OBJECT_LAYER_VEHICLE_SPAWNABLE;
    public const int OBJECT_LAYER_VEHICLE_SELECTION_BOX = 10;
    public const int OBJECT_LAYER_MASK_VEHICLE_SELECTION_BOX = 1 << OBJECT_LAYER_VEHICLE_SELECTION_BOX;
    public const int OBJECT_LAYER_WALL_COLLISION = 11;
    public const int OBJECT_LAYER_MASK_WALL_COLLISION = 1 << OBJECT_LAYER_WALL_COLLISION;

    /// <summary>
    /// Slots count from 0, so outside the tutorial slots 0 to 3 start open and 4 to 6 closed. In
    /// level 1 the limit is 7 and slot 6 is open too.
    /// </summary>
    private const int OpenSlotCount = 4;

    /// <summary>
    /// Readonly because C# allows no const of this type. Static fields in different files of a
    /// partial class are initialised in no fixed order, so their initialisers should not read one
    /// another.
    /// </summary>
    public static readonly Vector3 PASSENGER_NORMAL_LOCAL_SCALE = new(1.4f);
    public static readonly Vector3 PASSENGER_SEAT_LOCAL_SCALE = new(1.2f);

    // A vehicle of a level names the tool that releases it by one of these ids.
    public static readonly ImmutableArray<int> VEHICLE_HANDLING_GARAGE_GUIDS =
        [-1980273003, -1576988476, -414189062, -10904535, 748610352, 1151894879, 1911409766];

    /// <summary>
    /// Shares no id with the garage or rotator lists, so an id points to one kind of tool. It is
    /// not sorted, so a binary search would miss entries.
    /// </summary>
    public static readonly ImmutableArray<int> VEHICLE_HANDLING_CONVEYOR_BELT_GUIDS =
        [-516169241, 1049914700, -2082253182, 646630173];

    public static readonly ImmutableArray<int> VEHICLE_HANDLING_ROTATOR_GUIDS = [23169241, 532991470, 352822582, 35232173];

    /// <summary>
    /// An unlisted type has 0 seats, so check before dividing by the result.
    /// </summary>
    public static int GetCarNumberOfSeats(VehicleType vehicleType) => vehicleType switch
    {
        VehicleType.FourSeat => 4,
        VehicleType.SixSeat => 6,
        VehicleType.TenSeat => 10,
        VehicleType.VIP => 1,
        _ => 0,
    };

    public static float GetVehicleLength(VehicleType vehicleType) => vehicleType switch
    {
        VehicleType.FourSeat or VehicleType.VIP => 0.8f,
        VehicleType.SixSeat => 0.7f,
        _ => 1f,
    };

    /// <summary>
    /// Not interchangeable with GetVehicleLength: a four-seater is 0.6 here and 0.8 there, a
    /// ten-seater 1.2 against 1, and only the six-seater keeps 0.7 in both.
    /// </summary>
    public static float GetVehicleOnRotatorLength(VehicleType vehicleType) => vehicleType switch
    {
        VehicleType.FourSeat or VehicleType.VIP => 0.6f,
        VehicleType.SixSeat => 0.7f,
        VehicleType.TenSeat => 1.2f,
        _ => 1f,
    };

    /// <summary>The eight plain colours, in a fresh array that the caller may shuffle.</summary>
    public static EntityColorType[] GetGameLogicColorTypes() => Enum.GetValues<EntityColorType>()[..(int)EntityColorType.A1];

    /// <summary>Whether a slot of the bus stop starts open. The tutorial opens them all.</summary>
    public static bool CheckBusStopSlotUnlockedStatus(int levelIndex, int busStopSlotIndex) =>
        busStopSlotIndex < (levelIndex == TUTORIAL_LEVEL ? BUS_STOP_SLOTS_MAX_COUNT : OpenSlotCount);
}
