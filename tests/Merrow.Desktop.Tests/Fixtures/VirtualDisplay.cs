using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Merrow.Desktop.Tests.Fixtures;

/// <summary>
/// An Xvfb display of a test's own, with a real mouse and keyboard worked by xdotool. It has no window manager.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1200;

    private readonly TempFolder _screenFolder;
    private readonly ChildProgram _server;
    private readonly string _name;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests need Xvfb.");
        _screenFolder = new TempFolder();
        _server = new ChildProgram(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _screenFolder.Path, "-noreset"]);
        Patience.Until(() => _server.Output.Length > 0, () => $"a display number from {_server}");
        _name = $":{_server.Output[0]}";
    }

    /// <summary>The environment variable that sends a program's window here.</summary>
    public (string, string?) Variable => ("DISPLAY", _name);

    /// <summary>Waits for the game's window, and moves it to the corner so that its pixels are the display's.</summary>
    public string FindWindow()
    {
        string[] found = [];
        Patience.Until(() => (found = Do("search --onlyvisible --name ^Merrow$")).Length > 0, () => "a window titled Merrow");
        Do($"windowmove --sync {found[0]} 0 0 windowfocus {found[0]}");
        return found[0];
    }

    /// <summary>Presses and releases at once, at pixels from the top left.</summary>
    public void Click(params IEnumerable<(int X, int Y)> points) =>
        Do(string.Join(' ', points.Select(point => $"mousemove {point.X} {point.Y} mousedown 1 mouseup 1")));

    /// <summary>Runs a chain of xdotool commands.</summary>
    public string[] Do(string commands)
    {
        using var xdotool = new ChildProgram("xdotool", commands.Split(' '), Variable);
        xdotool.WaitForExit();
        return xdotool.Output;
    }

    /// <summary>The colour on the display now, read from the file in which the server keeps its screen.</summary>
    public SKColor PixelAt(int x, int y)
    {
        const int HeaderSize = 0, BytesPerLine = 12, ColorCount = 19, BytesPerColor = 12;
        var screen = File.ReadAllBytes(_screenFolder["Xvfb_screen0"]);
        var pixels = Field(HeaderSize) + Field(ColorCount) * BytesPerColor;
        return new SKColor(BitConverter.ToUInt32(screen, pixels + y * Field(BytesPerLine) + x * sizeof(uint)))
            .WithAlpha(byte.MaxValue);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(index * sizeof(int)));
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void Close(string window)
    {
        const int ClientMessage = 33, Format = 32, EventLength = 24;
        var display = XOpenDisplay(_name);
        var message = new nint[EventLength];
        nint[] fields =
            [nint.Parse(window), XInternAtom(display, "WM_PROTOCOLS", 0), Format, XInternAtom(display, "WM_DELETE_WINDOW", 0)];
        message[0] = ClientMessage;
        fields.CopyTo(message, 4);
        Assert.NotEqual(0, XSendEvent(display, fields[0], 0, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket and lock file away.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _screenFolder.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
