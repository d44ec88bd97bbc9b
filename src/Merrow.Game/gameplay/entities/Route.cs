namespace Runtime.Gameplay;

/// <summary>Takes a vehicle or a passenger along way points at an even speed, turning it the way it goes.</summary>
public sealed class Route(SceneObject traveller, IReadOnlyList<Vector3> wayPoints, float moveSpeed, float turnSpeed)
{
    /// <summary>The way point that is being headed for.</summary>
    public int Index { get; private set; }

    public static Vector3 Direction(Vector3 from, Vector3 to) => (to - from).Normalized();

    /// <summary>Takes this frame's step. False once the last point is reached; passing a point costs no frame.</summary>
    public bool Advance()
    {
        var position = traveller.Position;
        var stride = moveSpeed * Clock.Delta;
        for (; Index < wayPoints.Count; Index++)
        {
            var direction = Direction(position, wayPoints[Index]);
            if (direction != Vector3.Zero && Vector3.Distance(position, wayPoints[Index]) > stride)
            {
                traveller.Position = position + (direction * stride);
                traveller.Rotation =
                    Quaternion.Slerp(traveller.Rotation, Angles.Look(direction), Maths.Clamp01(turnSpeed * Clock.Delta));
                return true;
            }
        }

        if (wayPoints.Count > 0)
        {
            traveller.Position = wayPoints[^1];
        }

        return false;
    }
}
