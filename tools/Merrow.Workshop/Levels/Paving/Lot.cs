using System.Runtime.InteropServices;
using Runtime.Definition;
using static Runtime.Definition.VehicleType;

namespace Merrow.Workshop.Levels.Paving;

/// <summary>A figure that is being filled with bays. Whatever is parked in it is parked together with its images.</summary>
/// <param name="room">Half the size of the ground that may be used, about the figure's middle.</param>
/// <param name="fixtures">The belts and rotators, which no vehicle may stand on or drive across.</param>
/// <param name="bulk">From 0 for mostly cars to 1 for mostly buses.</param>
internal sealed partial class Lot(
    Outline outline, Vector2 room, Symmetry symmetry, Footprint[] fixtures, float bulk, Random random)
{
    /// <summary>The least room between two vehicles.</summary>
    public const float Gap = 0.1f;

    /// <summary>From one vehicle to the next beside it.</summary>
    public const float Pitch = 1.32f;

    /// <summary>How far a corner may stick out of the figure.</summary>
    private const float Overhang = 0.3f;

    private const int TriesForALane = 8;
    private const float SpreadStep = 0.04f;
    private const float WidestSpread = 0.5f;

    private static readonly VehicleType[] s_sizes = [FourSeat, SixSeat, TenSeat];

    private int _groups;

    public List<Bay> Bays { get; } = [];

    public Outline Outline => outline;

    public Symmetry Symmetry => symmetry;

    public Random Random => random;

    public float Covered => Bays.Sum(bay => bay.Length) * Pitch;

    public static float LengthOf(VehicleType type) => Runtime.Gameplay.BoardLayout.VehicleSize(type).Z;

    public VehicleType AnySize() => AnySize(random);

    /// <summary>Whether a vehicle could drive on from a bay without crossing a belt or a rotator.</summary>
    public bool IsClearAhead(Bay bay)
    {
        foreach (var fixture in fixtures)
        {
            if (fixture.Meets(Footprint.Way(bay.Centre, bay.Ground.Forward, Pitch / 2)))
                return false;
        }

        return true;
    }

    public bool TryPark(Bay bay) => Fits(bay) && TryAdd(bay, Bays.Count, Gap);

    /// <summary>Parks vehicles of any size nose to tail along a line, as fully as some tries allow.</summary>
    public void Lane(List<Pose> line) => Fill(line, turn: 0, type: null);

    /// <summary>Parks vehicles of one size side by side along a line.</summary>
    /// <param name="turn">Their angle to the line.</param>
    public void Rank(List<Pose> line, VehicleType type, float turn = 90) => Fill(line, turn, type);

    private VehicleType AnySize(Random chance)
    {
        var draw = chance.NextSingle();
        return draw < float.Lerp(0.68f, 0.2f, bulk) ? FourSeat : draw < float.Lerp(0.9f, 0.55f, bulk) ? SixSeat : TenSeat;
    }

    private bool Fits(Bay bay)
    {
        var ground = bay.Ground;
        if (outline.Depth(bay.Centre) < Overhang || !Vector2.LessThanOrEqualAll(Vector2.Abs(bay.Centre) + ground.Extent, room))
            return false;

        for (var along = -1; along <= 1; along++)
        {
            if (MathF.Min(outline.Depth(ground.At(-1, along)), outline.Depth(ground.At(1, along))) < -Overhang)
                return false;
        }

        return !Touches(ground, 0, Gap) && !Array.Exists(fixtures, fixture => fixture.Meets(ground, Gap))
            && (IsClearAhead(bay) || (!bay.IsGarage && IsClearAhead(bay.Reversed)));
    }

    private bool Touches(in Footprint ground, int firstBay, float gap)
    {
        var bays = CollectionsMarshal.AsSpan(Bays);
        for (var i = bays.Length - 1; i >= firstBay; i--)
        {
            if (bays[i].Ground.Meets(ground, gap))
                return true;
        }

        return false;
    }

    /// <summary>Adds a bay and its images, unless they come within a gap of each other or of the bays from an index on.</summary>
    private bool TryAdd(Bay bay, int firstBay, float gap)
    {
        if (Touches(bay.Ground, firstBay, gap))
            return false;

        var mark = Bays.Count;
        Bays.Add(bay with { Group = ++_groups });
        foreach (var image in Bays[mark].Images(symmetry))
        {
            if (Bays.FindIndex(mark, image.Coincides) >= 0)
                continue;
            if (Touches(image.Ground, mark, gap))
            {
                CollectionsMarshal.SetCount(Bays, mark);
                return false;
            }

            Bays.Add(image);
        }

        return true;
    }

    private void Fill(List<Pose> line, float turn, VehicleType? type)
    {
        var mark = Bays.Count;
        var fitting = (type is { } only ? [only] : s_sizes).ToDictionary(
            size => size, size => line.Select(pose => new Bay(size, pose.Point, pose.Yaw + turn))
                .Select(bay => Fits(bay) ? bay : (Bay?)null).ToArray());
        if (fitting.Values.First().All(bay => bay is null))
            return;

        // An odd seed leaves the line's first point out, so that a seam falls on the middle and not a vehicle.
        float Lay(int seed, float gap)
        {
            CollectionsMarshal.SetCount(Bays, mark);
            var chance = new Random(seed);
            var size = type ?? AnySize(chance);
            for (var i = seed % 2 * (int)(Pitch / 2 / Pose.Step); i < line.Count; i++)
            {
                if (fitting[size][i] is { } bay && TryAdd(bay, mark, gap))
                    size = type ?? AnySize(chance);
            }

            return Covered;
        }

        var first = random.Next(int.MaxValue - TriesForALane);
        var best = Enumerable.Range(first, type is null ? TriesForALane : 2).MaxBy(seed => Lay(seed, Gap));
        var covered = Lay(best, Gap);

        // What room is left over is shared out between the vehicles.
        var spread = Gap;
        while (spread < WidestSpread && Lay(best, spread + SpreadStep) >= covered - 0.01f)
            spread += SpreadStep;
        Lay(best, spread);
    }
}
