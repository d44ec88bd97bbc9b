namespace Runtime.Gameplay;

/// <summary>
/// Where everything on the board stands, in world units on the ground (y = 0). Play and the stage's art are both built from it.
/// From the bottom of the screen up: car park, road, slots, pavement with the queue, scenery.
/// </summary>
public static class BoardLayout
{
    /// <summary>Parked vehicles and their tools stay within this many units left and right of the origin.</summary>
    public const float CarParkHalfWidth = 10f;

    /// <summary>Parked vehicles and their tools stay within this many units in front of and behind the origin.</summary>
    public const float CarParkHalfDepth = 8.5f;

    /// <summary>The centre line of the lanes down both sides of the car park.</summary>
    public const float RingHalfWidth = 10.8f;

    /// <summary>The side lanes of the levels whose tools reach past the car park.</summary>
    public const float WideRingHalfWidth = 11.6f;

    /// <summary>The centre line of the lane along the bottom of the car park.</summary>
    public const float RingBottomZ = -9.4f;

    /// <summary>The centre line of the road between the car park and the slots, which closes the ring at the top.</summary>
    public const float RoadZ = 10.4f;

    public const float RoadWidth = 2.6f;

    public const int SlotCount = 7;
    public const float SlotZ = 14.3f;
    public const float SlotPitch = 2.6f;
    public const float SlotWidth = 2.2f;
    public const float SlotLength = 4.6f;

    /// <summary>The slots lean to the left, so that a full vehicle pulls out towards the exit on the right.</summary>
    public const float SlotYaw = -18f;

    /// <summary>The index that stands for the VIP slot, which lies left of slot 0.</summary>
    public const int VipSlotIndex = -1;

    /// <summary>The row's x with the VIP slot and all seven slots on show.</summary>
    public const float SlotRowX = 0f;

    /// <summary>The row's x while the VIP slot is hidden, which centres the seven others.</summary>
    public const float SlotRowWithoutVipX = -SlotPitch / 2;

    /// <summary>The row's x on the first level, which shows the first four slots alone.</summary>
    public const float SlotRowTutorialX = SlotPitch;

    /// <summary>Where the asphalt of the slots ends and the pavement begins. The pavement is level with the ground.</summary>
    public const float KerbZ = 17.1f;

    /// <summary>Where the pavement ends and the scenery begins.</summary>
    public const float SceneryZ = 23.4f;

    public const float QueueSpacing = 0.8f;

    /// <summary>The scale of a vehicle in the car park; its model is built at its parked size divided by this.</summary>
    public const float ParkedScale = 0.85f;

    /// <summary>The scale of a vehicle in a slot.</summary>
    public const float AtStopScale = 1.1f;

    /// <summary>A queued passenger's height.</summary>
    public const float PassengerHeight = 2f;

    /// <summary>
    /// Passengers are wider than the queue's spacing, so they stand this far left and right of its line by turns.
    /// </summary>
    public const float QueueStagger = 0.56f;

    /// <summary>How far the head of the queue steps out towards the kerb.</summary>
    public const float QueueHeadLead = 0.45f;

    public const float CameraPitch = 60f;
    public const float CameraDistance = 120f;

    /// <summary>The width of ground that fills a phone's screen at the point the camera looks at.</summary>
    public const float CameraViewWidth = 23f;

    /// <summary>How far the camera steps back to lift the board clear of the banner.</summary>
    public const float CameraBannerOffset = 1.6f;

    /// <summary>The interface may cover this much of the top of the reference canvas without hiding the queue.</summary>
    public const float HudHeight = 230f;

    /// <summary>The boosters may cover this much of the reference canvas above the banner, or above the bottom edge.</summary>
    public const float BoosterBarHeight = 240f;

    /// <summary>This far above the canvas's middle, a small counter lies over the empty pavement in front of the queue.</summary>
    public const float PavementCounterY = 522f;

    public const float BannerHeight = 150f;

    /// <summary>Width, height and length of the four-seat car and the VIP car, as they stand in the car park.</summary>
    public static readonly Vector3 CarSize = new(1.2f, 1f, 2f);

    /// <summary>Width, height and length of the six-seat van, as it stands in the car park.</summary>
    public static readonly Vector3 VanSize = new(1.2f, 1.08f, 2.5f);

    /// <summary>Width, height and length of the ten-seat bus, as it stands in the car park.</summary>
    public static readonly Vector3 BusSize = new(1.2f, 1.16f, 3.2f);

    /// <summary>Where full vehicles vanish, off the right of the screen.</summary>
    public static readonly Vector3 RoadExit = new(24f, 0f, RoadZ);

    /// <summary>Where passengers appear, off the right of the screen. From here to the head there are 32 spots.</summary>
    public static readonly Vector3 QueueEntry = new(18f, 0f, 21.4f);

    public static readonly Vector3 QueueCorner = new(-4f, 0f, 21.4f);

    /// <summary>The spot of the next passenger to board, who faces the camera.</summary>
    public static readonly Vector3 QueueHead = new(-4f, 0f, 18.6f);

    /// <summary>A boarding passenger steps to here, runs along the kerb and turns in at its seat.</summary>
    public static readonly Vector3 BoardingGate = new(-4f, 0f, 17.5f);

    /// <summary>The foot of the sign that counts the passengers left. It is about 4 wide.</summary>
    public static readonly Vector3 PassengerSign = new(-7.9f, 0f, 19.2f);

    /// <summary>The point of the ground in the middle of the screen when no banner shows.</summary>
    public static readonly Vector3 CameraFocus = new(0f, 0f, 5.9f);

    /// <summary>
    /// The ground that some screen shape from 9:21 to square can see, as x and z; the stage covers at least this.
    /// </summary>
    public static readonly Vector2 StageMin = new(-26f, -26f);

    public static readonly Vector2 StageMax = new(26f, 44f);

    /// <summary>The camera's position when no banner shows.</summary>
    public static Vector3 CameraPosition
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(CameraPitch));
            return CameraFocus + (new Vector3(0f, sin, -cos) * CameraDistance);
        }
    }

    public static Vector3 VehicleSize(VehicleType vehicleType) => vehicleType switch
    {
        VehicleType.SixSeat => VanSize,
        VehicleType.TenSeat => BusSize,
        _ => CarSize,
    };

    /// <summary>The centre of a slot, or of the VIP slot, with the row at <see cref="SlotRowX"/>.</summary>
    public static Vector3 SlotCentre(int slotIndex) => new((slotIndex - 2.5f) * SlotPitch, 0f, SlotZ);
}
