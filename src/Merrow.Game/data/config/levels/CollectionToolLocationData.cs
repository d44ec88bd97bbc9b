namespace Runtime.Config;

/// <summary>Where a garage, a conveyor belt or a rotator stands. Its vehicles name it by its id.</summary>
public readonly record struct CollectionToolLocationData(int guid, Vector3 position, Vector3 rotation, bool isRotator = false);
