using Runtime.Config;
using Runtime.Definition;

namespace Merrow.Harness;

/// <summary>
/// A level written down plainly, to be scrambled into the game's records. Colours are the letters A to H; a small letter
/// is a hidden vehicle. A yaw of 0 faces the bus stop, and 90 the right.
/// </summary>
public sealed partial class LevelPlan
{
    private const int UsualLargestGroup = 6;

    private readonly List<Vehicle> _vehicles = [];
    private readonly SortedList<int, string> _colorSteps = [];
    private readonly SortedList<int, int> _groupSteps = new() { [0] = UsualLargestGroup };
    private readonly SortedList<int, int> _hiddenSteps = new() { [0] = 0 };

    public int OpenSlots { get; init; } = 4;

    public bool IsHard { get; init; }

    public LevelPlan Car(char color, float x, float z, float yaw = 0) => Add(VehicleType.FourSeat, color, x, z, yaw);

    public LevelPlan Van(char color, float x, float z, float yaw = 0) => Add(VehicleType.SixSeat, color, x, z, yaw);

    public LevelPlan Bus(char color, float x, float z, float yaw = 0) => Add(VehicleType.TenSeat, color, x, z, yaw);

    public LevelPlan Vip(char color, float x, float z, float yaw = 0) => Add(VehicleType.VIP, color, x, z, yaw);

    public LevelPlan Add(VehicleType type, char color, float x, float z, float yaw)
    {
        _vehicles.Add(new Vehicle(type, color, new Vector3(x, 0, z), yaw));
        return this;
    }

    /// <summary>A vehicle and its mirror image across the middle, in two colours.</summary>
    public LevelPlan Pair(VehicleType type, string colors, float x, float z, float yaw) =>
        Add(type, colors[0], -x, z, -yaw).Add(type, colors[1], x, z, yaw);

    /// <summary>
    /// One vehicle for each colour, turned evenly about the origin, the first by <paramref name="turn"/> degrees.
    /// </summary>
    public LevelPlan Ring(VehicleType type, string colors, float x, float z, float yaw, float turn = 0)
    {
        for (var i = 0; i < colors.Length; i++)
        {
            var angle = turn + (360f * i / colors.Length);
            var place = Angles.Euler(0, angle, 0).Rotate(new Vector3(x, 0, z));
            Add(type, colors[i], place.X, place.Z, yaw + angle);
        }

        return this;
    }

    /// <summary>Colours that join the queue from some progress on. Without any, all are there from the start.</summary>
    public LevelPlan ColorsFrom(int percent, string colors) => Step(_colorSteps, percent, colors);

    public LevelPlan GroupsFrom(int percent, int largestGroup) => Step(_groupSteps, percent, largestGroup);

    public LevelPlan HiddenPassengersFrom(int percent, int count) => Step(_hiddenSteps, percent, count);

    public VehicleParkingAreaLevelManualData Layout(int level) => new(
        $"BaseLevel{level}",
        [.. _vehicles.Select((vehicle, uid) => vehicle.Scrambled(level, uid))],
        [.. _garages],
        [.. _conveyors]);

    public LevelDifficultyConfigItem Difficulty(int level) => new(
        level,
        OpenSlots,
        IsHard,
        _colorSteps.Count == 0
            ? [ProgressColorCodeData.Create(level, 0, _vehicles.Select(vehicle => Code(vehicle.Color)).Distinct())]
            : [.. _colorSteps.Select(step => ProgressColorCodeData.Create(level, step.Key, step.Value.Select(Code)))],
        [.. _groupSteps.Select(step => ProgressGroupCountData.Create(level, step.Key, step.Value))],
        [.. _hiddenSteps.Select(step => ProgressHiddenCountData.Create(level, step.Key, step.Value, step.Value))]);

    /// <summary>Makes this every level of both sets, for a run that has not yet loaded its tables.</summary>
    public void ReplaceLevels(Run run)
    {
        var levels = Enumerable.Range(1, Runtime.Manager.Data.ConfigDataManager.BaseLevelCount);
        var layouts = new VehicleParkingAreaLevelManualDataScriptableObject([.. levels.Select(Layout)]);
        var difficulties = new LevelDifficultyConfig { items = [.. levels.Select(Difficulty)] };
        run.Assets.Add(
            LevelScenery.Key, () => new LevelScenery(Constant.ContextLevelIds.ToDictionary(key => key, _ => _belts.ToArray())));
        run.Assets.Add(Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BASE_DATA, () => layouts);
        run.Assets.Add(Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BLD_D7_DATA, () => layouts);
        run.Assets.Add(Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BASE_DATA, () => difficulties);
        run.Assets.Add(Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BLD_D7_DATA, () => difficulties);
    }

    public static int Code(char color) => char.ToUpperInvariant(color) - 'A';

    private LevelPlan Step<T>(SortedList<int, T> steps, int percent, T value)
    {
        steps[percent] = value;
        return this;
    }

    private readonly record struct Vehicle(VehicleType Type, char Color, Vector3 Position, float Yaw, int Tool = 0)
    {
        public VehicleParkingData Scrambled(int level, int uid) =>
            VehicleParkingData.Create(level, uid, Type, Code(Color), Position, Yaw) with
            {
                isHideCar = char.IsLower(Color),
                collectToolGUID = Tool,
            };
    }
}
