namespace Merrow.Engine.Drawing;

/// <summary>What flat things in the world need to know of the camera.</summary>
/// <param name="FieldOfView">From the bottom of the screen to its top, in degrees.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView);
