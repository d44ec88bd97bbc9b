using Merrow.Desktop.Audio;
using Merrow.Desktop.Rendering;
using Merrow.Desktop.Windowing;
using Merrow.Engine.Rendering;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Merrow.Desktop;

/// <summary>Plays one run in a window: input and time go in, pictures come out.</summary>
public static class WindowHost
{
    private const int MinimisedFrameRate = 10;

    /// <summary>Returns once the player, the game or the system has ended the run and its quit hooks have run.</summary>
    /// <param name="size">The window's size, whose shape the picture keeps.</param>
    /// <param name="start">Fills the empty run.</param>
    /// <exception cref="HostException">The data folder or the display cannot be used.</exception>
    public static void Play(string dataFolder, PixelSize size, Action<Run> start)
    {
        using var signals = new QuitSignals();
        using var folderLock = new DataFolderLock(dataFolder);
        WarmUp.Start(dataFolder);
        using var window = GlWindow.Open(size);
        using var renderer = new Renderer(window.Gl);
        using var log = new LogFile(dataFolder);
        using var run = new Run(new RunOptions
        {
            DataFolder = dataFolder,
            Seed = Random.Shared.Next(),
            ScreenSize = size.FittedInto(window.Pixels).ToVector(),
            SystemLanguage = SystemLanguage(),
            LogSink = log.Write,
            HandBackMemory = WarmUp.HandBack,
        });
        using var audio = AudioDevice.Open();
        start(run);

        var events = new WindowEvents(window, size, run);
        var frame = new Frame();
        var pacer = new FramePacer();
        while (!run.IsQuitRequested && !signals.Received)
        {
            var seconds = pacer.WaitForNextFrame(run.IsPaused ? MinimisedFrameRate : run.TargetFrameRate);
            events.Deliver();
            run.SetPaused(window.IsMinimised);
            if (!run.IsPaused)
                run.Step(seconds);

            audio?.Update();
            if (run.IsPaused)
                continue;

            frame.Build(run);
            Show(renderer.Draw(frame), events.Letterbox);
        }

        void Show(RenderTarget picture, Letterbox letterbox)
        {
            if (letterbox.Picture != letterbox.Window)
            {
                window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
                window.Gl.ClearColor(0.07f, 0.06f, 0.15f, 1);
                window.Gl.Clear(ClearBufferMask.ColorBufferBit);
            }

            renderer.Copy(picture, framebuffer: 0, letterbox.Left, letterbox.Bottom);
            window.Present();
        }
    }

    private static unsafe string SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return (locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null) ?? "en";
    }
}
