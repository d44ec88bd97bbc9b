/*
 * Checks that a camera's conversions between world and screen agree with each other, and which
 * camera counts as the main one. The point goes to the screen once, and that result is compared
 * with the drawing matrix and then taken back by two routes.
 */
using Merrow.Engine.Rendering;

namespace Merrow.Engine.Tests.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APointIsDrawnAndPickedAtTheSamePixel(bool isOrthographic)
    {
        using var run = new TestRun();
        var camera = new SceneObject("Camera").At(0, 20, -20).Rotated(45, 0, 0).Add<Camera>();
        camera.IsOrthographic = isOrthographic;
        var (point, size) = (new Vector3(2, 0, 3), run.Run.Display.Size);

        var screen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        var ray = camera.ScreenPointToRay(screen.AsVector2());

        Assert.True(screen.X > size.X / 2 && screen.Y > size.Y / 2, "Right and further off is right and up on the screen.");
        // Clip space runs from -1 to 1 after division by W, so it is shifted and halved to give a
        // fraction of the screen.
        Assert.Equal(0, Vector2.Distance(screen.AsVector2(), (clip.AsVector2() / clip.W + Vector2.One) / 2 * size), 0.1f);
        // The point has a height of 0, so the ray is followed to where it meets the ground.
        Assert.Equal(0, Vector3.Distance(point, ray.PointAt(-ray.Origin.Y / ray.Direction.Y)), 0.001f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorldPoint(screen.AsVector2(), screen.Z)), 0.001f);
    }

    /// <summary>
    /// When the later camera is hidden the earlier one takes over, and with none left there is no
    /// main camera.
    /// </summary>
    [Fact]
    public void TheMainCameraIsTheLastOneShown()
    {
        using var run = new TestRun();
        var (first, second) = (new SceneObject("First").Add<Camera>(), new SceneObject("Second").Add<Camera>());
        Assert.Same(second, Camera.Main);

        second.SetActive(false);
        Assert.Same(first, Camera.Main);

        first.Object.DestroyNow();
        Assert.Null(Camera.Main);
    }
}
