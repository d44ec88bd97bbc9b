/*
 * Hangs a pointing hand above a vehicle's roof. Initialization and being picked both hide it, so a
 * caller that wants the hand must ask for it through UpdateTutorialStatus after initialization.
 */
namespace Runtime.Gameplay;

/// <summary>A vehicle of the first level, at which a hand may point until it is sent off.</summary>
public sealed class CarTutEntity : CarEntity
{
    private readonly SceneObject _handTutObject;

    public CarTutEntity(VehicleType vehicleType)
        : base(vehicleType)
    {
        // The hand stands in the vehicle's unscaled units: a car 1 high when parked gives 1 /
        // 0.85, about 1.18.
        var roof = BoardLayout.VehicleSize(vehicleType).Y / BoardLayout.ParkedScale;
        _handTutObject = Object.Child("Hand").At(0f, roof, 0f).Hidden().Add<PointingHand>().Object;
    }

    public bool IsPointedAt => _handTutObject.IsActive;

    public void UpdateTutorialStatus(bool showHandTut) => _handTutObject.SetActive(showHandTut);

    protected override void ExecuteInitialize()
    {
        base.ExecuteInitialize();
        UpdateTutorialStatus(showHandTut: false);
    }

    protected override void HandleGetPickedAndCheckMovable(CancellationToken cancellationToken)
    {
        base.HandleGetPickedAndCheckMovable(cancellationToken);
        UpdateTutorialStatus(showHandTut: false);
    }
}
