namespace Runtime.Gameplay;

/// <summary>The rectangle of lanes around the car park. Its top edge is the road in front of the slots.</summary>
public readonly record struct RingRoad(float Left, float Right, float Bottom, float Top)
{
    public Vector3 CarParkingAreaTopLeftPoint => new(Left, 0f, Top);

    public Vector3 CarParkingAreaTopRightPoint => new(Right, 0f, Top);

    public Vector3 CarParkingAreaBottomRightPoint => new(Right, 0f, Bottom);

    public Vector3 CarParkingAreaBottomLeftPoint => new(Left, 0f, Bottom);

    /// <summary>
    /// The way of a vehicle that drives straight on until it meets a lane, and then round to the top edge.
    /// Through a corner, the edges count in the order top, right, bottom, left. Empty when it meets none.
    /// </summary>
    public List<Vector3> WayToTop(Vector3 position, Vector3 direction)
    {
        var top = Reach(Top, position.Z, direction.Z, position.X, direction.X, Left, Right);
        var right = Reach(Right, position.X, direction.X, position.Z, direction.Z, Bottom, Top);
        var bottom = Reach(Bottom, position.Z, direction.Z, position.X, direction.X, Left, Right);
        var left = Reach(Left, position.X, direction.X, position.Z, direction.Z, Bottom, Top);
        var nearest = MathF.Min(MathF.Min(top, right), MathF.Min(bottom, left));
        if (float.IsInfinity(nearest))
        {
            return [];
        }

        var crossing = (position + (direction * nearest)) with { Y = 0f };
        return nearest == top ? [crossing]
            : nearest == right ? [crossing, CarParkingAreaTopRightPoint]
            : nearest != bottom ? [crossing, CarParkingAreaTopLeftPoint]
            : crossing.X >= (Left + Right) / 2 ? [crossing, CarParkingAreaBottomRightPoint, CarParkingAreaTopRightPoint]
            : [crossing, CarParkingAreaBottomLeftPoint, CarParkingAreaTopLeftPoint];
    }

    /// <summary>Where the line of a slot meets the top edge, if it does.</summary>
    public Vector3? Entry(Vector3 slotStart, Vector3 slotEnd)
    {
        var along = Route.Direction(slotStart, slotEnd);
        var x = slotEnd.X + (along.X * (Top - slotEnd.Z) / along.Z);
        return x >= Left && x <= Right ? new Vector3(x, 0f, Top) : null;
    }

    /// <summary>How far ahead an edge is met; infinite when it lies behind, or is passed beyond its ends.</summary>
    private static float Reach(float edge, float across, float acrossSpeed, float along, float alongSpeed, float min, float max)
    {
        // Without the slack, rounding lets a ray aimed at a corner slip between its two edges.
        const float Slack = 1e-4f;
        var distance = (edge - across) / acrossSpeed;
        var met = along + (alongSpeed * distance);
        return distance >= 0f && met >= min - Slack && met <= max + Slack ? distance : float.PositiveInfinity;
    }
}
