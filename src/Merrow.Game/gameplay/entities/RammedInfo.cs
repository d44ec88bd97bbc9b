namespace Runtime.Gameplay;

/// <summary>Where a look-ahead ray met something: the point, the way there, how far, and the way the looker faced.</summary>
public readonly record struct RammedInfo(
    Vector3 rammedPosition,
    Vector3 rammedDirection,
    float rammedDistance,
    Vector3 rammedTargetTransformDirection);
