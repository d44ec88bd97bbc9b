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

    /// <summary>How far below the middle of the screen the wheel's axle lies.</summary>
    private const float AxleDrop = 5.1f;

    private readonly Camera _camera;

    public RoadCamera()
    {
        var reach = new Vector3(14, RoadWorld.Radius + 4, RoadWorld.Radius + 4);
        _camera = Object.Add(() => new Camera { Near = 20, Far = 120, ShadowBox = (-reach with { Y = 0 }, reach) });
        Object.LocalEulerAngles = new Vector3(Pitch, 0, 0);
        Object.LocalPosition = Up * AxleDrop - Object.Forward * (Distance + RoadWorld.Radius);
    }

    /// <summary>The way that is up the screen.</summary>
    public static Vector3 Up => Angles.Euler(Pitch, 0, 0).Rotate(Vector3.UnitY);

    public void OnLateUpdate()
    {
        var halfHeight = Run.Current.Display.CanvasRect.Size.Y / 2 / CanvasUnitsPerUnit;
        _camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / Distance));
    }
}
