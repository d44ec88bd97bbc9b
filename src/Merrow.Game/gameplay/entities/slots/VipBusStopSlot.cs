/*
 * Shows one of two faces, plain or lit, and passes a tap on to an action that is handed in from
 * outside. IsInviting switches the faces as a pair, so exactly one is on; the constructor starts
 * with the lit one hidden. GetPicked runs the action set through SetTriggeredAction.
 */
namespace Runtime.Gameplay;

/// <summary>The helicopter's landing pad. A tap on it is a tap on the helicopter's button.</summary>
public sealed class VipBusStopSlot : PickableSlot
{
    private readonly SceneObject _visualObject;
    private readonly SceneObject _disabledVipSlotObject;
    private readonly SceneObject _enabledVipSlotObject;

    public VipBusStopSlot()
    {
        _visualObject = Object.Child("Visual");
        _disabledVipSlotObject = Decal(_visualObject, "boosters/slot-vip").Object;
        _enabledVipSlotObject = _visualObject.Child("Inviting").At(0f, BoosterOverlay.CoverHeight, 0f).Hidden();
        // The glow takes the order just below the lit picture's, so the two keep their layering
        // above the cover.
        var glow = Decal(_enabledVipSlotObject, Icons.Glow).Scaled(2.6f, 4f, 1f).Ordered(BoosterOverlay.CoverOrder + 1);
        glow.Color = Palette.Sunlight;
        Decal(_enabledVipSlotObject, "boosters/slot-vip-lit").Ordered(BoosterOverlay.CoverOrder + 2).Pulsing(0.04f, 0.8f);
        _enabledVipSlotObject.Particles(BoardEffects.VipSparkles, isOnTop: true).Scaled(1.6f);
    }

    public Action? VipCleanBoosterTriggeredAction { get; private set; }

    /// <summary>Whether it is lit up for a vehicle that the helicopter will bring.</summary>
    public bool IsInviting
    {
        get => _enabledVipSlotObject.IsActive;
        set
        {
            _enabledVipSlotObject.SetActive(value);
            _disabledVipSlotObject.SetActive(!value);
        }
    }

    public void SetTriggeredAction(Action? vipCleanBoosterTriggeredAction) =>
        VipCleanBoosterTriggeredAction = vipCleanBoosterTriggeredAction;

    public override void GetPicked(CancellationToken cancellationToken)
    {
        // HasBeenPickedUp is not set here, so this test alone makes the pad ignore taps, and it
        // answers again once the VIP slot is free. With no action set, a tap still bounces and
        // clicks.
        if (!GameDirector.IsUsingVipSlot)
        {
            VipCleanBoosterTriggeredAction?.Invoke();
            PlayPickingAnimation(_visualObject);
        }
    }
}
