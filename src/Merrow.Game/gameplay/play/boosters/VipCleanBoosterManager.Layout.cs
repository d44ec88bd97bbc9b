namespace Runtime.Gameplay.Manager;

public sealed partial class VipCleanBoosterManager
{
    // Together these last as long as the helicopter's sound.
    private const float HelicopterMoveToPickUpCarDuration = 0.7f;
    private const float HelicopterWaitToPickUpCarDuration = 0.35f;
    private const float HelicopterMoveToPlaceCarInVipSlotDuration = 0.9f;
    private const float HelicopterWaitToPlaceCarInVipSlotDuration = 0.2f;
    private const float HelicopterFlyOffDuration = 0.8f;

    /// <summary>Enough to leave the widest screen.</summary>
    private const float HelicopterFlyOffDistance = 20f;

    /// <summary>Where the helicopter comes from, in shares of the screen: off its lower right.</summary>
    private static readonly Vector2 s_helicopterScreenSpot = new(1.25f, 0.12f);

    private static readonly Vector3 s_carPickedUpPositionOffset = Vector3.UnitY * VipCleanHelicopter.HoverHeight;

    public VipCleanBoosterManager(BoosterHud hud, BusStopVipSlotPoint vipSlotPoint)
        : base(BoosterType.NewVipClean, hud) => VipSlot = vipSlotPoint.slotContainerObject.Child("Vip").Add<VipBusStopSlot>();

    public VipBusStopSlot VipSlot { get; }
}
