using Runtime.Config;
using Runtime.Definition;
using Runtime.Gameplay;

namespace Merrow.Workshop.Levels.Playing;

/// <summary>A level's layout unscrambled, with what anybody can work out by looking at it: who stands in whose way.</summary>
internal sealed class Board
{
    /// <summary>A gap must be this wide, from its middle, for a moving vehicle to be tapped through it.</summary>
    private const float GapHalfWidth = 0.8f;

    private const int RotatorAngles = 120;
    private const float BeltStep = 0.2f;

    public Board(Level level)
    {
        var layout = level.Layout;
        var belts = layout.conveyorBeltLocationsData.FindAll(tool => !tool.isRotator).Zip(level.Belts);
        VehicleType Longest(int tool) =>
            layout.vehicles.Where(car => car.collectToolGUID == tool).Select(car => car.vehicleType).DefaultIfEmpty()
                .MaxBy(type => BoardLayout.VehicleSize(type).Z);
        Tools = layout.garageLocationsData.Select(garage => (garage.guid, GarageGround(garage)))
            .Concat(belts.Select(belt => (belt.First.guid, Footprint.Belt(Flat(belt.Second.position), belt.Second.places))))
            .Concat(layout.conveyorBeltLocationsData.Where(tool => tool.isRotator)
                .Select(rotator =>
                    (rotator.guid, Footprint.Disc(Flat(rotator.position), ToolLayout.RotatorRadius(Longest(rotator.guid))))))
            .ToDictionary();
        Vehicles = [.. layout.vehicles.Select(car => new Vehicle(car, level.Number, Tools))];
        All = Fleet.Of(Vehicles.Length, _ => true);
        var toolWays = Tools.ToDictionary(tool => tool.Key, tool => Gaps(tool.Value));
        foreach (var (index, vehicle) in Vehicles.Index())
        {
            vehicle.AheadInGarage = Fleet.Of(index, other => vehicle.Record.IsFromGarage && Vehicles[other].Tool == vehicle.Tool);
            var blockers = In(Footprint.Way(vehicle.Ground.Centre, vehicle.Ground.Forward));
            vehicle.Ways = vehicle.IsRiding ? toolWays[vehicle.Tool]
                : [(blockers - index - Fleet.Of(Vehicles.Length,
                    other => vehicle.Record.IsFromGarage && Vehicles[other].Tool == vehicle.Tool)) | vehicle.AheadInGarage];
            vehicle.Outlets =
                vehicle.Record.IsFromConveyorBelt ? CheckPoints(vehicle.Ground) : vehicle.IsRiding ? [default] : vehicle.Ways;
        }

        foreach (var (index, vehicle) in Vehicles.Index())
            vehicle.Behind = Fleet.Of(Vehicles.Length, other => !Vehicles[other].IsRiding && Vehicles[other].Ways[0].Has(index));
    }

    public Vehicle[] Vehicles { get; }

    /// <summary>The ground of every garage, belt and rotator, by its id.</summary>
    public Dictionary<int, Footprint> Tools { get; }

    public Fleet All { get; }

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static Footprint GarageGround(CollectionToolLocationData garage)
    {
        var yaw = garage.rotation.Y + Constant.COORDINATE_AXES_OFFSET_DEGREES;
        return Footprint.Garage(Flat(garage.position) + (Footprint.Heading(yaw) * ToolLayout.GarageBayLength / 2), yaw);
    }

    private Fleet In(Footprint way) =>
        Fleet.Of(Vehicles.Length, other => !Vehicles[other].IsRiding && way.Meets(Vehicles[other].Ground));

    /// <summary>
    /// The ways by which a rotator's or a belt's vehicles might leave, but for those that need more cleared than another.
    /// </summary>
    private Fleet[] Gaps(Footprint tool)
    {
        var steps = (int)((tool.Half.X - ToolLayout.TunnelLength - GapHalfWidth) / BeltStep);
        var ways = tool.IsDisc
            ? Enumerable.Range(0, RotatorAngles)
                .Select(i => Footprint.Way(tool.Centre, Footprint.Heading(360f * i / RotatorAngles), GapHalfWidth))
            : Enumerable.Range(0, Math.Max(0, (2 * steps) + 1))
                .Select(i => Footprint.Way(tool.Centre + (tool.Right * (i - steps) * BeltStep), tool.Forward, GapHalfWidth));
        var all = ways.Select(In).Distinct().ToList();
        return [.. all.Where(way => !all.Exists(other => other != way && (other - way).IsEmpty))];
    }

    private Fleet[] CheckPoints(Footprint belt)
    {
        var aside = belt.Half.X - (ToolLayout.TunnelLength / 2) - ToolLayout.BeltPitch;
        return [.. new[] { -aside, 0, aside }.Select(x => In(Footprint.Way(belt.Centre + (belt.Right * x), belt.Forward)))];
    }

    internal sealed class Vehicle(VehicleParkingData record, int level, Dictionary<int, Footprint> tools)
    {
        public VehicleParkingData Record => record;

        public int Tool => record.collectToolGUID;

        public int Seats { get; } = Constant.GetCarNumberOfSeats(record.vehicleType);

        public int Color { get; } = record.vehicleType == VehicleType.VIP
            ? (int)((EntityColorType)record.GetDecryptedColorType(level)).ConvertToVipColor()
            : record.GetDecryptedColorType(level);

        /// <summary>Whether it is on a belt or a rotator.</summary>
        public bool IsRiding { get; } = record.IsFromConveyorBelt || record.IsFromRotator;

        /// <summary>Its own ground, or that of its tool.</summary>
        public Footprint Ground { get; } = record.IsNotFromAnyVehicleTool
            ? Footprint.Of(record.vehicleType, Flat(record.DecryptedLocalPosition), record.DecryptedLocalRotation.Y)
            : tools[record.collectToolGUID];

        /// <summary>
        /// Who stands in each of its ways out. It is free once any one is clear; only a riding vehicle has several.
        /// </summary>
        public Fleet[] Ways { get; set; } = [];

        /// <summary>The same for the ways by which the game judges whether to send passengers for it.</summary>
        public Fleet[] Outlets { get; set; } = [];

        /// <summary>The vehicles that come out of its garage before it.</summary>
        public Fleet AheadInGarage { get; set; }

        /// <summary>The vehicles in whose way it stands.</summary>
        public Fleet Behind { get; set; }

        public static bool AnyIsClear(Fleet[] ways, Fleet parked)
        {
            foreach (var way in ways)
            {
                if (!way.Meets(parked))
                    return true;
            }

            return false;
        }
    }
}
