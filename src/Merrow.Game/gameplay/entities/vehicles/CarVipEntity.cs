/*
 * Hangs a sparkle effect on the body of a VIP car; initializing the visuals switches it on and the
 * step before parking switches it off, so a car that is initialized again sparkles again.
 */
namespace Runtime.Gameplay;

/// <summary>The one-seat VIP car, which sparkles until it turns into its slot.</summary>
public sealed class CarVipEntity : CarEntity
{
    private readonly SceneObject _vipEffectObject;

    public CarVipEntity()
        : base(VehicleType.VIP) =>
        _vipEffectObject = Body.Particles(BoardEffects.VipSparkles, "VipEffect").At(0f, 1.3f, 0f).Object;

    protected override void PartialInitializeVisual()
    {
        base.PartialInitializeVisual();
        _vipEffectObject.SetActive(true);
    }

    protected override void UpdateVisualOnPreParking()
    {
        base.UpdateVisualOnPreParking();
        _vipEffectObject.SetActive(false);
    }
}
