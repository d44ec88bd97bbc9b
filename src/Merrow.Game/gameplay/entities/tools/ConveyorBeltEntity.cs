namespace Runtime.Gameplay;

/// <summary>Carries a row of vehicles from right to left, into one tunnel and out of the other again.</summary>
public sealed partial class ConveyorBeltEntity : ConveyingTool
{
    /// <summary>A spot for each vehicle that was ever on the belt: those of the departed ride on as gaps.</summary>
    private readonly List<(uint CarUid, Vector3 Position)> _spots = [];

    private ConveyorBeltEntityData conveyorBeltEntityData;
    private bool _useConveyorBeltNewLogic;

    /// <summary>Nothing comes back once it has left, so a way out is found for good.</summary>
    private bool _isNoLongerNeedToRecheckCollidableStatus;

    public Vector3 VehicleConveyingStartPoint => VehicleConveyingEndPoint + (Vector3.UnitX * ToolLayout.BeltPitch);

    /// <summary>The middle of the left tunnel.</summary>
    public Vector3 VehicleConveyingEndPoint => Object.Position - (Vector3.UnitX * _tunnelX);

    /// <summary>One clear check point is enough for a way out.</summary>
    public bool IsBeingCollidable => Array.TrueForAll(_exits, static exit => exit.IsBlocked);

    public void SetGUIDAtRuntime(int guid, bool useConveyorBeltNewLogic, bool isCreatedAtRuntime)
    {
        SetIdentity(guid, isCreatedAtRuntime);
        _useConveyorBeltNewLogic = useConveyorBeltNewLogic;
    }

    public async Task BuildAsync(ConveyorBeltEntityData data, CancellationToken cancellationToken)
    {
        conveyorBeltEntityData = data;
        await SpawnVehiclesAsync(data, cancellationToken);
        UpdateLeftConveyedVehiclesNumberText();
        StartConveying();
    }

    public void InitializeCheckAheadCollision()
    {
        _isNoLongerNeedToRecheckCollidableStatus = false;
        ClearAheadCollision();
        if (_useConveyorBeltNewLogic)
        {
            Array.ForEach(_exits, static exit => exit.Check());
            CheckUpdateCollidableStatus();
        }
    }

    public void RecheckAheadCollision()
    {
        if (_useConveyorBeltNewLogic && !_isNoLongerNeedToRecheckCollidableStatus)
        {
            Array.ForEach(_exits, static exit => exit.Recheck());
            CheckUpdateCollidableStatus();
        }
    }

    public void ClearAheadCollision() => Array.ForEach(_exits, static exit => exit.Clear());

    public override void HandleUpdateAfterConveyedCarMoveOut()
    {
        UpdateLeftConveyedVehiclesNumberText();
        base.HandleUpdateAfterConveyedCarMoveOut();
    }

    public override void Dispose()
    {
        ClearAheadCollision();
        base.Dispose();
    }

    protected override void ShowStopped(bool isStopped) => _conveyorBeltArrowVisual.SetScrollingStatus(isStopped);

    protected override void MoveCars()
    {
        var step = conveyorBeltEntityData.vehiclesMoveSpeed * DataManager.Transitioned.GameplaySpeed * Clock.Delta;
        var endX = VehicleConveyingEndPoint.X;
        for (var i = 0; i < _spots.Count; i++)
        {
            var (uid, spot) = _spots[i];
            spot.X = spot.X - step > endX ? spot.X - step : LastSpotX() + conveyorBeltEntityData.vehiclesDistanceBetween;
            _spots[i] = (uid, spot);
            if (ConveyedCars.TryGetValue(uid, out var car))
            {
                Place(car, spot);
            }
        }
    }

    private async Task SpawnVehiclesAsync(ConveyorBeltEntityData data, CancellationToken cancellationToken)
    {
        _spots.Clear();
        foreach (var carData in data.carModelsData)
        {
            var spot = VehicleConveyingStartPoint + (Vector3.UnitX * (data.vehiclesDistanceBetween * _spots.Count));
            var car = await CreateVehicleAsync(carData, spot, Vector3.UnitZ, cancellationToken);
            ConveyedCars.Add(car.OwnerModel.EntityUId, car);
            _spots.Add((car.OwnerModel.EntityUId, spot));
        }
    }

    private void UpdateLeftConveyedVehiclesNumberText() => _leftConveyedVehiclesNumberText.Show(ConveyedCars.Count);

    /// <summary>The part of the row that is longer than the belt waits, out of sight and reach, in the right tunnel.</summary>
    private void Place(CarEntity car, Vector3 spot)
    {
        var waitingX = Object.Position.X + _tunnelX;
        car.Object.Position = spot with { X = MathF.Min(spot.X, waitingX) };
        car.SetActive(spot.X < waitingX);
    }

    private float LastSpotX()
    {
        var last = float.MinValue;
        foreach (var (_, position) in _spots)
        {
            last = MathF.Max(last, position.X);
        }

        return last;
    }

    private void CheckUpdateCollidableStatus()
    {
        _isNoLongerNeedToRecheckCollidableStatus = !IsBeingCollidable;
        if (_isNoLongerNeedToRecheckCollidableStatus)
        {
            foreach (var car in ConveyedCars.Values)
            {
                car.OwnerModel.SetBelongedConveyorBeltHasWayOutStatus(true);
            }
        }
    }

    /// <summary>What the right, the middle or else the left ray of a check point meets.</summary>
    private (T?, RammedInfo) Look<T>(float pointX, int layerMask, Func<T, bool> accepts)
        where T : class
    {
        const float Half = CollisionCheckBoxWidth / 2;
        foreach (var offset in (ReadOnlySpan<float>)[Half, 0f, -Half])
        {
            var origin = Object.ToWorld(new Vector3(pointX + offset, CollisionCheckHeight, 0f));
            var seen = new LookAhead(Object, [origin], Object.Forward, Constant.COLLIDABLE_AHEAD_CHECKING_DISTANCE)
                .Nearest(layerMask, accepts);
            if (seen.Thing is not null)
            {
                return seen;
            }
        }

        return default;
    }
}
