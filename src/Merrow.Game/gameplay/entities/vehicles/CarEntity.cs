namespace Runtime.Gameplay;

/// <summary>A vehicle: it stands in the car park, drives to a slot when tapped, fills with passengers and leaves.</summary>
public partial class CarEntity : Entity<CarModel, CarModelData>, ICollidable, IPickable
{
    private const float AppearHeight = 4f;
    private const float AppearFallDuration = 0.5f;
    private const float AppearGrowDuration = 0.3f;
    private const float RepaintDuration = 0.22f;

    private bool isAnimationAppear;
    private float _carLength;

    /// <summary>The Euler angles that a wobble returns to.</summary>
    private Vector3 _realWorldTransformRotation;

    public Vector3 Position => Object.Position;

    public bool CanShowAnimationAppear => !isAnimationAppear;

    /// <summary>Everything that is drawn of the vehicle. It drops in and bumps while the colliders stay in place.</summary>
    protected SceneObject Body => _controlBodyColor.Object;

    public override void Initialize(uint entityUId, int entityId, CarModelData data, Vector3 spawnedPosition)
    {
        base.Initialize(entityUId, entityId, data, spawnedPosition);
        if (OwnerModel.IsNotFromAnyVehicleTool)
        {
            Object.LocalPosition = OwnerModel.ParkingLocalPosition;
            Object.LocalEulerAngles = OwnerModel.ParkingLocalRotation;
        }

        _carLength = Constant.GetVehicleLength(OwnerModel.VehicleType);
        Object.LocalScale = new Vector3(Constant.CAR_DEFAULT_SCALE);
        ResetAnimationAppear();
        _realWorldTransformRotation = Object.EulerAngles;
    }

    public void ChangeColorCode(int colorCode)
    {
        OwnerModel.SetColorCode(colorCode);
        var shownColor = GameDirector.LevelManager.GetEntityColorType(colorCode);
        var look = DataManager.Config.GetCarEntityColorItemData(shownColor, OwnerModel.IsParkingHidden);
        _controlBodyColor.UpdateBodyColor(look.bodyColor, showBody: !OwnerModel.IsParkingHidden);
    }

    /// <summary>Takes another colour with a little jump, which draws the eye to the change.</summary>
    public void Repaint(int colorCode)
    {
        ChangeColorCode(colorCode);
        if (Body.LocalScale == Vector3.One)
        {
            Body.PunchScale(new Vector3(0.2f, 0.6f, 0.12f), RepaintDuration);
        }
    }

    /// <summary>Ends the hidden look, for good.</summary>
    public void UpdateHiddenStatus()
    {
        if (OwnerModel.IsParkingHidden)
        {
            OwnerModel.SetHiddenStatus();
            ChangeColorCode(OwnerModel.ColorCode);
        }
    }

    public void ChangeVisualOnColorBlindToggled()
    {
        ChangeColorCode(OwnerModel.ColorCode);
        _carriedPassengerEntities.ForEach(rider => rider.ChangeVisualOnColorBlindToggled());
    }

    public void ChangeSeatStatus(bool displaySeat, bool hideOthers) =>
        _controlBodyColor.ChangeBodySeatStatus(displaySeat, hideOthers);

    public void SetSmokeEffectVisibility(bool isVisible) => _moveSmokeEffect.SetActive(isVisible);

    /// <summary>Makes the vehicle wait, unseen, to be dropped in. One on a belt or rotator is there from the start.</summary>
    public void ResetAnimationAppear()
    {
        isAnimationAppear = OwnerModel.IsFromConveyorBelt;
        Body.LocalScale = isAnimationAppear ? Vector3.One : Vector3.Zero;
    }

    public void AppearAnimation()
    {
        if (isAnimationAppear)
        {
            return;
        }

        isAnimationAppear = true;
        Body.Position = Position + (Vector3.UnitY * AppearHeight);
        Body.TweenLocalPosition(Vector3.Zero, AppearFallDuration).Eased(Ease.InBack);
        Body.TweenScale(Vector3.One, AppearGrowDuration).Eased(Ease.OutBack);
    }

    protected override CarModel GetBuiltModel() => new();

    protected override void ExecuteInitialize()
    {
        base.ExecuteInitialize();
        PartialInitializeVisual();
        ClearAheadCollision();
        HasBeenPickedUp = false;
    }

    protected override void ExecuteDispose()
    {
        base.ExecuteDispose();
        _carriedPassengerEntities.ForEach(rider => rider.Dispose());
        _carriedPassengerEntities.Clear();
        ClearAheadCollision();
        StopShaking();
        Body.KillTweens();
        Body.LocalPosition = Vector3.Zero;
        HasBeenPickedUp = false;
    }

    protected virtual void PartialInitializeVisual()
    {
        ChangeSeatStatus(displaySeat: false, hideOthers: false);
        ChangeColorCode(OwnerModel.ColorCode);
        SetSmokeEffectVisibility(false);
    }

    /// <summary>The vehicle grows as it turns into its slot.</summary>
    protected virtual void UpdateVisualOnPreParking()
    {
        Body.LocalPosition = Vector3.Zero;
        Object.TweenScale(new Vector3(Constant.CAR_MOVE_TO_BUS_STOP_SCALE), Constant.CAR_MOVE_TO_BUS_SCALE_MAX_DURATION);
    }
}
