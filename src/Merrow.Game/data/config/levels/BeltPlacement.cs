namespace Runtime.Config;

/// <summary>Where the middle of a belt lies, and how many vehicles fit between the middles of its two tunnels.</summary>
public readonly record struct BeltPlacement(Vector3 position, int places);
