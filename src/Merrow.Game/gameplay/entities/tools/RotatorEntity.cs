/*
 * Builds a ring of vehicles round a hub and turns it at a steady rate. BuildAsync sets the signed
 * speed and the arrow, sizes the deck, and waits until the vehicles are spawned as children of the
 * ring before it starts conveying. From then on MoveCars turns only the ring, which carries them
 * along.
 */
namespace Runtime.Gameplay;

/// <summary>A turntable whose vehicles stand round it, facing out. The pace of the game does not speed it up.</summary>
public sealed partial class RotatorEntity : ConveyingTool
{
    private float _degreesPerSecond;

    public async Task BuildAsync(RotatorEntityData rotatorEntityData)
    {
        var cars = rotatorEntityData.carModelsData;
        var direction = _defaultRotateToLeft ? 1 : -1;
        _degreesPerSecond = rotatorEntityData.vehiclesRotateSpeed * direction;
        _rotatorArrowVisual.SetUp(direction, rotatorEntityData.vehiclesRotateSpeed);
        _carsContainerTransform.LocalRotation = Quaternion.Identity;
        // The largest radius sets the deck's size. An empty list falls back to 1, since Max would
        // throw on it.
        FitDeck(cars.Select(data => ToolLayout.RotatorRadius(data.vehicleType)).DefaultIfEmpty(1f).Max());
        await SpawnVehiclesAsync(cars, rotatorEntityData.vehiclesCenterOffsetDistance);
        StartConveying();
    }

    protected override void ShowStopped(bool isStopped) => _rotatorArrowVisual.SetRotatingStatus(isStopped);

    protected override void MoveCars() => _carsContainerTransform.LocalRotation =
        Quaternion.Normalize(_carsContainerTransform.LocalRotation * Angles.Euler(0f, _degreesPerSecond * Clock.Delta, 0f));

    private async Task SpawnVehiclesAsync(List<CarModelData> cars, float offset)
    {
        foreach (var (index, data) in cars.Index())
        {
            // Four vehicles stand at 0, 90, 180 and 270 degrees.
            var outward = Angles.Euler(0f, 360f * index / cars.Count, 0f).Rotate(Vector3.UnitZ);
            var position = _carsContainerTransform.Position + (outward * ToolLayout.RotatorStandOff(data.vehicleType, offset));
            var car = await CreateVehicleAsync(data, position, outward, Lifetime);
            car.Object.SetParent(_carsContainerTransform);
            ConveyedCars.Add(car.OwnerModel.EntityUId, car);
        }
    }
}
