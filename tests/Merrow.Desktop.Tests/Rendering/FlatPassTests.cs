/*
 * Draws a canvas of images and a label over an empty world, and checks that it costs one draw call
 * and gives the right colours. The draw calls of a frame without the canvas are counted first, as
 * the measure for the frame with it.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Ui;
using SkiaSharp;

namespace Merrow.Desktop.Tests.Rendering;

// A process has one video subsystem, so these tests run alone.
[CollectionDefinition(nameof(FlatPassTests), DisableParallelization = true)]
[Collection(nameof(FlatPassTests))]
public class FlatPassTests
{
    [Fact]
    public void TheInterfaceReachesThePictureInOneDrawCall()
    {
        using var host = new OffscreenHost();
        using var run = new TestRun(screenSize: new Vector2(270, 480));
        // The second frame draws only what changed in the world, which is nothing, as in the frame under test.
        host.Capture(run.Run).Dispose();
        host.Capture(run.Run).Dispose();
        var callsWithoutInterface = host.DrawCalls;
        var red = Sprite.FromShapes("red", 100, 100, """<rect width="100" height="100" fill="#f00"/>""");
        var canvas = Canvas.Create("Canvas", 0);
        canvas.Image(Color.Black);
        canvas.Image(red).At(-400, 800).Faded(0.4f);
        canvas.Image(red).At(0, 800).IsGrey = true;
        canvas.Image(red).At(400, 800).Flash = 0.4f;
        canvas.Label("I", new TextStyle(Font.Title, Color.White).Outlined(Color.Rgb(0x0000FF), width: 0.2f), 800);

        using var picture = host.Capture(run.Run);

        Assert.Equal(callsWithoutInterface + 1, host.DrawCalls);
        // Over black, red at 0.4 gives 0.4 * 255 = 102, or 0x66. Grey red is 0.299 * 255 = 76, or
        // 0x4C. A flash of 0.4 lifts green and blue to 0x66. The last three points lie on the
        // letter, its outline and the bare background.
        Assert.All<(float X, float Y, uint Rgb)>(
            [(-400, 800, 0x660000), (0, 800, 0x4C4C4C), (400, 800, 0xFF6666), (0, 0, 0xFFFFFF), (180, 0, 0x0000FF), (300, 0, 0)],
            expected =>
            {
                // Y is negated because the picture's rows count down from the top.
                var at = run.Run.Display.CanvasToScreen(new Vector2(expected.X, -expected.Y));
                var error = Channels(picture.GetPixel((int)at.X, (int)at.Y)) - Channels(expected.Rgb);
                Assert.InRange(error.Length(), 0, 3);
            });
    }

    private static Vector3 Channels(SKColor color) => new(color.Red, color.Green, color.Blue);
}
