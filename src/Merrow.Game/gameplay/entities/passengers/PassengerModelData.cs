namespace Runtime.Gameplay;

/// <summary>A passenger that is to be made. Without way points it appears on its spot; with them it walks there.</summary>
public readonly record struct PassengerModelData(
    int colorCode,
    int spawnedOrder,
    IReadOnlyList<Vector3>? spawnedWayPoints,
    Vector3 originPosition,
    Vector3 standingPosition,
    Vector3 standingDirection,
    bool isHidden);
