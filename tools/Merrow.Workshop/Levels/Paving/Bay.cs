using Runtime.Definition;

namespace Merrow.Workshop.Levels.Paving;

/// <summary>
/// The place of one parked vehicle, or of a garage. Until it is given its way out, a vehicle may face either end.
/// </summary>
/// <param name="Type">Null for a garage.</param>
/// <param name="Group">Shared by the bays that are images of each other.</param>
internal readonly record struct Bay(VehicleType? Type, Vector2 Centre, float Yaw, int Group = 0)
{
    public Footprint Ground { get; } = Type is { } type ? Footprint.Of(type, Centre, Yaw) : Footprint.Garage(Centre, Yaw);

    public bool IsGarage => Type is null;

    public float Length => 2 * Ground.Half.Y;

    public Bay Reversed => new(Type, Centre, Yaw + 180, Group);

    /// <summary>Its images under a symmetry, without itself.</summary>
    public Bay[] Images(Symmetry symmetry) => symmetry switch
    {
        Symmetry.Mirror => [Moved(-Centre.X, Centre.Y, -Yaw)],
        Symmetry.Cross =>
            [Moved(-Centre.X, -Centre.Y, Yaw + 180), Moved(-Centre.X, Centre.Y, -Yaw), Moved(Centre.X, -Centre.Y, 180 - Yaw)],
        Symmetry.HalfTurn => [Moved(-Centre.X, -Centre.Y, Yaw + 180)],
        Symmetry.QuarterTurn =>
            [Moved(-Centre.X, -Centre.Y, Yaw + 180), Moved(Centre.Y, -Centre.X, Yaw + 90), Moved(-Centre.Y, Centre.X, Yaw + 270)],
        _ => [],
    };

    public bool Coincides(Bay other) =>
        Vector2.DistanceSquared(Centre, other.Centre) < 1e-3f
            && MathF.Abs(Vector2.Dot(Ground.Forward, other.Ground.Forward)) > 0.9999f;

    private Bay Moved(float x, float y, float yaw) => new(Type, new Vector2(x, y), yaw, Group);
}
