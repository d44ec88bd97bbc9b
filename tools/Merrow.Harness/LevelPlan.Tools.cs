using System.Collections.Immutable;
using System.Globalization;
using Runtime.Config;
using Runtime.Definition;
using Runtime.Gameplay;

namespace Merrow.Harness;

// Garages, belts and rotators. Their vehicles are numbered with all others, in the order in which they are written down.
public sealed partial class LevelPlan
{
    private readonly List<CollectionToolLocationData> _garages = [];
    private readonly List<CollectionToolLocationData> _conveyors = [];
    private readonly List<BeltPlacement> _belts = [];

    /// <summary>The belts that the level's scenery must have.</summary>
    public IReadOnlyList<BeltPlacement> Belts => _belts;

    /// <summary>Reads a tool's vehicles from their colours and seats: "A4 B6 c10 D1".</summary>
    public static (VehicleType Type, char Color)[] Load(string vehicles) =>
    [
        .. from word in vehicles.Split(' ')
           let seats = int.Parse(word[1..], CultureInfo.InvariantCulture)
           select (Enum.GetValues<VehicleType>().Single(type => Constant.GetCarNumberOfSeats(type) == seats), word[0]),
    ];

    /// <param name="yaw">The way its vehicles face. Its door is on its right, so the building itself is turned less.</param>
    public LevelPlan Garage(float x, float z, float yaw, IReadOnlyList<(VehicleType Type, char Color)> vehicles)
    {
        var rotation = new Vector3(0, yaw - Constant.COORDINATE_AXES_OFFSET_DEGREES, 0);
        return AddTool(_garages, Constant.VEHICLE_HANDLING_GARAGE_GUIDS, new(0, new Vector3(x, 0, z), rotation), vehicles);
    }

    public LevelPlan Garage(float x, float z, float yaw, string vehicles) => Garage(x, z, yaw, Load(vehicles));

    /// <param name="places">The belt's length. With fewer vehicles than places, they would come back outside the tunnel.</param>
    public LevelPlan Belt(float x, float z, int places, IReadOnlyList<(VehicleType Type, char Color)> vehicles)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(places, ToolLayout.FewestBeltPlaces);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(places, Math.Min(vehicles.Count, ToolLayout.MostBeltPlaces));
        _belts.Add(new BeltPlacement(new Vector3(x, 0, z), places));
        return AddTool(_conveyors, Constant.VEHICLE_HANDLING_CONVEYOR_BELT_GUIDS, new(0, _belts[^1].position, default), vehicles);
    }

    public LevelPlan Belt(float x, float z, int places, string vehicles) => Belt(x, z, places, Load(vehicles));

    public LevelPlan Rotator(float x, float z, IReadOnlyList<(VehicleType Type, char Color)> vehicles)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vehicles.Count, ToolLayout.MostRotatorVehicles);
        var location = new CollectionToolLocationData(0, new Vector3(x, 0, z), default, isRotator: true);
        return AddTool(_conveyors, Constant.VEHICLE_HANDLING_ROTATOR_GUIDS, location, vehicles);
    }

    public LevelPlan Rotator(float x, float z, string vehicles) => Rotator(x, z, Load(vehicles));

    /// <summary>Gives the tool the first id of its kind that is still free.</summary>
    private LevelPlan AddTool(
        List<CollectionToolLocationData> tools,
        ImmutableArray<int> ids,
        CollectionToolLocationData location,
        IEnumerable<(VehicleType Type, char Color)> vehicles)
    {
        var id = ids.Except(tools.Select(tool => tool.guid)).First();
        tools.Add(location with { guid = id });
        _vehicles.AddRange(vehicles.Select(vehicle => new Vehicle(vehicle.Type, vehicle.Color, location.position, 0, id)));
        return this;
    }
}
