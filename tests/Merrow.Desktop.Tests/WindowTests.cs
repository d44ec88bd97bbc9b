/*
 * Drives the taps program in a window on a virtual display and compares the lines it prints. The
 * tests wait for "screen 360 640" before they send input or a signal, because until then the
 * program may not be listening. Input goes in through the display, and what the program made of it
 * comes back through its output.
 */
using Merrow.Desktop.Tests.Fixtures;

namespace Merrow.Desktop.Tests;

[Trait("Category", "Slow")]
public class WindowTests
{
    [Fact]
    public void TwentyInstantClicksAreTwentyTapsInTheRightPlacesAfterAResize()
    {
        using var display = new VirtualDisplay();
        using var taps = ChildProgram.Workshop(["taps"], display.Variable);
        var window = display.FindWindow();
        taps.WaitForLine("screen 360 640");

        // The picture grows to 450x800, with a bar of 175 on each side.
        display.Do($"windowsize {window} 800 800");
        taps.WaitForLine("screen 450 800");
        // Taps are counted from the picture's bottom left, so the first click, at 195 across and
        // 35 down, must print "tap 20 765".
        var clicks = Enumerable.Range(1, 20).Select(i => (X: 175 + i * 20, Y: i * 35)).ToList();
        // The first and last clicks fall on the bars and must print no tap.
        display.Click([(100, 400), .. clicks, (700, 400)]);
        // The key is sent last, so once its line arrives the taps before it have been printed too.
        display.Do("key Escape");
        taps.WaitForLine("key Escape");

        Assert.Equal(
            clicks.Select(click => $"tap {click.X - 175} {800 - click.Y}"), taps.Output.Where(line => line.StartsWith("tap")));
        Patience.Until(() => IsSky(176) && IsSky(624) && !IsSky(174) && !IsSky(625), () => "the picture between its bars");

        bool IsSky(int x) => display.PixelAt(x, 700).Blue > 200;
    }

    [Fact]
    public void TheWheelKeysAndTextArrive()
    {
        using var display = new VirtualDisplay();
        using var taps = ChildProgram.Workshop(["taps"], display.Variable);
        display.FindWindow();
        taps.WaitForLine("screen 360 640");

        display.Do("mousemove 50 50 click 3 click 5 key BackSpace key Q key Return");
        taps.WaitForLine("key Enter");

        // The right click (button 3) leaves no line, and the skipped line is the screen size.
        Assert.Equal(["wheel -1", "key Backspace", "text Q", "key Enter"], taps.Output.Skip(1));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData(null)]
    public void ASignalOrTheCloseButtonRunsTheQuitHooks(string? signal)
    {
        using var display = new VirtualDisplay();
        using var taps = ChildProgram.Workshop(["taps"], display.Variable);
        taps.WaitForLine("screen 360 640");

        if (signal is null)
            display.Close(display.FindWindow());
        else
            taps.Signal(signal);

        Assert.Equal(0, taps.WaitForExit());
        Assert.Equal("quit", taps.Output[^1]);
    }
}
