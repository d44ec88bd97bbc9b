namespace Runtime.Gameplay;

/// <summary>A passenger as the rules see it: its colour and its place in the queue.</summary>
public sealed class PassengerModel : EntityModel<PassengerModelData>
{
    public override EntityType EntityType => EntityType.Passenger;

    public int ColorCode { get; private set; }

    /// <summary>Which of the level's passengers this is, counted from 1.</summary>
    public int SpawnedOrder { get; private set; }

    public IReadOnlyList<Vector3>? SpawnedWayPoints { get; private set; }

    public Vector3 OriginPosition { get; private set; }

    public Vector3 StandingPosition { get; private set; }

    public Vector3 StandingDirection { get; private set; }

    public bool IsHidden { get; private set; }

    public bool IsVIP => ColorCode.IsVipColor();

    /// <summary>Whether it was recoloured for a certain vehicle, and so boards only a vehicle with the same mark.</summary>
    public bool IsPreClearedBySorted { get; private set; }

    public bool HasBonusCoin { get; private set; }

    public override void Initialize(uint entityUId, int entityId, PassengerModelData data)
    {
        base.Initialize(entityUId, entityId, data);
        ColorCode = data.colorCode;
        SpawnedOrder = data.spawnedOrder;
        SpawnedWayPoints = data.spawnedWayPoints;
        OriginPosition = data.originPosition;
        StandingPosition = data.standingPosition;
        StandingDirection = data.standingDirection;
        IsHidden = data.isHidden;
        IsPreClearedBySorted = false;
        HasBonusCoin = false;
    }

    public void SetColorCode(int colorCode) => ColorCode = colorCode;

    public void SetStandingPosition(Vector3 standingPosition) => StandingPosition = standingPosition;

    public void SetStandingDirection(Vector3 standingDirection) => StandingDirection = standingDirection;

    /// <summary>Ends the hidden look.</summary>
    public void UpdateHiddenStatus() => IsHidden = false;

    public void UpdateBonusCoinStatus() => HasBonusCoin = true;

    public void SetPreClearedBySorted() => IsPreClearedBySorted = true;
}
