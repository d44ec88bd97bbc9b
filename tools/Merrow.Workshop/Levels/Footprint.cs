using Runtime.Definition;
using Runtime.Gameplay;

namespace Merrow.Workshop.Levels;

/// <summary>The ground that something takes, seen from above with y towards the stop: a turned rectangle, or a disc.</summary>
/// <param name="Half">Half the width and half the length.</param>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Forward, Vector2 Half, bool IsDisc = false)
{
    /// <summary>
    /// Half the width that a vehicle's rays cover. What reaches less far into its way only brushes its round corners.
    /// </summary>
    public const float WayHalfWidth = 0.53f;

    /// <summary>Longer than any line through the car park.</summary>
    private const float WayLength = 30f;

    private readonly float _reach = IsDisc ? Half.X : Half.Length();

    public static Vector2 CarPark { get; } = new(BoardLayout.CarParkHalfWidth, BoardLayout.CarParkHalfDepth);

    public Vector2 Right => new(Forward.Y, -Forward.X);

    /// <summary>How far it reaches from its centre along x and along y.</summary>
    public Vector2 Extent => IsDisc ? Half : (Vector2.Abs(Right) * Half.X) + (Vector2.Abs(Forward) * Half.Y);

    /// <summary>The part of a garage's ground that is built on.</summary>
    public Footprint GarageBuilding =>
        new(Centre - (Forward * ToolLayout.GarageBayLength / 2), Forward, Half with { Y = ToolLayout.GarageLength / 2 });

    public static Vector2 Heading(float yaw) => new(float.SinPi(yaw / 180), float.CosPi(yaw / 180));

    public static float YawOf(Vector2 heading) => float.Atan2Pi(heading.X, heading.Y) * 180;

    public static Footprint Of(VehicleType type, Vector2 centre, float yaw)
    {
        var size = BoardLayout.VehicleSize(type);
        return new Footprint(centre, Heading(yaw), new Vector2(size.X, size.Z) / 2);
    }

    public static Footprint Disc(Vector2 centre, float radius) => new(centre, Vector2.UnitY, new Vector2(radius), IsDisc: true);

    public static Footprint Belt(Vector2 centre, int places) =>
        new(centre, Vector2.UnitY, new Vector2(ToolLayout.BeltLength(places), ToolLayout.BeltDepth) / 2);

    /// <summary>A garage's building together with the bay before its door.</summary>
    public static Footprint Garage(Vector2 centre, float yaw) =>
        new(centre, Heading(yaw), new Vector2(ToolLayout.GarageWidth, ToolLayout.GarageLength + ToolLayout.GarageBayLength) / 2);

    /// <summary>The strip between two points.</summary>
    public static Footprint Strip(Vector2 from, Vector2 to, float halfWidth = WayHalfWidth) =>
        new((from + to) / 2, Vector2.Normalize(to - from), new Vector2(halfWidth, Vector2.Distance(from, to) / 2));

    /// <summary>The strip that a vehicle sweeps when it drives straight on from a point.</summary>
    public static Footprint Way(Vector2 from, Vector2 heading, float halfWidth = WayHalfWidth) =>
        Strip(from, from + (heading * WayLength), halfWidth);

    /// <summary>A point of the rectangle, in halves of its width and its length from the centre.</summary>
    public Vector2 At(float across, float along) => Centre + (Right * Half.X * across) + (Forward * Half.Y * along);

    /// <summary>Whether the two overlap, or come closer than a gap.</summary>
    public bool Meets(in Footprint other, float gap = 0)
    {
        var between = other.Centre - Centre;
        var reach = _reach + other._reach + gap;
        if (between.LengthSquared() >= reach * reach)
            return false;
        if (IsDisc || other.IsDisc)
            return IsDisc ? other.DistanceTo(Centre) < Half.X + gap : other.Meets(this, gap);

        return !IsApartFrom(other, between, gap) && !other.IsApartFrom(this, between, gap);
    }

    private float DistanceTo(Vector2 point) => IsDisc
        ? Vector2.Distance(point, Centre) - Half.X
        : Vector2.Max(Vector2.Abs(Local(point - Centre)) - Half, Vector2.Zero).Length();

    /// <summary>An offset as so much to the right and so much ahead.</summary>
    public Vector2 Local(Vector2 offset) => new(Vector2.Dot(offset, Right), Vector2.Dot(offset, Forward));

    /// <summary>How far another rectangle reaches from its own centre, along this one's two axes.</summary>
    public Vector2 ReachOf(in Footprint other) =>
        (Vector2.Abs(Local(other.Right)) * other.Half.X) + (Vector2.Abs(Local(other.Forward)) * other.Half.Y);

    private bool IsApartFrom(in Footprint other, Vector2 between, float gap)
    {
        var clearance = Vector2.Abs(Local(between)) - Half - ReachOf(other);
        return clearance.X >= gap || clearance.Y >= gap;
    }
}
