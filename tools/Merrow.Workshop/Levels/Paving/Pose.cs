namespace Merrow.Workshop.Levels.Paving;

/// <summary>A point of a line along which vehicles are parked, and the way the line runs there.</summary>
internal readonly record struct Pose(Vector2 Point, float Yaw)
{
    /// <summary>The distance between the points of a line.</summary>
    public const float Step = 0.04f;

    /// <summary>Far enough to cross the car park from any point near its middle.</summary>
    private const float Far = 14f;

    /// <summary>A straight line from a point outwards, first ahead and then behind.</summary>
    public static List<Pose> Line(Vector2 middle, float yaw, float reach = Far) =>
        Curve(along => middle + (Footprint.Heading(yaw) * along), reach);

    /// <summary>A curve from its middle outwards, first ahead and then behind.</summary>
    public static List<Pose> Curve(Func<float, Vector2> pointAt, float reach = Far)
    {
        var steps = (int)(reach / Step);
        return
        [
            .. from step in Enumerable.Range(0, steps + 1).Concat(Enumerable.Range(1, steps).Select(i => -i))
               let along = step * Step
               select new Pose(pointAt(along), Footprint.YawOf(pointAt(along + 0.5f) - pointAt(along - 0.5f))),
        ];
    }
}
