namespace Merrow.Engine.Rendering;

/// <summary>Looks at the world along its object's forward. Screen positions are pixels from the bottom left.</summary>
public sealed class Camera : Behaviour
{
    private static readonly RunLocal<List<Camera>> s_live = new(() => []);

    /// <summary>The camera the player sees through: of the live ones, the last to have become so.</summary>
    public static Camera? Main => s_live.Value is [.., var last] ? last : null;

    /// <summary>The angle from the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 400;

    /// <summary>The box in which shadows fall; the smaller, the crisper. Left unset, it is the ground in view at y = 0.</summary>
    public (Vector3 Min, Vector3 Max)? ShadowBox { get; set; }

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var size = HalfSizeAt(Near) * 2;
            return Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up) * (IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far));
        }
    }

    private static Vector2 ScreenSize => Run.Current.Display.Size;

    /// <summary>Half the width and height in view at a depth in front of the camera.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Run.Current.Display.Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * float.TanPi(FieldOfView / 360));

    /// <summary>A point's place as shares of the screen; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Object.Rotation).Rotate(point - Object.Position);
        return new Vector3((new Vector2(seen.X, seen.Y) / HalfSizeAt(seen.Z) + Vector2.One) / 2, seen.Z);
    }

    /// <summary>A point's place in pixels; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(ScreenSize, 1);

    /// <summary>The place on the interface's canvas that lies over a point of the world.</summary>
    public Vector2 WorldToCanvasPoint(Vector3 point)
    {
        var screen = WorldToScreenPoint(point);
        return Run.Current.Display.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }

    public Vector3 ScreenToWorldPoint(Vector2 screenPosition, float depth)
    {
        var across = (screenPosition / ScreenSize * 2 - Vector2.One) * HalfSizeAt(depth);
        return Object.Position + Object.Rotation.Rotate(new Vector3(across, depth));
    }

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public Ray ScreenPointToRay(Vector2 screenPosition)
    {
        var near = ScreenToWorldPoint(screenPosition, Near);
        return new Ray(near, ScreenToWorldPoint(screenPosition, Far) - near);
    }

    protected override void OnEnable() => s_live.Value.Add(this);

    protected override void OnDisable() => s_live.Value.Remove(this);
}
