using Merrow.Engine.Rendering;
using Runtime.Art.Themes;

namespace Runtime.UI;

/// <summary>Looks at the level road from behind the bus, at the interface's own scale whatever the screen's shape.</summary>
public sealed class RoadCamera : Behaviour, ILateUpdate
{
    /// <summary>How large a unit of the world is on the canvas, at the top of the wheel.</summary>
    public const float CanvasUnitsPerUnit = 66;

    /// <summary>From the camera to the top of the wheel.</summary>
    public const float Distance = 55;

    private const float Pitch = 71;

    /// <summary>
    /// How far above the foot of the screen the wheel's axle lies: there the tab bar hides the wheel's underside, and the Play
    /// button the whole of the last level's pad.
    /// </summary>
    private const float AxleHeight = 9.75f;

    private readonly Camera _camera;

    public RoadCamera()
    {
        var reach = new Vector3(14, RoadWorld.Radius + 4, RoadWorld.Radius + 4);
        _camera = Object.Add(() => new Camera { Near = 20, Far = 120, ShadowBox = (-reach with { Y = 0 }, reach) });
        Object.LocalEulerAngles = new Vector3(Pitch, 0, 0);
    }

    /// <summary>The way that is up the screen.</summary>
    public static Vector3 Up => Angles.Euler(Pitch, 0, 0).Rotate(Vector3.UnitY);

    /// <summary>How far below the middle of the screen the wheel's axle lies.</summary>
    public static float AxleDrop => HalfHeight - AxleHeight;

    private static float HalfHeight => Run.Current.Display.CanvasRect.Size.Y / 2 / CanvasUnitsPerUnit;

    public void OnLateUpdate()
    {
        Object.LocalPosition = Up * AxleDrop - Object.Forward * (Distance + RoadWorld.Radius);
        _camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(HalfHeight / Distance));
    }
}
