using Merrow.Engine.Physics;

namespace Runtime.Gameplay;

public partial class CarEntity
{
    /// <summary>The outer rays run this far inside the sides, so that a neighbour that is only brushed does not block.</summary>
    private const float RayInset = 0.07f;

    /// <summary>A tap this close beside a vehicle still counts.</summary>
    private const float TapMargin = 0.08f;

    private readonly ControlBodyColor _controlBodyColor;
    private readonly SceneObject[] _seatTransforms;
    private readonly SceneObject _moveSmokeEffect;
    private readonly BoxCollider _selectionBox;

    /// <summary>The rays start at the front of this box.</summary>
    private readonly Vector3 _lookAheadBox;

    public CarEntity(VehicleType vehicleType)
    {
        var parked = BoardLayout.VehicleSize(vehicleType);
        var size = parked / BoardLayout.ParkedScale;
        var centre = Vector3.UnitY * (size.Y / 2);
        Object.Add(() => new BoxCollider(Constant.OBJECT_LAYER_MASK_VEHICLE, size, centre));
        _selectionBox = Object.Add(() => new BoxCollider(
            Constant.OBJECT_LAYER_MASK_VEHICLE_SELECTION_BOX, size + new Vector3(2 * TapMargin, 0f, 2 * TapMargin), centre));

        // A bump stops half a car length short of its ray. With the rays starting that far behind the nose, it ends at contact.
        var inset = new Vector3(2 * RayInset, 0f, Constant.GetVehicleLength(vehicleType));
        _lookAheadBox = (parked - inset) / BoardLayout.ParkedScale;

        _controlBodyColor = Object.Child("Body").Add(() => new ControlBodyColor(vehicleType));
        _seatTransforms = [.. _controlBodyColor.Seats];
        _moveSmokeEffect = Object.Child("Smoke").At(0f, 0.45f, -size.Z / 2).Hidden().Add<Exhaust>().Object;
    }
}
